using OrchardWorks.Text;
using SkiaSharp;

namespace OrchardWorks.Tests;

/// <summary>Rows that other accounts put in the shared file under names that look like the player's own.</summary>
public sealed class LookAlikeNameTests : IDisposable
{
    private const float RankRow = -4;
    private const long OwnScore = 300;
    private const float RowFontSize = 20;

    private static readonly string Board = new GameSettings().LeaderboardId;

    private readonly TemporaryFolder mFolder = new();
    private readonly LeaderboardFile mFile;
    private LocalLeaderboard? mClient;

    public LookAlikeNameTests() =>
        mFile = LeaderboardFile.For(new() { LeaderboardFile = mFolder["shared/scores.db"] }, mFolder["data"]);

    public void Dispose()
    {
        mClient?.Dispose();
        mFolder.Dispose();
    }

    [Theory]
    [InlineData("bob")]
    [InlineData("a-name-as-long-as-the-longest-32")]
    public void A_name_that_only_looks_like_the_players_takes_neither_the_rank_on_the_intro_nor_the_row_on_the_board(
        string player)
    {
        string[] lookAlikes =
        [
            player + "\u0007",
            player + "\0",
            player + "\u200B",
            "\uFEFF" + player,
            player[..1] + "\u00AD" + player[1..],
            player + "\u200E",
            "\u200F" + player,
            player + "\u061C",
            player + "x",
        ];
        using var game = SignedInBelow(player, lookAlikes);
        game.Run(1);
        Assert.Equal("10", NumberOn(game, RankRow));

        game.App.GameServices.UserHasClickedLeaderboardsButton();
        Settle(game);
        var screen = Assert.IsType<LeaderboardScreen>(game.Engine.Canvases.Topmost);
        // After the title and the three column heads, a row is three labels.
        var cells = screen.Widgets.OfType<Label>().Skip(4).ToArray();
        Assert.Equal(3 * (LeaderboardFile.TopPlaces + 1), cells.Length);
        Assert.Equal(["10", player, $"{OwnScore}"], cells.Where(cell => cell.Bold).Select(cell => cell.Text));
    }

    [Theory]
    [InlineData("bob")]
    [InlineData("a-name-as-long-as-the-longest-32")]
    public void A_name_that_differs_from_the_players_is_shown_as_another_on_the_board_and_in_the_log(string player) =>
        ShownAsOthers(player,
        [
            player + "\u200B",
            player + "\n",
            player + "\u2060",
            "\u202E" + player,
            player + " ",
            " " + player,
            player + "x",
            "\u00A0\u3000\u2000",
        ]);

    /// <summary>
    /// What joins letters or chooses a form is kept, but at either end of a name, or beside letters that it does not
    /// shape, it is drawn as nothing; and the blank of braille is drawn as a space.
    /// </summary>
    [Theory]
    [InlineData("bob")]
    [InlineData("a-name-as-long-as-the-longest-32")]
    public void A_name_with_a_joiner_or_a_form_that_changes_nothing_is_shown_as_another(string player) =>
        ShownAsOthers(player,
        [
            player + "\u200D",
            "\u200C" + player,
            player + "\uFE0F",
            player + "\u2800",
            player[..1] + "\u200D" + player[1..],
            player + "\U000E0100",
        ]);

    /// <summary>
    /// Marks that sit on nothing or draw as nothing, a letter that is not there yet, and a space at an end behind a
    /// joiner.
    /// </summary>
    [Theory]
    [InlineData("bob")]
    [InlineData("a-name-as-long-as-the-longest-32")]
    public void A_name_with_a_mark_or_a_space_that_shows_nothing_is_shown_as_another(string player) =>
        ShownAsOthers(player,
        [
            player + "\u180B",
            "\u302A" + player,
            player[..1] + "\u180D" + player[1..],
            player + "\U0001D159",
            player + "\uFB37",
            player + " \u200D",
            "\u200C\u00A0" + player,
        ]);

    /// <summary>A game signed in as the player, whose own score is below a row for each of the names.</summary>
    private HeadlessGame SignedInBelow(string player, string[] above)
    {
        for (int i = 0; i < above.Length; i++)
            mFile.Submit(Board, above[i], 5000 - i);
        var client = mClient = new LocalLeaderboard(mFile, player);
        var game = new HeadlessGame(platform: scripted => scripted with { GameServices = client });
        game.App.Saved.sr_highScore = (int)OwnScore;
        game.Run(1.5f);
        game.App.GameServices.UserHasClickedSignInButton();
        Settle(game);
        return game;
    }

    /// <summary>Rows for the names above the player's own, and what the board and the log show of them.</summary>
    private void ShownAsOthers(string player, string[] others)
    {
        using var game = SignedInBelow(player, others);
        game.App.GameServices.UserHasClickedLeaderboardsButton();
        Settle(game);

        var screen = Assert.IsType<LeaderboardScreen>(game.Engine.Canvases.Topmost);
        var rows = screen.Widgets.OfType<Label>().Skip(4).Chunk(3).ToArray();
        Assert.Equal(player, Assert.Single(rows, row => row[0].Bold)[1].Text);
        var onBoard = rows.Where(row => !row[0].Bold).Select(row => row[1].Text).ToArray();
        // As "rank. name: score", one a row, the player's last.
        var inLog = game.Host.Lines.SkipWhile(line => !line.StartsWith("Received ", StringComparison.Ordinal))
            .Skip(1).Take(others.Length).Select(line => line[(line.IndexOf(". ") + 2)..line.LastIndexOf(": ")]);
        string[] shown = [.. onBoard, .. inLog];
        Assert.Equal(2 * others.Length, shown.Length);
        Assert.All(shown, name => Assert.DoesNotContain(name.Trim(), (string[])[player, ""]));
        // As the player sees them: painted as the board paints a name, none looks like the player's own.
        Assert.All(shown, name => Assert.NotEqual(Painted(player), Painted(name.Trim())));
        // Drawn by the board's fonts, not as the box for a letter that they lack.
        var runs = onBoard.SelectMany(name => Typesetter.Set(new(name, "en", RowFontSize, new(2000, 100))).Lines)
            .SelectMany(line => line.Runs);
        Assert.All(runs, run => Assert.DoesNotContain((ushort)0, run.Glyphs));
    }

    /// <summary>The ink of the name as a row paints it, wherever in the row that falls.</summary>
    private static string Painted(string name)
    {
        using var bitmap = new SKBitmap(800, 40, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var row = new TextLayout(name, "en", RowFontSize, new(780, 30), Align: TextAlign.Start);
        Typesetter.Paint(canvas, row, new(10, 5), SKColors.White);
        var pixels = bitmap.Bytes;
        var inked = Enumerable.Range(0, pixels.Length).Where(i => pixels[i] != 0).ToArray();
        if (inked.Length == 0)
            return "";
        int left = inked.Min(i => i % bitmap.Width), top = inked[0] / bitmap.Width;
        return string.Join(' ', inked.Select(i => (i % bitmap.Width - left, i / bitmap.Width - top, pixels[i])));
    }

    private static string NumberOn(HeadlessGame game, float row) => string.Concat(
        from digit in game.Shown(Layer.Digits)
        where digit.Pose.Position.Y == row
        select digit.Frame < 10 ? $"{digit.Frame}" : "-");

    /// <summary>A few frames, each of which waits for the work on the file.</summary>
    private void Settle(HeadlessGame game)
    {
        for (int frame = 0; frame < 6; frame++)
        {
            mClient!.Drain();
            game.Step();
        }
    }
}
