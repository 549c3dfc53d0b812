using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public class GestureTests
{
    private const string Untouched = "cherry orange lemon apple grapes";
    private const string Clockwise = "apple cherry orange lemon grapes";
    private const string CounterClockwise = "orange lemon apple cherry grapes";
    private const string PushedLeft = "cherry . lemon grapes orange";
    private const string PushedRight = "cherry grapes lemon . apple";
    private const string PushedUp = "grapes orange . apple lemon";
    private const string PushedDown = ". orange grapes apple cherry";

    /// <summary>The middle cog's centre.</summary>
    private static readonly Vector2 Middle = new(0, -0.5f);

    [Theory]
    [InlineData(0, 0, PushedLeft, PushedRight, PushedUp, PushedDown)]
    [InlineData(0, 1, CounterClockwise, Clockwise, PushedUp, PushedDown)]
    [InlineData(0, -1, Clockwise, CounterClockwise, PushedUp, PushedDown)]
    [InlineData(1, 0, PushedLeft, PushedRight, CounterClockwise, Clockwise)]
    [InlineData(-1, 0, PushedLeft, PushedRight, Clockwise, CounterClockwise)]
    [InlineData(-1, 1, null, Clockwise, null, CounterClockwise)]
    [InlineData(1, 1, CounterClockwise, null, null, Clockwise)]
    [InlineData(1, -1, Clockwise, null, CounterClockwise, null)]
    [InlineData(-1, -1, null, CounterClockwise, Clockwise, null)]
    public void Where_a_drag_begins_decides_what_it_does(
        int x, int y, string? left, string? right, string? up, string? down)
    {
        var drags = Headings.All.Zip([left, right, up, down]).Where(drag => drag.Second is not null);
        foreach (var (heading, expected) in drags)
        {
            using var game = WithFullMiddleCog();
            game.Drag(Middle + new Vector2(x, y) * 0.5f, by: heading.Step() * 0.45f);
            game.RunUntilStill();
            Assert.Equal((heading, expected), (heading, MiddleCog(game)));
            var committed = expected is Clockwise or CounterClockwise
                ? ("SoundFX_AltCogTurn", 0.9f)
                : ("SoundFX_AltCogSlide", 1);
            Assert.Equal([("ButtonPress03", 1), committed, ("SoundFX_AltCogTurnComplete", 1)], game.Sounds);
        }
    }

    [Theory]
    [InlineData(0.33f, 0.33f, TOUCH_SQUARES.CTR_CTR)]
    [InlineData(-0.33f, -0.33f, TOUCH_SQUARES.CTR_CTR)]
    [InlineData(0.33f, 0.34f, TOUCH_SQUARES.TOP_MID)]
    [InlineData(-0.34f, -0.33f, TOUCH_SQUARES.MID_LFT)]
    public void A_border_belongs_to_the_inner_region(float x, float y, TOUCH_SQUARES region) =>
        Assert.Equal(region, Gestures.RegionAt(new(x, y)));

    [Fact]
    public void A_push_shows_its_eighths_commits_past_25_degrees_and_hands_the_last_gem_on()
    {
        using var game = WithFullMiddleCog();
        var sprite = game.Cog(1, 1).Sprite;
        game.Press(Middle);
        game.Step();
        var frames = new List<int>();
        foreach (float reach in (float[])[0.03f, 0.05f, 0.2f, 0.21f])
        {
            Assert.False(game.Cog(1, 1).IsCogOnAutoRotate);
            game.MoveTo(Middle - new Vector2(reach, 0));
            game.Step();
            frames.Add(sprite.Frame);
        }
        while (game.Cog(1, 1).IsCogOnAutoRotate)
        {
            if (sprite.Frame == 4)
            {
                var centreGem = game.Cog(1, 1).Slots.Held(GEM_SQUARES.CTR)!.Value;
                Near.Equal(Middle - new Vector2(44 / 128f, 0), centreGem.Pose.Position);
            }
            frames.Add(sprite.Frame);
            game.Step();
        }

        Assert.Equal([0, 7, 6, 5, 4, 3, 2, 1], frames.Distinct());
        Assert.Equal(". . apple | grapes orange", game.Row(1));
        Assert.Equal(
            [("ButtonPress03", 1), ("SoundFX_AltCogSlide", 1), ("SoundFX_AltCogTurnComplete", 1f)], game.Sounds);

        // Still the same press: it must be lifted first.
        game.MoveTo(Middle + new Vector2(0.5f, 0));
        game.Run(1);
        Assert.Equal(". . apple | grapes orange", game.Row(1));
    }

    [Theory]
    [InlineData("cherry lemon .", 0, "cherry lemon")] // off the grid
    [InlineData(". . plum | cherry lemon .", 1, ". . plum | cherry lemon")] // into a taken slot
    [InlineData(". . plum | . lemon .", 1, ". . plum | lemon")] // nothing leaves, so the neighbour does not matter
    [InlineData(". lemon cherry", 0, "lemon cherry")]
    public void A_push_needs_room_for_the_gem_that_leaves(string row, int col, string expected)
    {
        using var game = HeadlessGame.InPlay(bottomRow: row);
        game.Drag(game.Cog(0, col).Centre, by: new(-0.4f, 0));
        game.RunUntilStill();
        Assert.Equal(expected, game.Row(0));
        Assert.Null(FruitCensus.Check(game.Machine));
    }

    [Fact]
    public void Arrows_offer_the_ways_on_and_a_refused_one_vanishes()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "cherry");
        var centre = game.Cog(0, 0).Centre;
        (float Rotation, float Alpha)[] Arrows() =>
            [.. game.Shown(Layer.TouchArrows).Select(arrow => (arrow.Pose.Rotation, MathF.Round(arrow.Pose.Alpha, 2)))];

        game.Press(centre + new Vector2(-0.5f, 0.5f));
        game.Step(2);
        Assert.Equal([(0, 0.5f), (270, 0.5f)], Arrows());
        game.Release();
        game.Step(2);
        Assert.Empty(Arrows());

        game.Press(centre);
        game.MoveTo(centre - new Vector2(0.3f, 0));
        game.Step(2);
        Assert.Equal([(180, 0), (0, 0.5f), (90, 0.5f), (270, 0.5f)], Arrows());
        game.MoveTo(centre + new Vector2(0.0999f, 0));
        game.Step();
        Assert.Equal([(180, 0.2f), (0, 0.8f), (90, 0.2f), (270, 0.2f)], Arrows());
    }

    [Fact]
    public void A_touch_stays_with_its_cog_and_a_short_drag_springs_back()
    {
        using var game = WithFullMiddleCog();
        game.Press(Middle + new Vector2(-1.1f, 0));
        game.Step();
        foreach (float x in (float[])[-0.5f, 0, 0.5f])
        {
            game.MoveTo(Middle + new Vector2(x, 0));
            game.Step();
        }
        game.Release();
        game.Step();
        game.Drag(Middle + new Vector2(0, 0.7f), by: new(0.25f, 0));
        game.RunUntilStill();
        Assert.Equal(Untouched, MiddleCog(game));
        Assert.Equal(0, game.Cog(1, 1).Sprite.Pose.Rotation);
    }

    [Fact]
    public void Of_two_fingers_only_one_moves_a_cog_at_a_time()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "cherry . . | . . . | lemon");
        var (left, right) = (game.Cog(0, 0).Centre, game.Cog(0, 2).Centre);
        game.Press(left, finger: 70);
        game.Press(right, finger: 71);
        game.Step();
        game.MoveTo(left + new Vector2(0.3f, 0), finger: 70);
        game.MoveTo(right + new Vector2(0.3f, 0), finger: 71);
        game.Step(3);
        Assert.Equal(CogLook.LOCKED, game.Cog(2, 2).Sprite.Frame);
        game.RunUntilStill();
        Assert.Equal(". cherry . | . . . | lemon", game.Row(0));

        // The waiting finger has begun afresh where it rests.
        game.MoveTo(right + new Vector2(0.6f, 0), finger: 71);
        game.RunUntilStill();
        Assert.Equal(". cherry . | . . . | . lemon", game.Row(0));
    }

    private static HeadlessGame WithFullMiddleCog()
    {
        var game = HeadlessGame.InPlay(bottomRow: "");
        game.PutRow(1, ". . . | apple grapes orange");
        game.PutColumn(1, ". . . | lemon . cherry");
        game.ClearRecord();
        return game;
    }

    /// <summary>Top, right, bottom, left, centre.</summary>
    private static string MiddleCog(HeadlessGame game)
    {
        var gems = Enum.GetValues<GEM_SQUARES>().Select(game.Cog(1, 1).Slots.Held);
        return string.Join(' ', gems.Select(gem => gem?.Type.ToString().ToLowerInvariant() ?? "."));
    }
}
