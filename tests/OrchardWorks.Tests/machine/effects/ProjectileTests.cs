/*
 * Tests the pool behind flying scores, lasers, the game over firework and small explosions. An
 * award counts as pending while its number flies and moves to the displayed score when it lands.
 * The exhibit updates the pool on each step, so tests add something, run for a set time and read
 * the sprites or Points. Leaving and resetting both settle pending awards at once, but differ in
 * what they do to the firework.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public sealed class ProjectileTests : IDisposable
{
    private readonly Exhibit<ProjectileArrayScript> mPool =
        new(ProjectileArrayScript.Template, pool => pool.ManualUpdate());

    private ProjectileArrayScript Pool => mPool.Subject;

    private (int Pending, int OnDisplay) Points => (mPool.Score.Pending, mPool.Score.OnDisplay);

    public void Dispose() => mPool.Dispose();

    [Fact]
    public void Every_award_is_worth_what_its_name_says_and_an_unknown_one_ten()
    {
        foreach (var score in Enum.GetValues<AVAILABLE_SCORES>())
        {
            int before = Points.Pending;
            Pool.AddFlyingScore(score, Vector2.Zero);
            Assert.Equal(score.ToString(), $"SCORE_{Points.Pending - before}");
        }
        int total = Points.Pending;
        // No award has the value 20, so this one falls back to ten points and to picture 0.
        Pool.AddFlyingScore((AVAILABLE_SCORES)20, Vector2.Zero);

        Assert.Equal(total + 10, Points.Pending);
        Assert.Equal([.. Enumerable.Range(0, 16), 0], Shown(Pictures.FlyingScores).Select(number => number.Frame));
    }

    [Fact]
    public void A_score_bursts_upwards_flies_to_the_box_and_is_counted_once_when_it_lands()
    {
        Pool.AddFlyingScore(AVAILABLE_SCORES.SCORE_10000, Vector2.Zero);
        var number = Assert.Single(Shown(Pictures.FlyingScores));
        var light = Assert.Single(Shown(Pictures.FlyingScoreLights));
        mPool.Run(2.125f / 2);
        Assert.Equal((number.Pose, number.Frame, Rgb.White), (light.Pose, light.Frame, number.Tint));
        // Halfway through the burst x is still gathering speed, at 1 - cos 45° = 0.2929 of its
        // way, while y is slowing down, at sin 45° = 0.7071.
        Near.Equal(new(3.125f * 0.2929f, 5 * 0.7071f), number.Pose.Position);
        mPool.Run(2.125f / 2);
        Near.Equal(new(3.125f, 5), number.Pose.Position, tolerance: 0.05f);
        Assert.Equal(1.75f, number.Pose.Scale.X, 0.02f);

        mPool.Run(0.98f);
        Assert.Equal((10000, 0), Points);
        mPool.Run(0.55f);
        Assert.False(number.Visible || light.Visible);
        Near.Equal(new(6.25f, -4.105f), number.Pose.Position, tolerance: 0.25f);
        Assert.Equal(1, mPool.Score.RequestedBump);

        // The number has already landed, so this settling must not count its points a second time.
        Pool.ResetAllToPassive();
        Assert.Equal((0, 10000), Points);
    }

    [Fact]
    public void An_award_that_finds_all_numbers_in_the_air_arrives_at_once()
    {
        // The pool has 30 numbers, and the return value is the index of the one used. With none
        // free it is -1, and the 75 points skip the flight and go straight on display.
        for (int i = 0; i < 30; i++)
            Assert.Equal(i, Pool.AddFlyingScore(AVAILABLE_SCORES.SCORE_10, Vector2.Zero));

        Assert.Equal(-1, Pool.AddFlyingScore(AVAILABLE_SCORES.SCORE_75, Vector2.Zero));
        Assert.Equal((300, 75), Points);
        mPool.Run(3);
        Assert.Equal((0, 375), Points);
    }

    /// <summary>
    /// Both ways bring the 220 points home without a bump of the score box. The eight letters
    /// survive StartDisappearing but not ResetAllToPassive.
    /// </summary>
    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 0)]
    public void Leaving_brings_scores_home_and_hides_lasers_but_only_a_reset_ends_the_firework(bool reset, int letters)
    {
        Pool.AddFlyingScore(AVAILABLE_SCORES.SCORE_20, Vector2.Zero);
        Pool.AddFlyingScore(AVAILABLE_SCORES.SCORE_200, Vector2.Zero);
        Pool.ReceiveActiveLaserDetails(new(Y: 0, FromLeft: new(-3, 0)));
        Pool.InitGameOverFirework();
        mPool.Run(1.25f);
        if (reset)
            Pool.ResetAllToPassive();
        else
            Pool.StartDisappearing();

        Assert.Equal((0, 220), Points);
        Assert.Null(mPool.Score.RequestedBump);
        Assert.Empty(mPool.Shown(Layer.FlyingScores).Concat(mPool.Shown(Layer.Lasers)));
        Assert.Equal(letters, mPool.Shown(Layer.GameOverLetters).Length);
    }

    [Fact]
    public void The_firework_spells_game_over_on_a_wave_for_four_seconds_once_a_game()
    {
        mPool.Step();
        Assert.False(Pool.IsGameOverFireworkFinished);
        for (int game = 0; game < 2; game++)
        {
            Pool.InitGameOverFirework();
            mPool.Run(1.25f);
            var letters = mPool.Shown(Layer.GameOverLetters);
            Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], letters.Select(letter => letter.Frame));
            Assert.Equal([-4, -3, -2, -1, 1, 2, 3, 4], letters.Select(letter => letter.Pose.Position.X));
            Assert.Equal(1, letters[0].Pose.Position.Y, 0.001f);
            Assert.Equal(letters.Select(letter => letter.Pose),
                mPool.Shown(Layer.GameOverShades).Select(shade => shade.Pose));

            // A second call in mid-run must not restart the four seconds: 1.25 + 2.75 s, less one
            // frame, is just before the end.
            Pool.InitGameOverFirework();
            mPool.Run(2.75f - mPool.Game.FrameTime);
            Assert.False(Pool.IsGameOverFireworkFinished);
            // The cast cuts towards zero, so -1 and 1 mean at least 4.9 below or above the middle,
            // and anything nearer would give 0.
            Assert.Equal([-1, -1, -1, -1, 1, 1, 1, 1], letters.Select(letter => (int)(letter.Pose.Position.Y / 4.9f)));

            mPool.Step();
            // Nor may a call after the end start it again. Only the reset below makes it ready for
            // the next game.
            Pool.InitGameOverFirework();
            Assert.True(Pool.IsGameOverFireworkFinished);
            Assert.Empty(mPool.Shown(Layer.GameOverLetters).Concat(mPool.Shown(Layer.GameOverShades)));
            Pool.ResetAllToPassive();
        }
    }

    [Fact]
    public void Small_explosions_drift_apart_and_end_by_themselves_or_within_a_second_of_leaving()
    {
        Pool.AddSmallExplodeCluster(new(3, 1), pBaseScale: 1, pAddRadius: 1, pMaxItems: 10, pMaxCyclesPerItem: 1);
        mPool.Run(0.4f);
        var blasts = mPool.Shown(Layer.Explosions);
        Assert.InRange(blasts.Length, 5, 10);
        // The array keeps the same sprites, so the later sum measures how far these very blasts
        // have moved.
        float spread = blasts.Sum(blast => Vector2.Distance(blast.Pose.Position, new(3, 1)));
        mPool.Run(0.15f);
        Assert.True(blasts.Sum(blast => Vector2.Distance(blast.Pose.Position, new(3, 1))) > spread);
        mPool.Run(1.5f);
        Assert.Empty(mPool.Shown(Layer.Explosions));

        // With up to 99 cycles the blasts would outlast the test, so it must be leaving that
        // shrinks them and removes them within a second.
        Pool.AddSmallExplodeCluster(Vector2.Zero, pBaseScale: 1, pAddRadius: 1, pMaxItems: 10, pMaxCyclesPerItem: 99);
        mPool.Run(0.5f);
        Pool.StartDisappearing();
        mPool.Run(0.9f);
        Assert.InRange(mPool.Shown(Layer.Explosions).Max(blast => blast.Pose.Scale.X), 0, 0.2f);
        mPool.Run(0.1f);
        Assert.Empty(mPool.Shown(Layer.Explosions));
    }

    /// <summary>
    /// Numbers and their lights share one layer, so the sheet is what tells them apart.
    /// </summary>
    private IEnumerable<Sprite> Shown(SpriteSheet sheet) =>
        mPool.Shown(Layer.FlyingScores).Where(sprite => sprite.Sheet == sheet);
}
