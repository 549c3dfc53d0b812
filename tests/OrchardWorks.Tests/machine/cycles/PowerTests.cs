/*
 * Drives the cogs' cycles in a headless game and checks what each leaves on the board, in the
 * score, in the sounds and in the log. Tests lay out gems as text, request a power through Powers
 * or Fire, and let the game run before they look at the result, since a request only sets a cycle
 * going. In the text a bar divides cogs, a dot is an empty slot, and rows and columns count from
 * the bottom left.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public class PowerTests
{
    private const string Mixed = "cherry lemon grapes | orange apple plum | carrot grapes cherry";

    private static readonly Dictionary<string, Action<MachineParts>> Powers = new()
    {
        ["rotate"] = machine => machine.Cogs.Request_AllCogs_Rotate_CCW(machine.Chutes),
        ["wind"] = machine => machine.Cogs.Request_WindCycle(machine.Chutes),
        ["lightning"] = machine => machine.Cogs.Request_LightningCycle(machine.Chutes),
        ["wildcards"] = machine => machine.Cogs.Request_WildcardCycle(machine.Chutes),
        ["laser"] = machine => machine.Cogs.Request_LaserCycle1(machine.Chutes, LaserSide.Left, row: 0),
    };

    /// <summary>
    /// Takes its cases from the keys of Powers, so a power added there is also tested for leaving
    /// play.
    /// </summary>
    public static TheoryData<string> EveryPower => [.. Powers.Keys];

    [Theory]
    [InlineData("rotate", "SoundFX_AltCogTurn", 0.9f, 9)] // each cog's own turn
    [InlineData("wind", "SoundFX_WindPushesFruit", 1, 45)] // once for every slot, in one frame
    [InlineData("lightning", "CollectStar1", 1.2f, 1)] // once for each line that it strikes, here the one row
    public void A_power_is_heard_at_work(string power, string clip, float pitch, int times)
    {
        using var game = HeadlessGame.InPlay(bottomRow: Mixed);
        game.ClearRecord();
        Powers[power](game.Machine);
        game.RunUntilStill();
        // Clip and pitch must both match, so 9 is one turn for each cog and 45 is nine cogs with
        // five slots each.
        Assert.Equal(times, game.Sounds.Count(played => played == (clip, pitch)));
    }

    [Fact]
    public void Rotate_all_turns_every_cog_once_and_slowly()
    {
        using var game = HeadlessGame.InPlay(bottomRow: Mixed);
        game.Machine.Cogs.Request_AllCogs_Rotate_CW(game.Machine.Chutes);
        // The chutes are released while the cogs still turn, and the second wait goes on from
        // there, so the whole turn takes about one second.
        Assert.Equal(0.27f, game.RunUntil(() => !game.Machine.Chutes.IsForceStopped), 0.03f);
        Assert.Equal(0.73f, game.RunUntil(() => game.Machine.IsAtRest), 0.03f);
        // A clockwise turn carries the left arm to the top and columns read from the bottom up, so
        // "cherry lemon grapes" becomes "grapes lemon cherry".
        Assert.Equal(
            ["grapes lemon cherry", "plum apple orange", "cherry grapes carrot"],
            Enumerable.Range(0, 3).Select(game.Column));
    }

    [Fact]
    public void Wind_presses_every_gem_down_its_own_line()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "");
        // Cherry, lemon and plum start at the foot of three cogs and end stacked in the lowest
        // one. On the far left, orange starts below apple, so it takes row 0 and apple stops above
        // it in row 1.
        game.PutColumn(1, "cherry . . | lemon . . | plum");
        game.PutRow(2, "apple . . | . . . | . . grapes");
        game.PutRow(1, "orange");
        Use(game, "wind");
        Assert.Equal("cherry lemon plum", game.Column(1));
        Assert.Equal(["orange . . | . lemon . | . . grapes", "apple", ""], Enumerable.Range(0, 3).Select(game.Row));
        Assert.Contains("Moving FROM... [cog][slot][rline][cline] 8, 1, 7, 8", game.Host.Lines);
    }

    [Fact]
    public void Wildcards_are_matched_only_when_their_fanfare_is_over()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "cherry lemon plum | . apple");
        Powers["wildcards"](game.Machine);
        // After 1.7 s the stars still lie there. By 1.9 s the three in a line are gone, while the
        // lone star of the second cog stays.
        game.Run(1.7f);
        Assert.Equal("star star star | . star", game.Row(0));
        game.Run(0.2f);
        Assert.Equal((". . . | . star", 20), (game.Row(0), game.TotalScore));
    }

    /// <summary>
    /// Started a frame apart, the beams meet on cline 4. A lead of 1.1 s moves the meeting towards
    /// the later beam's side, to cline 7 or 1, and a lead of 0.5 s clears no column at all.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(240)]
    public void Lightning_and_lasers_clear_the_same_at_any_frame_rate(int framesPerSecond)
    {
        // Where the two beams meet follows from how much later the second one starts.
        (string Name, Action<HeadlessGame> Fire, Func<Cell, bool> Clears, int Points)[] cases =
        [
            ("lightning", game => Powers["lightning"](game.Machine), cell => cell.CLine % 3 == 1, 12_130),
            ("single", game => Fire(game, LaserSide.Right, row: 2), cell => cell.RLine == 7, 430),
            ("glow", game => Fire(game, LaserSide.Left, row: 1, secondAfter: 0.5f), cell => cell.RLine == 4, 430),
            ("middle", game => Fire(game, LaserSide.Left, row: 0, secondAfter: 0), Cross(rline: 1, cline: 4), 2630),
            ("right", game => Fire(game, LaserSide.Left, row: 2, secondAfter: 1.1f), Cross(rline: 7, cline: 7), 2630),
            ("left", game => Fire(game, LaserSide.Right, row: 1, secondAfter: 1.1f), Cross(rline: 4, cline: 1), 2630),
        ];
        foreach (var (name, fire, clears, points) in cases)
        {
            using var game = HeadlessGame.InPlay(bottomRow: "");
            game.FillBoard();
            game.FrameTime = 1f / framesPerSecond;
            fire(game);
            game.RunUntilStill();
            // Both sides filter the same list in the same order, so a gem cleared outside the
            // expected lines fails too.
            Assert.Equal(Cell.AllSlots.Where(clears), Cell.AllSlots.Where(cell => game.GemAt(cell) is null));
            Assert.Equal((name, points), (name, game.TotalScore));
            Assert.Empty(game.Shown(Layer.Lasers));
        }
    }

    [Fact]
    public void A_power_waits_for_a_moving_cog_and_keeps_the_chutes_still_meanwhile()
    {
        using var game = HeadlessGame.InPlay();
        game.Run(3.1f);
        game.Drag(game.Cog(0, 0).Centre, by: new(0.3f, 0));
        Powers["lightning"](game.Machine);
        int reel = game.Machine.Chutes.Chutes[2].Reel.Frame;
        game.RunUntil(() => !game.Machine.Grid.IsAnyCogMoving);
        Assert.DoesNotContain("Lighting Cycle ON - Starting", game.Host.Lines);
        Assert.Equal(3.5f, game.RunUntil(() => !game.Machine.Cogs.IsAnyCycleRequested), 0.05f);
        // Adding 8 keeps a wrap positive: from picture 7 to 0 gives (0 - 7 + 8) % 8 = 1, a single
        // step.
        Assert.InRange((game.Machine.Chutes.Chutes[2].Reel.Frame - reel + 8) % 8, 0, 1);
    }

    /// <summary>
    /// The finishing line in the log is the sign that the first cycle was resumed. Wind and
    /// lightning are dropped, while wildcards and lasers run to their end, the laser even after
    /// health falls to 0.
    /// </summary>
    [Theory]
    [InlineData("wind", "rotate", "WIND Cycle Finishd", false)]
    [InlineData("lightning", "wind", "LIGHTNING Cycle Finishd", false)]
    [InlineData("wildcards", "lightning", "Wildcard Cycle FINISHED", true)]
    [InlineData("laser", "wildcards", "Laser Cycle FINISHED", true)]
    [InlineData("wind", "game over", "WIND Cycle Finishd", false)]
    [InlineData("laser", "game over", "Laser Cycle FINISHED", true)]
    public void A_cycle_that_is_cut_off_is_dropped_or_resumed(
        string first, string interruption, string lastLine, bool isResumed)
    {
        using var game = HeadlessGame.InPlay(bottomRow: Mixed);
        Powers[first](game.Machine);
        game.Run(0.5f);
        if (interruption == "game over")
            game.App.Score.CurrentHealth = 0;
        else
            Powers[interruption](game.Machine);
        game.RunUntilStill();
        Assert.Equal(isResumed, game.Host.Lines.Contains(lastLine));
        Assert.False(game.Machine.Chutes.IsForceStopped);
        Assert.Null(FruitCensus.Check(game.Machine));
    }

    [Theory]
    [MemberData(nameof(EveryPower))]
    public void A_cycle_that_play_is_left_in_does_not_reach_the_next_game(string power)
    {
        using var game = HeadlessGame.InPlay(bottomRow: Mixed);
        Powers[power](game.Machine);
        game.Run(0.1f);
        game.PressBack();
        game.StartPlay();
        Assert.False(game.Machine.Cogs.IsAnyCycleRequested);
        // Waits for the new board to begin filling, so that the census has gems to check.
        game.RunUntil(() => game.GemAt((0, 1)) is not null, giveUpAfter: 10);
        Assert.Null(FruitCensus.Check(game.Machine));
    }

    private static Func<Cell, bool> Cross(int rline, int cline) => cell => cell.RLine == rline || cell.CLine == cline;

    private static void Use(HeadlessGame game, string power)
    {
        Powers[power](game.Machine);
        game.RunUntilStill();
        Assert.Null(FruitCensus.Check(game.Machine));
    }

    /// <summary>
    /// A null delay means a single beam, but 0 still brings a second one, a frame later because of
    /// the step before the check.
    /// </summary>
    private static void Fire(HeadlessGame game, LaserSide side, int row, float? secondAfter = null)
    {
        game.Machine.Cogs.Request_LaserCycle1(game.Machine.Chutes, side, row);
        game.Step();
        if (secondAfter is not { } delay)
            return;
        game.Run(delay);
        game.Machine.Cogs.Request_LaserCycle2();
    }
}
