/*
 * Plays matching patterns on a headless game and checks what they pay, which lights they request,
 * which sounds they start and which gems they leave. A test puts gems on the board, by cell or by
 * a row or column written as words, and then steps the game, since patterns are found during a
 * step. Lights have to be read before the next step, which clears them.
 */
using OrchardWorks.Machine;
using static OrchardWorks.Machine.LightRequests;

namespace OrchardWorks.Tests;

public class PatternTests
{
    /// <summary>
    /// Each name adds to the one before, so Four is Hold, Spin, Rotater and Wind, and Six adds
    /// Lightning and Score.
    /// </summary>
    private const LightRequests Two = Hold | Spin, Three = Two | Rotater, Four = Three | Wind;
    private const LightRequests Six = Four | Lightning | Score;

    /// <summary>Cells are written as RLine and CLine: "14" is the centre of the middle cog in the bottom row.</summary>
    [Theory]
    [InlineData("44 45 46", "Row Of 3", 20, Hold, 25, Hold)]
    [InlineData("27 37 47", "Of 3", 20, Hold, 10, Hold)]
    [InlineData("75 76 77 78", "Row Of 4", 75, Two | Score, 50, Two | Score)]
    [InlineData("01 11 21 31", "Of 4", 50, Two | Score, 25, Two | Score)]
    [InlineData("34 43 45 54", "Cog Circle Of 4", 250, Two | Score | Arrows, 200, Three | Score | Arrows)]
    [InlineData("43 44 45 54", "T Shape UP", 200, Four | Score | Arrows, 100, Three | Score | Arrows)]
    [InlineData("34 44 54 45", "T Shape RT", 200, Four | Score | Arrows, 100, Three | Score | Arrows)]
    [InlineData("34 43 44 45", "T Shape DN", 200, Four | Score | Arrows, 100, Three | Score | Arrows)]
    [InlineData("34 44 54 43", "T Shape LF", 200, Four | Score | Arrows, 100, Three | Score | Arrows)]
    [InlineData("71 74 77", "Centres on Row", 500, Two | Score | Arrows, 0, None)]
    [InlineData("17 47 77", "Centres on Column", 500, Two | Score | Arrows, 0, None)]
    [InlineData("11 44 77", "UP-RIGHT", 750, Four | Score, 0, None)]
    [InlineData("17 44 71", "UP-LEFT", 750, Four | Score, 0, None)]
    [InlineData("14 41 44 47 74", "CENTRE CROSS", 5000, Four | Score, 0, None)]
    [InlineData("14 44 11 17 77 41 47 71 74", "ALL CENTREs", 10000, Six | Arrows, 0, None)]
    [InlineData("45 54 64 75 76 67 57 46", "BIG Circle", 2000, Six | Arrows, 1500, Four | Score | Arrows)]
    [InlineData("61 70 71 72 81", "FULL COG", 1500, Four | Score, 1500, Four | Score)]
    [InlineData("12 13 14 15 16", "Row Of 5", 2500, Two | Wind | Lightning | Score, 1000, Two | Score)]
    [InlineData("44 54 64 74 84", "Of 5", 1500, Two | Wind | Lightning | Score, 1000, Two | Score)]
    public void A_shape_pays_one_price_for_a_kind_and_another_for_a_colour(
        string cells, string name,
        int itemPoints, LightRequests itemLights, int colourPoints, LightRequests colourLights)
    {
        // The same cells are played twice, each time in a new game: first with one kind of gem,
        // then with mixed ones. A colour price of 0 means that the shape counts for a single kind
        // only.
        Assert.Equal((itemPoints, itemLights), Play("ITEM", _ => GemType.APPLE));
        Assert.Equal((colourPoints, colourLights), Play("COLOUR", MixedGreens));

        // Five cells in a line become apple, brocolli, watermelon, apple, watermelon, with no run
        // of one kind that could match on its own.
        static GemType MixedGreens(int place) => place switch
        {
            1 => GemType.BROCOLLI,
            2 or 4 => GemType.WATERMELON,
            _ => GemType.APPLE,
        };

        (int, LightRequests) Play(string kind, Func<int, GemType> gemAt)
        {
            using var game = HeadlessGame.InPlay(bottomRow: "");
            foreach (var (i, cell) in cells.Split(' ').Index())
                game.Put((cell[0] - '0', cell[1] - '0'), gemAt(i));
            game.Step();
            // A shape that pays nothing removes nothing, so these checks would fail on it. For the
            // others there must be exactly one removal, which rules out a smaller pattern being
            // reported beside the named one.
            if (game.TotalScore > 0)
            {
                Assert.Matches($"{kind}.* {name} Removed", Assert.Single(Removals(game)));
                Assert.DoesNotContain(Cell.AllSlots, cell => game.GemAt(cell) is not null);
                Assert.Null(FruitCensus.Check(game.Machine));
            }
            return (game.TotalScore, game.Machine.Cogs.LightRequests);
        }
    }

    [Theory]
    [InlineData("44 45 46", "brocolli watermelon apple", "SoundFX_AltMatch01", 0.9f)]
    [InlineData("44 45 46", "apple apple apple", "CollectStar3", 1)]
    [InlineData("43 44 45 54", "apple brocolli watermelon apple", "SoundFX_AltMatch03", 1)]
    [InlineData("43 44 45 54", "apple apple apple apple", "SoundFX_AltMatch04", 1)]
    [InlineData("34 43 45 54", "apple apple apple apple", "SoundFX_AltMatch05", 1)]
    [InlineData("12 13 14 15 16", "apple apple apple apple apple", "SoundFX_AltMatch06", 1)]
    [InlineData("44 54 64 74 84", "apple apple apple apple apple", "SoundFX_AltMatch07", 1)]
    public void Each_match_level_has_a_sound_of_its_own(string cells, string gems, string clip, float pitch)
    {
        using var game = HeadlessGame.InPlay(bottomRow: "");
        foreach (var (cell, gem) in cells.Split(' ').Zip(gems.Split(' ')))
            game.Put((cell[0] - '0', cell[1] - '0'), Enum.Parse<GemType>(gem, ignoreCase: true));
        // Whatever was recorded before the step is dropped, so the list holds the sounds of the
        // match alone.
        game.ClearRecord();
        game.Step();
        Assert.Single(Removals(game));
        Assert.Equal([(clip, pitch)], game.Sounds);
    }

    /// <summary>
    /// A star can stand in a rainbow, but not everywhere: "plum star apple | lemon carrot star"
    /// pays as a backward one, while the backward one that opens with a star pays nothing. Six
    /// stars could earn 2500 as five or as a rainbow, and the one star left over shows that five
    /// were taken.
    /// </summary>
    [Theory]
    [InlineData("cherry star cherry", 20)]
    [InlineData("star star plum", 20)]
    [InlineData("star cherry strawberry", 25)]
    [InlineData("star star star | star star star", 2500, ". . . | . . star")] // five come before a rainbow
    [InlineData("cherry star lemon", 0, "cherry star lemon")]
    [InlineData("cherry carrot lemon | apple grapes plum", 2500)]
    [InlineData("plum grapes apple | lemon carrot cherry", 2500)]
    [InlineData("star carrot lemon | star grapes plum", 2500)]
    [InlineData("plum star apple | lemon carrot star", 2500)]
    [InlineData("star grapes apple | lemon carrot cherry", 0, "star grapes apple | lemon carrot cherry")]
    [InlineData("cherry cherry star | lemon lemon", 20, ". . . | lemon lemon")] // the first anchor takes the shared gem
    [InlineData("cherry cherry cherry | strawberry", 50)] // the longer pattern comes first
    public void Wildcards_rainbows_and_overlaps_in_a_row(string row, int points, string left = "")
    {
        using var game = HeadlessGame.InPlay(bottomRow: row);
        game.Step();
        Assert.Equal((points, left), (game.TotalScore, game.Row(0)));
    }

    [Fact]
    public void A_rainbow_column_sparkles_in_the_colours_of_its_places()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "");
        // The column is a backward rainbow with a star in the place of grapes. That place still
        // sparkles in colour 4, between 5 for plum and 3 for apple.
        game.PutColumn(2, ". plum star | apple lemon carrot | cherry");
        game.Step();
        Assert.Equal((2500, Six | Arrows), (game.TotalScore, game.Machine.Cogs.LightRequests));
        Assert.Equal(
            [(5, 13), (4, 13), (3, 13), (2, 13), (1, 13), (0, 13)],
            game.Shown(Layer.GemSparks).CountBy(spark => spark.Frame % 8).Select(colour => (colour.Key, colour.Value)));
    }

    [Fact]
    public void Patterns_of_one_frame_share_one_sound_and_climb_one_ladder()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "cherry cherry cherry | cherry cherry");
        game.PutRow(1, "lemon lemon lemon | lemon lemon");
        game.PutRow(2, "plum plum plum");
        game.ClearRecord();
        game.Step();
        // Two rows of five at 2500 and a row of three at 20 make 5020.
        Assert.Equal(5020, game.TotalScore);
        Assert.Equal([("SoundFX_AltMatch06", 1f)], game.Sounds);
        // This is more than the rows request on their own: a row of five asks for neither Rotater,
        // Wildcard nor Arrows.
        Assert.Equal(Six | Wildcard | Arrows, game.Machine.Cogs.LightRequests);
        game.Step();
        Assert.Equal(None, game.Machine.Cogs.LightRequests);
    }

    [Fact]
    public void A_push_completes_a_row_once_the_cog_has_come_to_rest()
    {
        using var game = HeadlessGame.InPlay(bottomRow: ". cherry cherry | . cherry .");
        game.Drag(game.Cog(row: 0, col: 1).Centre, by: new(-0.3f, 0));
        // Nothing is paid right after the drag. Once the cog rests the score is 20, while the
        // displayed score is still 0 and has caught up 2.7 s later.
        Assert.Equal(0, game.TotalScore);
        game.RunUntilStill();
        Assert.Equal((20, 0), (game.TotalScore, game.App.Score.OnDisplay));
        game.Run(2.7f);
        Assert.Equal((20, 20), (game.TotalScore, game.App.Score.OnDisplay));
    }

    private static IEnumerable<string> Removals(HeadlessGame game) =>
        game.Host.Lines.Where(line => line.EndsWith(" Removed", StringComparison.Ordinal));
}
