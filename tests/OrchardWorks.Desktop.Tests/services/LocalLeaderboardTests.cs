/*
 * Plays a headless game as "bob" against a real SQLite leaderboard in a temporary folder, and
 * checks what reaches the file, the log, the screen and the callbacks. The constructor stores 1200
 * for "ann" and gives bob a saved high score of 300, so bob starts out second. Requests to the
 * client do their work apart from the game, and their answers arrive in a later frame, so the
 * tests call Settle before they look at a result. Some tests lock or spoil the file through its
 * path, behind the client's back.
 */
using Microsoft.Data.Sqlite;
using static OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Tests;

/// <summary>The whole game on a real file.</summary>
public sealed class LocalLeaderboardTests : IDisposable
{
    /// <summary>
    /// Byte 18 of a SQLite header is the file format's write version. A number higher than the
    /// library knows makes the database read-only, while the read version in byte 19 still lets it
    /// be read.
    /// </summary>
    private const int WriteVersionOffset = 18;

    private static readonly string Board = new GameSettings().LeaderboardId;

    private readonly TemporaryFolder mFolder = new();
    private readonly LeaderboardFile mFile;
    private readonly LocalLeaderboard mClient;
    private readonly HeadlessGame mGame;

    public LocalLeaderboardTests()
    {
        mFile = LeaderboardFile.For(new(), mFolder.Path);
        mFile.Submit(Board, "ann", 1200);
        mClient = new(mFile, "bob");
        mGame = new(platform: scripted => scripted with { GameServices = mClient });
        // Set before the first frame runs, and below ann's 1200, so that signing in puts bob at
        // rank 2.
        mGame.App.Saved.sr_highScore = 300;
        mGame.Run(1.5f);
    }

    private GameServices Services => mGame.App.GameServices;

    public void Dispose()
    {
        // The game goes first because it uses the client, then the client because it works on the
        // file, and the folder last.
        mGame.Dispose();
        mClient.Dispose();
        mFolder.Dispose();
    }

    [Fact]
    public void The_score_of_a_game_that_is_closed_midway_reaches_the_file()
    {
        SignIn();
        Assert.Equal((1200, 2), (Services.WorldHigh, Services.UserRank));

        mGame.App.Score.OnDisplay = 5000;
        // No Settle follows: the shutdown itself has to hand over the 5000, and disposing of the
        // client has to finish the write before the file is read. The client is disposed of again
        // after the test, so it must bear a second call.
        mGame.Engine.Shutdown();
        mClient.Dispose();
        Assert.Equal(new(5000, "bob", 1), mFile.Read(Board, "bob")[0]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_screen_marks_the_players_row_and_keeps_all_input_to_itself(bool closeByEscape)
    {
        mGame.App.Language.SetCurrentLanguageNumber(LANGUAGES.PORTUGAL);
        SignIn();
        Services.UserHasClickedLeaderboardsButton();
        Settle();
        var screen = Assert.IsType<LeaderboardScreen>(mGame.Engine.Canvases.Topmost);
        var labels = screen.Widgets.OfType<Label>().ToArray();
        Assert.Equal("Classificação", labels[0].Text);
        // The last six labels are two rows of rank, name and score; counting from the end passes
        // over the title and the column heads.
        Assert.Equal(["1", "ann", "1200", "2", "bob", "300"], labels[^6..].Select(label => label.Text));
        Assert.Equal(["2", "bob", "300"], labels[^6..].Where(label => label.Bold).Select(label => label.Text));

        // Aimed at the intro beneath the open screen. Had it got through, the game would not be
        // waiting on the intro at the end.
        mGame.Click(QUIT_GAME);
        if (closeByEscape)
            mGame.PressBack();
        else
            mGame.Click(screen.Widgets.OfType<Button>().Single());
        mGame.Step(3);
        Assert.Null(mGame.Engine.Canvases.Topmost);
        Assert.False(mGame.App.IsAdBlockingScreen);
        Assert.True(mGame.App.IsGameControllerRequiringIntro);
    }

    [Theory]
    [InlineData("locked", false, false)]
    [InlineData("read-only", true, false)]
    [InlineData("sound", true, true)]
    public void Each_request_is_answered_once_and_a_troubled_file_is_left_as_it_is(
        string state, bool reads, bool writes)
    {
        using var otherGame = new SqliteConnection($"Data Source={mFile.Location};Pooling=False");
        byte[] content = File.ReadAllBytes(mFile.Location);
        // A write version from the future: unlike a permission, it holds for an administrator too.
        if (state == "read-only")
            content[WriteVersionOffset] = 99;
        File.WriteAllBytes(mFile.Location, content);
        if (state == "locked")
        {
            // Held for itself: a write alone would not keep the others from reading.
            otherGame.Open();
            new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE", otherGame).ExecuteNonQuery();
        }

        List<bool> answers = [];
        mClient.Authenticate(answers.Add, silent: false);
        mClient.ReportScore(1, Board, answers.Add);
        // Waits for the work of both requests but steps no frame, so the answers must still be
        // held back.
        mClient.Drain();
        Assert.Empty(answers);
        mClient.CreateLeaderboardQuery().LoadScores(answers.Add);
        Settle();
        otherGame.Close();

        // Answers come in the order of the requests. Signing in and loading need only reading,
        // reporting needs writing, so "read-only" gives true, false, true.
        Assert.Equal([reads, writes, reads], answers);
        // The main file's bytes change exactly when the report succeeded; a refused one leaves
        // them identical.
        Assert.Equal(!writes, content.SequenceEqual(File.ReadAllBytes(mFile.Location)));
    }

    [Theory]
    [InlineData("locked")]
    [InlineData("read-only")]
    public void A_passing_trouble_is_warned_of_once_in_a_row_and_its_repeats_are_said_as_information(string trouble)
    {
        mGame.Host.Problems.Clear();
        List<bool> answers = [];
        var endTrouble = Trouble(trouble);
        mClient.ReportScore(700, Board, answers.Add);
        mClient.ReportScore(800, Board, answers.Add);
        Settle();
        // Ends the first trouble, so that the 900 succeeds and breaks the row of failures; the
        // next failure then counts as new and is warned of again.
        endTrouble();
        mClient.ReportScore(900, Board, answers.Add);
        Settle();
        // Made afresh, because its end writes back the bytes it found at its start, and these must
        // now include the 900.
        endTrouble = Trouble(trouble);
        mClient.ReportScore(1000, Board, answers.Add);
        Settle();
        endTrouble();

        Assert.Equal([false, false, true, false], answers);
        Assert.Equal([LogLevel.Warning, LogLevel.Warning], mGame.Host.Problems.Select(problem => problem.Level));
        string told = mGame.Host.Problems[0].Line;
        Assert.Contains("cannot be used just now", told);
        Assert.Equal(told, mGame.Host.Problems[1].Line);
        // The failures of 700, 800 and 1000 say the same line. The 800 repeats the one before it
        // and is mere information, which leaves two problems among three lines.
        Assert.Equal(3, mGame.Host.Lines.Count(line => line == told));
    }

    [Fact]
    public void A_name_that_another_account_stored_reaches_the_log_and_the_screen_short_and_on_one_line()
    {
        const string Sly = "eve\nwarning: \u001b[31mThe game could not be saved.";
        mFile.Submit(Board, Sly + new string('!', 1_000_000), 5000);
        SignIn();
        Services.UserHasClickedLeaderboardsButton();
        Settle();

        string[] said = [.. mGame.Host.Lines.Where(line => line.Contains("eve", StringComparison.Ordinal))];
        Assert.NotEmpty(said);
        Assert.All(said, line => Assert.DoesNotContain(line, character => char.IsControl(character)));
        Assert.All(said, line => Assert.InRange(line.Length, 0, 100));
        var labels = mGame.Engine.Canvases.Topmost!.Widgets.OfType<Label>().Select(label => label.Text);
        // The line break and the escape character each become U+FFFD, and the name is cut to 31
        // characters and an ellipsis, 32 in all.
        Assert.Contains("eve\uFFFDwarning: \uFFFD[31mThe game coul\u2026", labels);
    }

    [Fact]
    public void A_damaged_file_is_set_aside_with_one_warning_and_a_new_one_begins()
    {
        byte[] content = File.ReadAllBytes(mFile.Location);
        // This wipes the 16 bytes that mark a SQLite database too. The default file is set aside
        // even so, whereas one named in the settings is left where it is.
        content.AsSpan(0, 200).Fill(0x55);
        File.WriteAllBytes(mFile.Location, content);
        mGame.Host.Problems.Clear();

        List<bool> answers = [];
        mClient.Authenticate(answers.Add, silent: false);
        mClient.ReportScore(700, Board, answers.Add);
        mClient.CreateLeaderboardQuery().LoadScores(answers.Add);
        Settle();

        // The first request meets the damage and fails while the file is moved away; the two after
        // it already work on the new file.
        Assert.Equal([false, true, true], answers);
        Assert.Equal(content, File.ReadAllBytes(mFile.Location + ".damaged"));
        Assert.Equal([new(700, "bob", 1)], mFile.Read(Board, "bob"));
        Assert.Contains("damaged", Assert.Single(mGame.Host.Problems).Line);
    }

    [Fact]
    public void A_file_that_will_not_do_is_told_of_once()
    {
        File.Delete(mFile.Location);
        Directory.CreateDirectory(mFile.Location);
        mGame.Host.Problems.Clear();

        List<bool> answers = [];
        for (int request = 0; request < 3; request++)
            mClient.ReportScore(700, Board, answers.Add);
        Settle();

        Assert.Equal([false, false, false], answers);
        Assert.Contains("not a plain file", Assert.Single(mGame.Host.Problems).Line);
    }

    [Fact]
    public void A_screen_whose_scores_cannot_be_read_closes_by_itself()
    {
        SignIn();
        // Spoiled after the sign-in, so that the sign-in succeeds and the trouble begins with the
        // loading of the scores.
        File.WriteAllText(mFile.Location, "This is no database.");
        Services.UserHasClickedLeaderboardsButton();
        Settle();
        Assert.False(mGame.App.IsAdBlockingScreen);
        Assert.Null(mGame.Engine.Canvases.Topmost);
        Assert.Contains(mGame.Host.Problems, problem => problem.Line.Contains(mFile.Location));
    }

    /// <summary>Makes the file refuse writes for a while, and returns what ends it.</summary>
    private Action Trouble(string trouble)
    {
        if (trouble == "locked")
        {
            var otherGame = new SqliteConnection($"Data Source={mFile.Location};Pooling=False");
            otherGame.Open();
            new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE", otherGame).ExecuteNonQuery();
            // The open connection holds the lock, so the caller must run the returned action to
            // let the others in again.
            return otherGame.Dispose;
        }
        // The spread makes a second array, so that changing the version byte leaves the content to
        // be restored untouched.
        byte[] content = File.ReadAllBytes(mFile.Location), readOnly = [.. content];
        readOnly[WriteVersionOffset] = 99;
        File.WriteAllBytes(mFile.Location, readOnly);
        return () => File.WriteAllBytes(mFile.Location, content);
    }

    private void SignIn()
    {
        Services.UserHasClickedSignInButton();
        Settle();
    }

    /// <summary>A few frames, each of which waits for the work on the file.</summary>
    private void Settle()
    {
        for (int frame = 0; frame < 6; frame++)
        {
            // The order matters: draining finishes the work, and the step after it delivers the
            // answer. A request that an answer sets off needs another round.
            mClient.Drain();
            mGame.Step();
        }
    }
}
