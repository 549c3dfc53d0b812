/*
 * Tests the pool of dust specks through one exhibit per test, reading the sprites on the dust
 * layer after each burst. No update callback is given to the exhibit, because the dust moves by
 * itself as the game steps. Speck fixes count and life, so a test varies just what it is about.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public sealed class DustTests : IDisposable
{
    private static readonly DustBurst Speck = new()
    {
        Type = DUST_TYPES.DUST_ORANGE,
        AnimRange = DUST_ANIM_RANGES.FRAME_0_TO_7,
        Count = (1, 1),
        Life = 1,
    };

    private readonly Exhibit<CogDustArrayScript> mDust = new(CogDustArrayScript.Template);

    private Sprite[] Shown => mDust.Shown(Layer.CogDust);

    public void Dispose() => mDust.Dispose();

    [Fact]
    public void A_burst_has_any_of_its_counts_as_long_as_there_is_room()
    {
        HashSet<int> counts = [];
        for (int i = 0; i < 40; i++)
        {
            mDust.Subject.RemoveAllDust();
            mDust.Subject.addDust(Speck with { Count = (2, 4) });
            counts.Add(Shown.Length);
        }
        Assert.Equal([2, 3, 4], counts);

        // The pool holds 200 specks, and a burst that asks for more is cut short.
        mDust.Subject.addDust(Speck with { Count = (300, 300) });
        Assert.Equal(200, Shown.Length);
    }

    [Fact]
    public void A_speck_slows_down_sinks_and_fades_with_nobody_stepping_it()
    {
        mDust.Subject.addDust(Speck with { Centre = new(3, 2), StartSpeed = new(1, 0) });
        var speck = Assert.Single(Shown);
        mDust.Step(63);

        // Speed and fall are both quarter sine waves, which leave an area of 1 - 2 / pi.
        const float Way = 1 - 2 / MathF.PI;
        // The speed falls from 1 to 0 as 1 - sin(pi * t / 2), so in one second the speck covers
        // about 0.363 and ends near (3.363, 1.637).
        Near.Equal(new(3 + Way, 2 - Way), speck.Pose.Position, tolerance: 0.02f);
        Assert.InRange(speck.Pose.Alpha, 0, 0.02f);
        mDust.Step();
        Assert.Empty(Shown);
    }

    /// <summary>
    /// Orange has the row of pictures that starts at 8, so single frame 2 is picture 10. Distinct
    /// keeps the order of first sight, which also proves the direction.
    /// </summary>
    [Theory]
    [InlineData(DUST_ANIM_RANGES.FRAME_0_TO_7, new[] { 8, 9, 10, 11, 12, 13, 14, 15 })]
    [InlineData(DUST_ANIM_RANGES.FRAME_7_To_4, new[] { 15, 14, 13, 12 })]
    [InlineData(DUST_ANIM_RANGES.SINGLE_FRAME, new[] { 10 })]
    public void A_speck_runs_through_its_frames(DUST_ANIM_RANGES range, int[] pictures)
    {
        var life = Life(Speck with { AnimRange = range, SingleFrame = 2 });
        Assert.Equal(pictures, life.Select(look => look.Frame).Distinct());
    }

    [Fact]
    public void Sparkling_dust_changes_its_row_but_sparkling_dots_their_tint()
    {
        // Sparkling overrides the range given here: the columns run from 0 to 7, not from 3 to 0.
        var dust = Life(Speck with { AnimRange = DUST_ANIM_RANGES.FRAME_3_TO_0, Sparkle = true });
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], dust.Select(look => look.Frame / 8).Distinct().Order());
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], dust.Select(look => look.Frame % 8).Distinct());

        var dots = Life(Speck with { Type = DUST_TYPES.DUST_DOTS, Sparkle = true });
        Assert.All(dots, look => Assert.InRange(look.Frame, 56, 63));
        Assert.Distinct(dots.Select(look => look.Tint));

        Assert.All(Life(Speck), look => Assert.Equal(Rgb.White, look.Tint));
    }

    /// <summary>How one speck looks in each frame of its life.</summary>
    private List<(int Frame, Rgb Tint)> Life(DustBurst burst)
    {
        // The loop goes on while exactly one speck is shown, so the pool must be empty before the
        // call.
        List<(int, Rgb)> looks = [];
        for (mDust.Subject.addDust(burst); Shown is [var speck]; mDust.Step())
            looks.Add((speck.Frame, speck.Tint));
        return looks;
    }
}
