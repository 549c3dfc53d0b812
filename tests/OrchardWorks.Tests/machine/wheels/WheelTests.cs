/*
 * Checks the three wheels, their timer bars and the warning pulses against what the chutes report.
 * The constructor brings the wheels in with all chutes in the Normal state, so each test starts
 * from the same point. Report then swaps the frame handler, and the following Run or Step feeds
 * the new state in before updating. Results are read from the sprites, the recorded sounds and the
 * health.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public sealed class WheelTests : IDisposable
{
    private readonly Exhibit<SpinWheelArrayScript> mWheels = new(SpinWheelArrayScript.Template);

    public WheelTests()
    {
        mWheels.Subject.StartAppearing();
        Report(TimerBarState.Normal, 0, chutes: [0, 1, 2]);
        mWheels.Run(1);
    }

    public void Dispose() => mWheels.Dispose();

    [Fact]
    public void Each_wheel_stands_over_its_column_and_shows_its_own_frame()
    {
        // Frame 7 of wheel 2 is taken; frame 8 and wheel 3 are out of range and change nothing.
        mWheels.Subject.SetSpecificSpinnerFrame(2, 7);
        mWheels.Subject.SetSpecificSpinnerFrame(2, 8);
        mWheels.Subject.SetSpecificSpinnerFrame(3, 1);

        Assert.Equal(
            [(new Vector2(-2, 3.5f), 0), (new Vector2(0, 3.5f), 0), (new Vector2(2, 3.5f), 7)],
            mWheels.Shown(Layer.Wheels).Select(wheel => (wheel.Pose.Position, wheel.Frame)));
    }

    /// <summary>
    /// Blocked bars fill by fifteenths, rounded down and capped: 14.4 / 15 gives frame 14 and a
    /// fraction of 3 gives 15. Held bars run the other way, from 15 at 0 to 7 at one half.
    /// </summary>
    [Theory]
    [InlineData(TimerBarState.Normal, 0, 31, 1, 1, 1, 1)]
    [InlineData(TimerBarState.Blocked, 0.01f, 0, 0, 1, 0, 1)]
    [InlineData(TimerBarState.Blocked, 14.4f / 15, 14, 1, 0.125f, 0, 1)]
    [InlineData(TimerBarState.Blocked, 3, 15, 1, 0, 0, 1)]
    [InlineData(TimerBarState.Held, 0, 15, 1, 1, 1, 1)]
    [InlineData(TimerBarState.Held, 0.5f, 7, 1, 0.2f, 1, 0.52f)]
    [InlineData(TimerBarState.Spinning, 1, 31, 1, 1, 1, 0)]
    public void The_bar_shows_the_state_in_two_mirrored_halves(
        TimerBarState state, float fraction, int frame, float red, float green, float blue, float alpha)
    {
        Report(state, fraction, chutes: [1]);
        mWheels.Step();

        // Each chute has two half bars in a row, so chute 1 owns entries 2 and 3.
        var halves = mWheels.Shown(Layer.TimerBars)[2..4];
        Assert.All(halves, half => Assert.Equal((frame, new Rgb(red, green, blue)), (half.Frame, half.Tint)));
        Assert.Equal(new Pose(new(-0.475f, 3.5f), new Vector2(1.9f, 2), 0, alpha), halves[0].Pose);
        Assert.Equal(new Pose(new(0.475f, 3.5f), new Vector2(-1.9f, 2), 0, alpha), halves[1].Pose);
    }

    [Fact]
    public void A_spinning_bar_flickers_through_four_orders_of_its_colour()
    {
        // The parts of the colour are the fraction 0.125, its complement 0.875 and 1, in changing
        // order.
        Report(TimerBarState.Spinning, 2 / 16f, chutes: [0]);
        HashSet<Rgb> seen = [];
        for (int i = 0; i < 64; i++)
        {
            mWheels.Step();
            seen.Add(mWheels.Shown(Layer.TimerBars)[0].Tint);
        }

        Assert.Equal(
            [new(0.125f, 1, 0.875f), new(0.875f, 0.125f, 1), new(1, 0.875f, 0.125f), new(0.875f, 1, 0.125f)], seen);
    }

    [Theory]
    [InlineData(14.4f, new[] { 0 }, 100)]
    [InlineData(14.6f, new[] { 0 }, 94)]
    [InlineData(20, new[] { 0, 2 }, 88)]
    public void Every_full_blocked_bar_drains_two_points_a_second(float blockedFor, int[] chutes, int healthLeft)
    {
        // A bar counts as full a little before its end: 14.4 / 15 = 0.96 costs nothing, while 14.6
        // / 15 = 0.973 already drains. Three seconds at 2 points take 6, and two chutes take 12.
        Report(TimerBarState.Blocked, blockedFor / 15, chutes);
        mWheels.Run(3);

        Assert.Equal(healthLeft, mWheels.Score.CurrentHealth);
    }

    [Fact]
    public void The_warning_comes_ever_sooner_and_higher()
    {
        Report(TimerBarState.Blocked, 1, chutes: [0]);
        foreach (var (seconds, pitch) in new[] { (1.5f, 1.2f), (1.0625f, 1.4f), (0.75f, 1.4f) })
        {
            mWheels.Game.ClearRecord();
            // Runs to one frame before the warning is due, finds silence, and hears it in the very
            // next frame. The next wait counts from there.
            mWheels.Run(seconds - mWheels.Game.FrameTime);
            Assert.Empty(mWheels.Game.Sounds);
            mWheels.Step();
            var warning = Assert.Single(mWheels.Game.Sounds);
            Assert.Equal("Cancel", warning.Clip);
            Assert.Equal(pitch, warning.Pitch, 0.001f);
        }
    }

    [Fact]
    public void The_pulse_swells_outwards_and_starts_afresh_after_the_chute_has_moved()
    {
        Report(TimerBarState.Blocked, 1, chutes: [1]);
        mWheels.Run(0.5f);
        var right = mWheels.Shown(Layer.WheelPulses)[1];
        // After 0.5 s the half has moved out by 1 from 0.475 and grown to 1.5 times the bar's 1.9
        // by 2.
        Near.Equal(new(1.475f, 3.5f), right.Pose.Position);
        Near.Equal(new(-2.85f, 3), right.Pose.Scale);
        Assert.Equal((new Rgb(1, 0, 0), 0.5f), (right.Tint, right.Pose.Alpha));
        mWheels.Run(0.9f);

        Report(TimerBarState.Normal, 0, chutes: [1]);
        mWheels.Step();
        Assert.Empty(mWheels.Shown(Layer.WheelPulses));

        Report(TimerBarState.Blocked, 1, chutes: [1]);
        // The first block lasted 1.4 s, just short of the first warning at 1.5 s. Another 0.4 s
        // would have passed it had the count gone on, so the silence shows that it began again.
        mWheels.Run(0.4f);
        Assert.Equal(98, mWheels.Score.CurrentHealth);
        Assert.Empty(mWheels.Game.Sounds);
    }

    [Fact]
    public void Game_over_stops_the_pulse_and_the_drain()
    {
        Report(TimerBarState.Blocked, 1, chutes: [0]);
        mWheels.Run(1);
        mWheels.Score.NotifyGameOverTriggered();
        mWheels.Run(1);

        Assert.Equal(98, mWheels.Score.CurrentHealth);
        Assert.Empty(mWheels.Shown(Layer.WheelPulses));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_is_left_of_a_wheel_that_has_disappeared(bool chuteGoesOnReporting)
    {
        Report(TimerBarState.Blocked, 1, chutes: [0]);
        mWheels.Run(0.25f);
        mWheels.Subject.StartDisappearing();
        // With no chutes listed, the wheels are still updated but get no more reports.
        Report(TimerBarState.Blocked, 1, chutes: chuteGoesOnReporting ? [0] : []);
        mWheels.Run(2);

        Assert.Empty(new[] { Layer.Wheels, Layer.TimerBars, Layer.WheelPulses }.SelectMany(mWheels.Shown));
        Assert.Equal(100, mWheels.Score.CurrentHealth);
    }

    /// <summary>Has some chutes report the same state in every frame from now on.</summary>
    private void Report(TimerBarState state, float fraction, int[] chutes) => mWheels.EveryFrame = wheels =>
    {
        foreach (int chute in chutes)
            wheels.ReceiveTimerBarStateInfo(chute, state, fraction);
        wheels.ManualUpdate();
    };
}
