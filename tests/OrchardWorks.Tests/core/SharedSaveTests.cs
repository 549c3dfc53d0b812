/*
 * Runs several games, or a game and a foreign file handle, on one save file and checks what is
 * merged. A save takes the lock, reads the file, keeps the higher score, adds its own launches and
 * writes only the settings its game changed. When the file or the lock is held, the changes wait
 * for the next save, and at the end of the game they go to a .run file that a later start takes
 * in. The tests use FileShare.None to play the other program, so the order in which handles and
 * games are disposed is part of each case.
 */
namespace OrchardWorks.Tests;

/// <summary>Two games of one player, and other programs, at one save file.</summary>
public sealed class SharedSaveTests : IDisposable
{
    private readonly TemporaryFolder mFolder = new();

    private string SavePath => mFolder[SaveFile.Name];

    public void Dispose() => mFolder.Dispose();

    [Fact]
    public void Each_save_keeps_the_higher_high_score_and_only_the_changes_of_its_own_game()
    {
        using var stale = new HeadlessGame(dataFolder: mFolder.Path);
        using var other = new HeadlessGame(dataFolder: mFolder.Path);
        Score(other, 510);

        // Scoring made the other game current, so this one has to be made current again before it
        // is used.
        stale.Engine.MakeCurrent();
        stale.App.Language.SetCurrentLanguageNumber(LANGUAGES.FRANCE);
        // The score comes from the other game, the language from this one, and both launches are
        // counted.
        Assert.Equal((510, LANGUAGES.FRANCE, 2), Saved());
        // Saving also reads: this game loaded before the 510 existed and learns of it here.
        Assert.Equal(510, stale.App.HighScore);

        // The other game has not changed the language since it loaded, so the French stays.
        Score(other, 600);
        Score(stale, 550);
        // 550 is this game's own best but is below the 600 in the file, so the file's score stays.
        Assert.Equal((600, LANGUAGES.FRANCE, 2), Saved());
    }

    [Fact]
    public void A_save_held_by_another_program_is_left_alone_until_it_is_let_go()
    {
        byte[] before = SaveFormat.Encode(
            new() { sr_highScore = 77, sr_numLaunches = 4, sr_currentLanguageSelection = (int)LANGUAGES.FRANCE });
        File.WriteAllBytes(SavePath, before);
        HeadlessGame game;
        // The game both starts and scores inside this block, so it can neither read nor write the
        // save.
        using (File.Open(SavePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game = new(dataFolder: mFolder.Path);
            Score(game, 100);
        }
        Assert.Equal(before, File.ReadAllBytes(SavePath));

        // Its launch is counted too, and the language that it did not choose is the file's.
        game.Dispose();
        Assert.Equal((100, LANGUAGES.FRANCE, 5), Saved());
        Assert.Equal(LogLevel.Warning, Assert.Single(game.Host.Problems).Level);
    }

    [Fact]
    public void A_save_held_until_the_end_is_never_replaced_and_the_run_is_kept_for_the_next_game()
    {
        byte[] before = SaveFormat.Encode(new() { sr_highScore = 77 });
        File.WriteAllBytes(SavePath, before);
        HeadlessGame game;
        using (File.Open(SavePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game = new(dataFolder: mFolder.Path);
            Score(game, 100);
            // The game ends while the file is still held, so its last save cannot be made and the
            // run goes to a file of its own.
            game.Dispose();
        }
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        // The first warning is for the save held back and the second is the farewell, which gives
        // the score and the path of the kept run.
        Assert.Equal([LogLevel.Warning, LogLevel.Warning], game.Host.Problems.Select(problem => problem.Level));
        string told = game.Host.Problems[^1].Line;
        Assert.Contains("100", told);
        Assert.Contains(Assert.Single(Directory.GetFiles(mFolder.Path, "*.run")), told);

        using var next = new HeadlessGame(dataFolder: mFolder.Path);
        // The file had no launches. The kept run brings one and the new game adds its own, which
        // makes 2.
        Assert.Equal((100, LANGUAGES.US, 2), Saved());
        Assert.Empty(Directory.GetFiles(mFolder.Path, "*.run"));
    }

    /// <summary>
    /// A game ends while the lock is held, after another game has changed the language. Its kept run counts at once
    /// for the other game's best, and the next start takes it in: with its launch counted once, and without the
    /// language that it never touched.
    /// </summary>
    [Fact]
    public void A_run_kept_at_the_end_counts_for_every_game_and_changes_only_what_its_game_changed()
    {
        File.WriteAllBytes(SavePath, SaveFormat.Encode(new() { sr_highScore = 77, sr_numLaunches = 4 }));
        var ending = new HeadlessGame(dataFolder: mFolder.Path);
        using var other = new HeadlessGame(dataFolder: mFolder.Path);
        other.App.Language.SetCurrentLanguageNumber(LANGUAGES.FRANCE);
        // Only the lock is held here. The save itself can still be read, so the assertions below
        // can look into it.
        using (File.Open(SavePath + ".lock", FileMode.OpenOrCreate, FileAccess.Read, FileShare.None))
        {
            Score(ending, 5000);
            ending.Dispose();
        }
        // Four launches were saved and both games counted theirs at the start, so 6 is right
        // before the kept run is taken in.
        Assert.Equal((77, LANGUAGES.FRANCE, 6), Saved());
        string[] said = [.. ending.Host.Problems.Select(problem => $"{problem.Level}: {problem.Line}")];
        Assert.Contains("so the next save tries again", said[0]);
        Assert.Contains(Assert.Single(Directory.GetFiles(mFolder.Path, "*.run")), said[^1]);
        // Once the game is ending there is no next save, so later lines must not promise one.
        Assert.DoesNotContain(said[1..], line => line.Contains("next save", StringComparison.Ordinal));

        other.App.Score.OnDisplay = 300;
        other.App.CheckAndTransferScoreToHigh(pCallFromPlayOverDialogSetup: true);
        // The save still says 77, but the kept run's 5000 counts already, so 300 is no new high
        // score.
        Assert.False(other.App.Result.PlayOver_NewLocalHigh);
        using var next = new HeadlessGame(dataFolder: mFolder.Path);
        // 6 becomes 7 by the new game's launch alone, because the ended game's was in the file
        // already. The French stays, as that game never chose a language.
        Assert.Equal((5000, LANGUAGES.FRANCE, 7), Saved());
        Assert.Equal(5000, next.App.HighScore);
        Assert.Empty(Directory.GetFiles(mFolder.Path, "*.run"));
    }

    [Fact]
    public void No_new_high_score_is_announced_that_another_game_has_beaten_since_the_start()
    {
        using var stale = new HeadlessGame(dataFolder: mFolder.Path);
        using var other = new HeadlessGame(dataFolder: mFolder.Path);
        Score(other, 510);

        stale.Engine.MakeCurrent();
        stale.App.Score.OnDisplay = 300;
        stale.App.CheckAndTransferScoreToHigh(pCallFromPlayOverDialogSetup: true);
        Assert.False(stale.App.Result.PlayOver_NewLocalHigh);
        // This game started when there was no score, so the 510 in the line shows that the file
        // was read again before the check.
        Assert.Contains("[PersistentClass] Checking score of 300 against high of 510", stale.Host.Lines);
    }

    /// <summary>
    /// Still held, the saved score is unknown, so nothing is announced. Once let go, the 77 is read
    /// first: 50 stays below it and 100 beats it.
    /// </summary>
    [Theory]
    [InlineData(false, 50, false, "Checking score of 50; the saved high score cannot be read yet")]
    [InlineData(true, 50, false, "Checking score of 50 against high of 77")]
    [InlineData(true, 100, true, "Checking score of 100 against high of 77")]
    public void A_save_held_at_the_start_is_read_before_a_new_high_score_is_announced(
        bool isLetGo, int score, bool isNewHigh, string checking)
    {
        File.WriteAllBytes(SavePath, SaveFormat.Encode(new() { sr_highScore = 77 }));
        var held = File.Open(SavePath, FileMode.Open, FileAccess.Read, FileShare.None);
        using var game = new HeadlessGame(dataFolder: mFolder.Path);
        if (isLetGo)
            held.Dispose();

        game.App.Score.OnDisplay = score;
        game.App.CheckAndTransferScoreToHigh(pCallFromPlayOverDialogSetup: true);
        // The file is let go before the game is disposed at the end of the test. Where it was let
        // go earlier, a second Dispose does nothing.
        held.Dispose();
        Assert.Equal(isNewHigh, game.App.Result.PlayOver_NewLocalHigh);
        Assert.Contains($"[PersistentClass] {checking}", game.Host.Lines);
    }

    /// <summary>This run's score is kept to be merged, but it is not the player's best: the file holds a higher one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_a_save_held_at_the_start_is_unread_the_best_is_shown_as_not_known(bool isLetGo)
    {
        File.WriteAllBytes(SavePath, SaveFormat.Encode(new() { sr_highScore = 99999 }));
        var held = File.Open(SavePath, FileMode.Open, FileAccess.Read, FileShare.None);
        // The game has no using, because below it must be disposed before the handle in one case
        // and after it in the other.
        var game = HeadlessGame.InPlay(bottomRow: "", dataFolder: mFolder.Path);
        game.App.Score.OnDisplay = 60;
        game.Run(3);
        // 60 would beat an empty record, but the record is not known, so no caption may appear.
        Assert.Empty(game.Shown(Layer.Caption));

        game.App.Score.CurrentHealth = 0;
        game.RunUntil(() => game.App.Dialogs.PlayOver.IsOpen);
        Assert.Equal(["Better luck next time!", "Score: 60", "Your best: —"], game.Texts[..3]);
        game.Click(game.Engine.Canvases.Topmost!.Widgets[^1]);
        game.RunUntil(() => game.App.IsGameControllerOnIntro && game.Controller.IntroContainer.IsFullyOnScreen);
        game.Run(1);
        // Dashes stand for the unknown best here too. Neither 0 nor this run's 60 may be shown as
        // the player's best.
        Assert.Equal("---", OwnBestOnIntro(game));

        if (isLetGo)
        {
            // The next save reads the file, and merges this run's score into it.
            held.Dispose();
            game.App.Language.SetCurrentLanguageNumber(LANGUAGES.FRANCE);
            game.Step();
            Assert.Equal("99999", OwnBestOnIntro(game));
            Assert.Equal((99999, LANGUAGES.FRANCE, 1), Saved());
        }
        // The order matters when the file was not let go: the game has to end while it is still
        // held, so that it reports its score instead of saving.
        game.Dispose();
        held.Dispose();
        if (!isLetGo)
        {
            string told = game.Host.Problems[^1].Line;
            Assert.Contains("60", told);
            // The 60 is reported as a score only, because the file that could confirm it as the
            // best was never read.
            Assert.DoesNotContain("high score", told);
        }
    }

    [Fact]
    public void A_save_while_another_game_saves_waits_no_more_than_a_frame_and_is_made_at_the_next()
    {
        File.WriteAllBytes(SavePath, SaveFormat.Encode(new() { sr_highScore = 77 }));
        using var game = new HeadlessGame(dataFolder: mFolder.Path);
        using (File.Open(SavePath + ".lock", FileMode.OpenOrCreate, FileAccess.Read, FileShare.None))
            Score(game, 100);
        // The score did not get through while the lock was held, but the old save is whole and
        // readable.
        Assert.Equal(77, Saved().HighScore);
        Assert.Contains("another game", Assert.Single(game.Host.Problems).Line);

        game.App.Language.SetCurrentLanguageNumber(LANGUAGES.FRANCE);
        // The change of language triggers a save that also carries the 100 from before.
        Assert.Equal((100, LANGUAGES.FRANCE, 1), Saved());
    }

    /// <summary>Ends a game of the given score.</summary>
    private static void Score(HeadlessGame game, int score)
    {
        game.Engine.MakeCurrent();
        game.App.Score.OnDisplay = score;
        game.App.CheckAndTransferScoreToHigh(pCallFromPlayOverDialogSetup: false);
    }

    /// <summary>The figure on the intro's table in the row of the player's own best.</summary>
    private static string OwnBestOnIntro(HeadlessGame game) => string.Concat(
        from digit in game.Shown(Layer.Digits)
        where digit.Pose.Position.Y == -3
        select digit.Frame < 10 ? $"{digit.Frame}" : "-");

    /// <summary>
    /// Reads the file on disk and not a game's memory. It must not be called while a test holds the
    /// save with FileShare.None, because the read would fail.
    /// </summary>
    private (int HighScore, LANGUAGES Language, int Launches) Saved()
    {
        var data = new GameData();
        SaveFormat.Decode(File.ReadAllBytes(SavePath), data);
        return (data.sr_highScore, (LANGUAGES)data.sr_currentLanguageSelection, data.sr_numLaunches);
    }
}
