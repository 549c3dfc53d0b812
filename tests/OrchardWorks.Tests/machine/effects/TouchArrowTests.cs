/*
 * Checks touch arrows through an exhibit whose frame handler removes the last frame's arrows,
 * moves the fading ones and then updates, in that order. The tests assign arrows and let time pass
 * with Run or Step. They then read the sprites on the arrow layer, which show new arrows even
 * before the next frame.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public sealed class TouchArrowTests : IDisposable
{
    private readonly Exhibit<TouchArrowArrayScript> mArrows = new(TouchArrowArrayScript.Template);

    public TouchArrowTests()
    {
        var dust = Scene.Create<CogDustArrayScript>(CogDustArrayScript.Template);
        mArrows.EveryFrame = arrows =>
        {
            arrows.RemoveArrows();
            arrows.MaintainFadingArrows(dust);
            arrows.ManualUpdate();
        };
    }

    private Sprite[] Shown => mArrows.Shown(Layer.TouchArrows);

    public void Dispose() => mArrows.Dispose();

    [Fact]
    public void Twelve_arrows_show_for_one_frame_and_those_up_and_left_run_backwards()
    {
        mArrows.Run(0.75f);
        // Thirteen arrows are asked for and twelve sprites come out. The rotation goes 0, 90, 180,
        // 270 and round again, so every four arrows give the frames 1, 4, 4, 1.
        for (int i = 0; i < 13; i++)
            mArrows.Subject.AssignArrow(new(Vector2.Zero, 1, rotation: i % 4 * 90));

        Assert.Equal([1, 4, 4, 1, 1, 4, 4, 1, 1, 4, 4, 1], Shown.Select(arrow => arrow.Frame));
        mArrows.Step();
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_fading_arrow_grows_and_fades_on_its_way_and_blows_dust_backwards()
    {
        LaunchUpwards(1);
        // Halfway along, y stands at 0.5 between 0 and 1, the scale has grown from 0.5 to 0.75 and
        // alpha has fallen from 0.8 to 0.4.
        mArrows.Run(0.25f);
        Assert.Equal(new Pose(new(2, 0.5f), 0.75f, 90, 0.4f), Assert.Single(Shown).Pose);

        // Y is noted now because the sprite itself moves on, and the later check compares the two.
        var dust = mArrows.Shown(Layer.CogDust).Select(speck => (Speck: speck, speck.Pose.Position.Y)).ToList();
        Assert.InRange(dust.Count, 3 * 6, 4 * 9);
        mArrows.Run(0.25f);
        Assert.All(dust, was => Assert.InRange(was.Y - was.Speck.Pose.Position.Y, 0.15f, 0.6f));
        Assert.Empty(Shown);
    }

    [Fact]
    public void Only_four_arrows_fade_at_a_time_and_none_outlives_a_reset()
    {
        LaunchUpwards(5);
        mArrows.Step();
        Assert.Equal(4, Shown.Length);

        // After 0.5 s the four have faded out, so the next launch shows alone.
        mArrows.Run(0.5f);
        LaunchUpwards(1);
        mArrows.Step();
        Assert.Single(Shown);

        mArrows.Subject.Reset();
        Assert.Empty(Shown);
        mArrows.Step();
        Assert.Empty(Shown);
    }

    private void LaunchUpwards(int arrows)
    {
        for (int i = 0; i < arrows; i++)
            mArrows.Subject.AssignFadingArrow(new(new(2, 0), 0.5f, 90, 0.8f), end: new(2, 1));
    }
}
