/*
 * Follows the two halves of the machine frame through one slide in and one slide out, half a
 * second at a time, by comparing their sprites with exact poses.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public sealed class MachineFrameTests : IDisposable
{
    private readonly Exhibit<BaseMachineArrayScript> mFrame =
        new(BaseMachineArrayScript.Template, frame => frame.ManualUpdate());

    public void Dispose() => mFrame.Dispose();

    [Fact]
    public void The_halves_slide_in_meet_and_slide_out()
    {
        mFrame.Subject.StartAppearing();
        mFrame.Run(0.5f);
        AssertHalvesAt(13.5f, alpha: 0.5f);

        // Asking again, on the way or once there, does not start it over.
        mFrame.Subject.StartAppearing();
        mFrame.Run(0.5f);
        mFrame.Subject.StartAppearing();
        AssertHalvesAt(4.5f, alpha: 1);
        Assert.True(mFrame.Subject.IsFullyOnScreen);

        mFrame.Subject.StartDisappearing();
        mFrame.Run(0.5f);
        AssertHalvesAt(20.25f, alpha: 0.5f);
        mFrame.Run(0.5f);
        Assert.True(mFrame.Subject.IsDisappearComplete);
        Assert.Empty(mFrame.Shown(Layer.MachineFrame));
    }

    /// <summary>
    /// The left half mirrors the right through the origin. At x = 4.5 the centres are 9 apart,
    /// which equals their x scale, so the halves meet in the middle.
    /// </summary>
    private void AssertHalvesAt(float x, float alpha)
    {
        var right = new Pose(new(x, 0), new Vector2(9, 10), Alpha: alpha);
        var left = right with { Position = -right.Position };
        Assert.Equal([(0, left), (1, right)], mFrame.Shown(Layer.MachineFrame).Select(half => (half.Frame, half.Pose)));
    }
}
