/*
 * Runs the real game on a virtual display against a data folder that each test has first put in
 * some awkward state: a save changed meanwhile, locked, unreadable or replaced by a pipe. The
 * tests then read what the game said and what it left on disk. PlayBriefly covers the plain case
 * of one whole run; tests that must act while a game is open call StartGame themselves. The save
 * has to be in place before the game starts, and a game's exit has to be awaited before its own
 * save is checked.
 */
using OrchardWorks.Playtest;
using static OrchardWorks.Tests.WindowTests;

namespace OrchardWorks.Tests;

/// <summary>The real game at a save that other games, other programs or other accounts also have a hand in.</summary>
public sealed class SaveWindowTests : IDisposable
{
    private readonly VirtualDisplay mDisplay = new();
    private readonly TemporaryFolder mHome = new();

    /// <summary>
    /// The tests put files here before any game has run, so the folder cannot be left for the game
    /// to make.
    /// </summary>
    public SaveWindowTests() => Directory.CreateDirectory(DataFolder);

    private string DataFolder => mHome["OrchardWorks"];

    private string SavePath => Path.Combine(DataFolder, SaveFile.Name);

    public void Dispose()
    {
        mHome.Dispose();
        mDisplay.Dispose();
    }

    [Fact]
    public void A_game_that_saves_after_another_keeps_the_higher_high_score()
    {
        // This game takes up a running score of 300. Awaiting its first picture makes sure that it
        // has started on the old save before the file changes under it.
        File.WriteAllBytes(SavePath, SaveFormat.Encode(new() { sr_runningScore = 300 }));
        using var stale = StartGame(mDisplay, mHome.Path, runAs: [], "--verbose");
        stale.Await("First picture shown");

        // A second game, with more on display, ends first, and its score becomes the high score.
        File.WriteAllBytes(SavePath, SaveFormat.Encode(new() { sr_runningScore = 510 }));
        PlayBriefly();
        Assert.Equal(510, Saved().sr_highScore);

        // The 510 was written after this game had started, so it can reach the checked line only
        // if the game looks at the save again as it ends. Had it trusted what it read at the
        // start, 300 would have replaced 510.
        stale.Terminate();
        Assert.Equal(0, stale.AwaitExit());
        Assert.Contains("[PersistentClass] Checking score of 300 against high of 510", stale.Lines);
        Assert.Equal(510, Saved().sr_highScore);
    }

    [Fact]
    public void A_save_locked_from_outside_at_the_start_is_saved_once_it_is_let_go()
    {
        var before = new GameData
        {
            sr_highScore = 77,
            sr_numLaunches = 4,
            sr_currentLanguageSelection = (int)LANGUAGES.FRANCE,
        };
        File.WriteAllBytes(SavePath, SaveFormat.Encode(before));
        // Declared outside the block because the game outlives the lock: the lock is held from
        // before the start to the first picture, and let go before the game is told to end and
        // save.
        WindowProcess game;
        using (File.Open(SavePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game = StartGame(mDisplay, mHome.Path, runAs: [], "--verbose");
            game.Await("First picture shown");
        }
        using (game)
        {
            game.Terminate();
            Assert.Equal(0, game.AwaitExit());
            Assert.Single(game.Lines, line => line.StartsWith("warning: ", StringComparison.Ordinal));
        }
        // The game could not read these values at its start, yet they must survive its save: 77
        // and FRANCE stay as they were, and this run is added to the launches, 4 + 1 = 5.
        var after = Saved();
        Assert.Equal((77, LANGUAGES.FRANCE, 5),
            (after.sr_highScore, (LANGUAGES)after.sr_currentLanguageSelection, after.sr_numLaunches));
    }

    [Fact]
    public void A_pipe_in_place_of_the_save_is_set_aside_unread()
    {
        MakePipe(SavePath);
        var said = PlayBriefly();

        string warning = Assert.Single(said, line => line.StartsWith("warning: ", StringComparison.Ordinal));
        Assert.Contains("not a plain file", warning);
        // A save of the usual length now stands at the path, and something has been moved to the
        // name with ".damaged" added.
        Assert.Equal(1220, new FileInfo(SavePath).Length);
        Assert.True(Path.Exists(SavePath + ".damaged"));
    }

    [Fact]
    public void A_pipe_in_place_of_the_saves_lock_holds_back_the_save_and_the_run_is_kept_beside_it()
    {
        MakePipe(SavePath + ".lock");
        var said = PlayBriefly();

        // Errors are gathered along with warnings, so that an unexpected line of either kind
        // breaks the count of two. They keep the order in which they were said: first the cause,
        // then where the run went.
        string[] problems = [.. said.Where(line => line.StartsWith("warning: ", StringComparison.Ordinal)
            || line.StartsWith("error: ", StringComparison.Ordinal))];
        string kept = Assert.Single(Directory.GetFiles(DataFolder, "*.run"));
        Assert.Equal(2, problems.Length);
        Assert.Contains("savedata.dat.lock is not a plain file", problems[0]);
        Assert.Equal($"warning: This run, in which the high score was 0, is kept in {kept} until a game can save it.",
            problems[1]);
        // The whole folder is compared: there is no save, the pipe is still in place, and only the
        // run's file is new. The expected list is in sorted order, which works because the run's
        // path sorts before the lock's.
        Assert.Equal([kept, SavePath + ".lock"], Directory.GetFileSystemEntries(DataFolder).Order());
    }

    /// <summary>
    /// Another account's save, which no retry will read. The administrator reads any file, so it plays as another
    /// account; anyone else takes away their own right to read.
    /// </summary>
    [Fact]
    public void A_save_that_this_account_may_never_read_is_said_once_to_be_lost_and_left_alone()
    {
        if (OperatingSystem.IsWindows())
            return;
        byte[] before = SaveFormat.Encode(new() { sr_highScore = 77 });
        File.WriteAllBytes(SavePath, before);
        File.SetUnixFileMode(SavePath, UnixFileMode.None);
        string[] runAs = [];
        if (Environment.UserName == "root")
        {
            // 0x1FF sets all nine permission bits, read, write and enter for everyone. Without it
            // the other account could not get through the administrator's folders to the save, and
            // the test would meet a different obstacle.
            File.SetUnixFileMode(DataFolder, (UnixFileMode)0x1FF);
            File.SetUnixFileMode(mHome.Path, (UnixFileMode)0x1FF);
            // Changes user and group and drops the extra groups before it runs the game, so that
            // no right of the administrator's groups is carried over.
            runAs = ["setpriv", "--reuid=54321", "--regid=54321", "--clear-groups"];
        }
        // The other account may not reach the game itself.
        using var build = new BuildCopy(GameFolder);
        var said = PlayBriefly(build.Path, runAs);

        string problem = Assert.Single(said, line => line.StartsWith("warning: ", StringComparison.Ordinal)
            || line.StartsWith("error: ", StringComparison.Ordinal));
        Assert.Contains("cannot be read by this account, so nothing of this run will be saved", problem);
        // Neither a kept run nor a set-aside copy may appear beside the save.
        Assert.Equal([SavePath], Directory.GetFiles(DataFolder));
        // The right to read is given back first, since a test that is not run by the administrator
        // could not otherwise compare the bytes.
        File.SetUnixFileMode(SavePath, UnixFileMode.UserRead);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    /// <summary>Only an administrator can play as accounts that the system does not list.</summary>
    [Fact]
    public void Accounts_that_the_system_does_not_list_are_told_apart()
    {
        if (OperatingSystem.IsWindows() || Environment.UserName != "root")
            return;
        // Signed in before, so that the game signs in by itself.
        File.WriteAllBytes(SavePath, SaveFormat.Encode(new() { sr_userIsSignedInToGMS = true }));
        var everybody = (UnixFileMode)0x1FF;
        File.SetUnixFileMode(DataFolder, everybody);
        File.SetUnixFileMode(mHome.Path, everybody);

        using var build = new BuildCopy(GameFolder);
        // The games play one after the other, as the names are drawn in turn and SignedInName
        // awaits each exit.
        string[] names = [.. ((int[])[54321, 54322]).Select(account => SignedInName(build, account))];
        // Checked on its own, because an empty name would also differ from a good one and let the
        // next check pass.
        Assert.All(names, name => Assert.NotEqual("", name));
        Assert.NotEqual(names[0], names[1]);
    }

    /// <summary>
    /// Plays the real game in the shared home from its start to its first picture, then ends it as the system ends a
    /// program, which it must survive. Gives what it said.
    /// </summary>
    private IReadOnlyCollection<string> PlayBriefly(string? build = null, params string[] runAs)
    {
        using var game = StartGame(build ?? GameFolder, mDisplay, mHome.Path, runAs, "--verbose");
        game.Await("First picture shown");
        game.Terminate();
        Assert.Equal(0, game.AwaitExit());
        return game.Lines;
    }

    /// <summary>
    /// Plays as the given account until the sign-in line appears, and returns what follows the
    /// prefix in it. The game signs in unasked only if the save says that it did so before.
    /// </summary>
    private string SignedInName(BuildCopy build, int account)
    {
        const string SignedIn = "GMS: Signed in as ";
        string[] runAs = ["setpriv", $"--reuid={account}", $"--regid={account}", "--clear-groups"];
        using var game = StartGame(build.Path, mDisplay, mHome.Path, runAs, "--verbose");
        game.Await(SignedIn);
        game.Terminate();
        game.AwaitExit();
        return game.Lines.First(line => line.StartsWith(SignedIn, StringComparison.Ordinal))[SignedIn.Length..];
    }

    /// <summary>
    /// Decodes the file as it is now into a new GameData, so nothing from an earlier call is mixed
    /// in.
    /// </summary>
    private GameData Saved()
    {
        var data = new GameData();
        SaveFormat.Decode(File.ReadAllBytes(SavePath), data);
        return data;
    }
}
