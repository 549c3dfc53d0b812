/*
 * Checks how the chutes deliver gems: their timing, the slot a gem lands in, the blocking of cogs
 * under a falling gem, and the colours and pace that change as time passes. Most tests set up
 * columns in a headless game and run it until a gem or a chute reaches some state. A column is
 * written from the bottom up, three slots to a cog with bars between cogs, so slot 4 is the middle
 * of the second cog.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public class ChuteTests
{
    [Fact]
    public void A_level_opens_with_a_spin_and_then_drops_a_gem_every_eight_steps()
    {
        using var game = HeadlessGame.InPlay();
        Assert.Equal(3, game.RunUntil(() => game.Machine.Chutes.Chutes[0].Mode == CHUTE_MODES.NORMAL), 0.05f);
        Assert.True(game.Machine.IsAtRest);

        game.RunUntil(() => !game.Machine.IsAtRest);
        float fall = game.RunUntil(() => game.Machine.IsAtRest);
        // A fall takes 0.5 + 9 * 0.05 = 0.95 s.
        Assert.Equal(0.5f + 9 * 0.05f, fall, 0.02f);
        Assert.All([1, 4, 7], cline => Assert.NotNull(game.GemAt((0, cline))));
        // The fall and the rest after it add up to the time between two drops: eight steps of 0.6
        // s are 4.8 s.
        Assert.Equal(4.8f, fall + game.RunUntil(() => !game.Machine.IsAtRest), 0.03f);
    }

    [Fact]
    public void A_held_chute_that_is_switched_back_delivers_while_the_others_stay_held()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "");
        game.Machine.Chutes.SwitchTo_NORMAL_MODE(1);
        game.RunUntil(() => game.GemAt((0, 4)) is not null);
        Assert.Equal(("", ""), (game.Column(0), game.Column(2)));
    }

    /// <summary>
    /// A null landing means that the column has no place for a gem. With cherry, lemon and plum in
    /// slots 0 to 2 and apple in 3, the gem lands in 4 and never touches the dragged cog 0, so that
    /// case is allowed.
    /// </summary>
    [Theory]
    [InlineData("", null, 0)]
    [InlineData("cherry . . | lemon", null, 4)] // on the highest gem, not into the gap
    [InlineData(". . . | . . . | . . plum", null, null)]
    [InlineData("cherry", 1, null)] // it would fall through the moving cog
    [InlineData("cherry lemon plum", 0, null)] // it would land on it
    [InlineData("cherry lemon plum | apple", 0, 4)]
    public void A_gem_lands_only_where_no_moving_cog_is_in_its_way(string column, int? draggedRow, int? landing)
    {
        using var game = HeadlessGame.InPlay(bottomRow: "");
        game.PutColumn(1, column);
        if (draggedRow is { } row)
        {
            // The finger is only put down and held, not moved; that is enough for the cog to count
            // as moving.
            game.Press(game.Cog(row, 1).Centre + new Vector2(0.5f));
            game.Step(2);
        }
        Assert.Equal(landing, game.Machine.Grid.FindLowestEmptyRLine(1));
    }

    [Fact]
    public void A_falling_gem_blocks_its_cog_and_those_above_until_any_gem_arrives()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "");
        game.PutColumn(1, ". . . | lemon");
        game.PutColumn(2, ". . . | . . . | . lemon");
        foreach (int col in (int[])[1, 2])
        {
            var plum = game.Machine.Gems.addGem(GemType.PLUM, new(new(2 * col - 2, 3), 0.5f))!.Value;
            // The gem for column 1 heads for slot 4 and the one for column 2 for slot 8, which is
            // higher up and so is reached first.
            game.Machine.Grid.AddGemToLowestAvailableCogSlotFromChute(col, plum);
        }
        bool[] Blocked() => [.. Enumerable.Range(0, 3).Select(row => game.Cog(row, 1).IsCogBlockedForEntry)];

        game.Drag(game.Cog(2, 1).Centre, by: new(0.3f, 0));
        // The gem lands in the cog of row 1, so rows 1 and 2 are blocked while row 0 below them
        // stays free.
        Assert.Equal([false, true, true], Blocked());
        Assert.False(game.Machine.Grid.IsAnyCogMoving);
        // Two overlays belong to column 1 and one to the top cog of column 2.
        Assert.Equal(3, game.Shown(Layer.BlockedOverlays).Count());

        game.RunUntil(() => game.GemAt((8, 7)) is not null);
        Assert.Equal([false, false, false], Blocked());
        // The flags are clear, but a gem is still falling into this cog, and the drag must still
        // not move it.
        game.Drag(game.Cog(1, 1).Centre, by: new(0.3f, 0));
        Assert.False(game.Machine.Grid.IsAnyCogMoving);
        game.RunUntilStill();
        Assert.Equal(". . . | lemon plum", game.Column(1));
    }

    [Fact]
    public void Blocked_cogs_lose_their_overlays_as_soon_as_play_is_left()
    {
        using var game = HeadlessGame.InPlay();
        game.RunUntil(() => game.Shown(Layer.BlockedOverlays).Any());
        game.PressBack();
        game.Run(0.3f);
        // The cog is still blocked, so the overlay is gone because play is being left and not
        // because the gem has landed.
        Assert.True(game.Cog(0, 0).IsCogBlockedForEntry);
        Assert.Empty(game.Shown(Layer.BlockedOverlays));
    }

    [Fact]
    public void Colours_come_in_one_by_one_and_only_then_are_drawn()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "");
        var colours = game.Machine.Chutes.Colours;
        float[] Potentials() =>
            [.. Enum.GetValues<COLOUR_GROUPS>()[..^1].Select(colour => MathF.Round(colours[colour], 1)).Order()];
        // Long frames keep the many simulated minutes below down to a manageable number of steps.
        game.FrameTime = 0.1f;

        game.Run(59);
        Assert.Equal([0, 0, 0, 0.5f, 1, 1], Potentials());
        var drawn = Enumerable.Range(0, 5400).Select(_ => colours.GENERATE_GEM_TYPE()).ToArray();
        // The three colours that have begun to come in account for nine types; a gem of a colour
        // still at zero would add another.
        Assert.Equal(9, drawn.Where(type => !type.IsWildcard()).Distinct().Count());
        var counts = drawn.CountBy(type => type.GetItemColour());
        // A full colour is expected about 2000 times and one at 0.5 about 1000 times, give or take
        // 120.
        Assert.All(counts, count => Assert.Equal(2000 * colours[count.Key], count.Value, 120f));

        game.Run(60 + 180 + 240 + 150);
        Assert.Equal([0.5f, 1, 1, 1, 1, 1], Potentials());
        game.Run(151);
        Assert.Equal(0.6f, colours[COLOUR_GROUPS.WILDCARD], 0.001f);
    }

    [Theory]
    [InlineData(0, 0.6f, 6, 4, 15)]
    [InlineData(3000, 0.53f, 4.5f, 3, 11.25f)]
    [InlineData(20000, 0.25f, 3, 2, 5)]
    public void The_chutes_speed_up_to_a_limit(double seconds, float step, float hold, float spin, float blocked)
    {
        var pace = new ChutePace(seconds);
        float[] times = [pace.NormalStep, pace.Hold, pace.Spin, pace.BlockedCycle];
        // The pace comes from float arithmetic, so each time is compared with a small tolerance
        // instead of exactly.
        Assert.Equal([step, hold, spin, blocked], times, (a, b) => Math.Abs(a - b) < 1e-4);
    }
}
