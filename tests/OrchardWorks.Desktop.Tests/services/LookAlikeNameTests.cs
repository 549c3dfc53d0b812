namespace OrchardWorks.Tests;

/// <summary>Rows that other accounts put in the shared file under names that look like the player's own.</summary>
public sealed class LookAlikeNameTests : IDisposable
{
    private const float RankRow = -4;
    private const long OwnScore = 300;

    private static readonly string Board = new GameSettings().LeaderboardId;

    private readonly TemporaryFolder mFolder = new();
    private readonly LeaderboardFile mFile;

    public LookAlikeNameTests() =>
        mFile = LeaderboardFile.For(new() { LeaderboardFile = mFolder["shared/scores.db"] }, mFolder["data"]);

    public void Dispose() => mFolder.Dispose();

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
        for (int i = 0; i < lookAlikes.Length; i++)
            mFile.Submit(Board, lookAlikes[i], 5000 - i);
        using var client = new LocalLeaderboard(mFile, player);
        using var game = new HeadlessGame(platform: scripted => scripted with { GameServices = client });
        game.App.Saved.sr_highScore = (int)OwnScore;
        game.Run(1.5f);

        game.App.GameServices.UserHasClickedSignInButton();
        Settle(game, client);
        game.Run(1);
        Assert.Equal("10", NumberOn(game, RankRow));

        game.App.GameServices.UserHasClickedLeaderboardsButton();
        Settle(game, client);
        var screen = Assert.IsType<LeaderboardScreen>(game.Engine.Canvases.Topmost);
        // After the title and the three column heads, a row is three labels.
        var cells = screen.Widgets.OfType<Label>().Skip(4).ToArray();
        Assert.Equal(3 * (LeaderboardFile.TopPlaces + 1), cells.Length);
        Assert.Equal(["10", player, $"{OwnScore}"], cells.Where(cell => cell.Bold).Select(cell => cell.Text));
    }

    private static string NumberOn(HeadlessGame game, float row) => string.Concat(
        from digit in game.Shown(Layer.Digits)
        where digit.Pose.Position.Y == row
        select digit.Frame < 10 ? $"{digit.Frame}" : "-");

    /// <summary>A few frames, each of which waits for the work on the file.</summary>
    private static void Settle(HeadlessGame game, LocalLeaderboard client)
    {
        for (int frame = 0; frame < 6; frame++)
        {
            client.Drain();
            game.Step();
        }
    }
}
