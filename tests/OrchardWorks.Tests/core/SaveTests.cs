/*
 * Checks the save file's bytes and what a starting game does with sound, foreign, damaged or
 * blocked ones. Most tests prepare a temporary folder, start a headless game on it, and then
 * compare the files left there with the game's state and its logged problems. Starting a game is
 * itself a save, because the launch is counted, so one start exercises both reading and writing.
 * The fixed offsets in the tests rest on an encoded length of 1220 bytes, so a change of layout
 * has to be followed through all of them.
 */
using System.Formats.Nrbf;
using System.Text;

namespace OrchardWorks.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share this folder.
    /// </summary>
    private readonly TemporaryFolder mFolder = new();

    /// <summary>
    /// Each case spoils a sound save in one way. The second array starts 41 bytes before the end:
    /// its id is at ^40 and its length at ^36. Writing 9 over the id leaves the reference to 4
    /// without a target, 29 makes a well-formed array one entry short, and 0x7F as the top length
    /// byte claims 2,130,706,432 entries. The renamed texts keep their length, so only the name is
    /// wrong.
    /// </summary>
    public static TheoryData<string, byte[]> Damage => new()
    {
        { "empty", [] },
        { "cut short", Sound[..1000] },
        { "garbage", [.. Enumerable.Range(0, 1220).Select(i => (byte)(i * 37))] },
        { "huge", [.. Sound, .. new byte[1 << 20]] },
        { "another root type", Replace(Sound, "GameData", "EvilData") },
        { "a member missing", Replace(Sound, "sr_highScore", "sr_otherName") },
        { "a reference to an array that is not there", [.. Sound[..^40], 9, .. Sound[^39..]] },
        { "a short array", [.. Sound[..^36], 29, 0, 0, 0, 1, .. new byte[29], 0x0B] },
        { "an array that claims two billion", [.. Sound[..^36], 0, 0, 0, 0x7F, .. Sound[^32..]] },
    };

    /// <summary>
    /// A whole, valid save, encoded afresh at each use, so a test can cut it up freely. The 77
    /// tells it from a new save.
    /// </summary>
    private static byte[] Sound => SaveFormat.Encode(new() { sr_highScore = 77 });

    private string SavePath => mFolder[SaveFile.Name];

    public void Dispose() => mFolder.Dispose();

    [Fact]
    public void The_stream_is_laid_out_as_the_standard_serializer_would()
    {
        // The running score has four different bytes, so a wrong byte order would show: 0x01020304
        // must be written as 04 03 02 01.
        var data = new GameData { sr_runningScore = 0x01020304, sr_numLaunches = 9, sr_userIsSignedInToGMS = true };
        (data.sr_numStars[29], data.sr_emptyint[14], data.sr_emptyBool[12]) = (3, -5, true);
        byte[] bytes = SaveFormat.Encode(data);

        Assert.Equal(1220, bytes.Length);
        // The first 17 bytes are the stream header. Then comes a library record (0C) with id 2 and
        // a name length of 0x43, or 67 bytes.
        Assert.Equal("0001000000FFFFFFFF0100000000000000" + "0C0200000043", Convert.ToHexString(bytes[..23]));
        // The class record ends with library id 2 and the member values follow in order. The array
        // is not written in place: 09 03000000 refers to id 3, and the launch count 9 comes
        // straight after it.
        Assert.Equal(
            "02000000" + "04030201" + "01000000" + "00000000" + "0A000000" + "0903000000" + "09000000",
            Convert.ToHexString(bytes[935..964]));
        // The last members are a true flag and a reference to array 4. Array 3 then begins at
        // offset 1049 with 0x1E = 30 entries of type 8, a 32-bit integer.
        Assert.Equal("01" + "0904000000" + "0F030000001E00000008", Convert.ToHexString(bytes[1043..1059]));
        // Array 3 takes 10 bytes of header and 30 times 4 of values, so it ends at 1049 + 130 =
        // 1179 with the 3 that was set in its last entry. Array 4 starts there.
        Assert.Equal("03000000" + "0F040000001E00000001" + "000001", Convert.ToHexString(bytes[1175..1192]));

        // A decoder from the platform reads the stream as well, so the layout does not rest on the
        // hand-written bytes alone.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.Equal($"GameData, {typeof(GameData).Assembly.FullName}", root.TypeName.AssemblyQualifiedName);
        Assert.Equal(42, root.MemberNames.Count());
        // The spare numbers' names do not start from zero: index 14 is stored as sr_emptyint19.
        Assert.Equal(-5, root.GetInt32("sr_emptyint19"));
        Assert.True(root.GetBoolean("sr_userIsSignedInToGMS"));
    }

    [Fact]
    public void Launches_are_counted_and_spare_members_are_carried_along()
    {
        var data = new GameData { sr_highScore = 900, sr_numLaunches = 2, sr_runningScore = 40 };
        (data.sr_emptyint[3], data.sr_emptyBool[7]) = (12345, true);
        // As another serializer might write it: under its own library's name, with the arrays the other way round.
        byte[] bytes = Replace(SaveFormat.Encode(data), "OrchardWorks", "AnotherBuild");
        // The arrays lie at 1049 to 1179 and 1179 to 1219, followed by one closing byte. They are
        // swapped and the closing byte stays last, so a reader must find them by id and not by
        // position.
        File.WriteAllBytes(SavePath, [.. bytes[..1049], .. bytes[1179..1219], .. bytes[1049..1179], bytes[^1]]);

        using var game = new HeadlessGame(dataFolder: mFolder.Path);
        data.sr_numLaunches = 3;
        // The start rewrites the file in the game's own form. It must equal the input with one
        // more launch, so a member lost on the way would show here.
        Assert.Equal(SaveFormat.Encode(data), File.ReadAllBytes(SavePath));
        // The lock file stays behind, but no temporary one does.
        Assert.Equal([SavePath, SavePath + ".lock"], Directory.GetFiles(mFolder.Path).Order());
    }

    /// <summary>
    /// 11 is still a language. 12 is past the end and falls back to US, while a negative number
    /// gives BRASIL.
    /// </summary>
    [Theory]
    [InlineData(12, LANGUAGES.US)]
    [InlineData(11, LANGUAGES.ARAB)]
    [InlineData(-3, LANGUAGES.BRASIL)]
    public void Values_out_of_range_are_brought_back_in(int language, LANGUAGES expected)
    {
        var data = new GameData { sr_currentLanguageSelection = language };
        (data.sr_numStars[0], data.sr_numStars[1], data.sr_levelLocked[1]) = (7, -1, true);
        File.WriteAllBytes(SavePath, SaveFormat.Encode(data));

        using var game = new HeadlessGame(dataFolder: mFolder.Path);
        var levels = game.App.Levels;
        Assert.Equal(expected, game.App.Language.Number);
        // Stars are held to 0 to 3, so 7 reads as 3 and -1 as 0.
        Assert.Equal((3, 0), (levels.GetNumStarsCollected(0), levels.GetNumStarsCollected(1)));
        Assert.False(levels.IsLevelLocked);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_save_is_set_aside_and_never_overwritten(string how, byte[] bytes)
    {
        // The plain .damaged name is already taken, so the new one must go to .damaged-2 and leave
        // the earlier file as it was.
        File.WriteAllText(SavePath + ".damaged", "an earlier one");
        File.WriteAllBytes(SavePath, bytes);

        using var game = new HeadlessGame(dataFolder: mFolder.Path);
        // The case's name stands on both sides only so that a failure shows which damage it was.
        Assert.Equal((how, 0, LogLevel.Warning), (how, game.App.HighScore, Assert.Single(game.Host.Problems).Level));
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".damaged-2"));
        Assert.Equal("an earlier one", File.ReadAllText(SavePath + ".damaged"));
        // A fresh save of full length has taken the place of the damaged one.
        Assert.Equal(1220, new FileInfo(SavePath).Length);
    }

    /// <summary>Half a kept run beside a whole one: the whole one is taken in, the half is set aside.</summary>
    [Fact]
    public void A_damaged_kept_run_is_set_aside_and_never_overwritten()
    {
        File.WriteAllBytes(SavePath, Sound);
        // A kept run is two encoded saves, one after the other. This file has only one, and its
        // 900 would win over the others if it were taken in.
        byte[] half = SaveFormat.Encode(new() { sr_highScore = 900 });
        File.WriteAllBytes(SavePath + ".1-a.run", half);
        var kept = new GameData { sr_highScore = 600 };
        File.WriteAllBytes(SavePath + ".1-b.run", [.. SaveFormat.Encode(new()), .. SaveFormat.Encode(kept)]);

        using var game = new HeadlessGame(dataFolder: mFolder.Path);
        // 600 from the whole run beats the 77 of the save, and the 900 is not counted.
        Assert.Equal(600, game.App.HighScore);
        Assert.Contains("1-a.run is damaged", Assert.Single(game.Host.Problems).Line);
        Assert.Equal(half, File.ReadAllBytes(SavePath + ".1-a.run.damaged"));
        Assert.Equal([SavePath, SavePath + ".1-a.run.damaged", SavePath + ".lock"],
            Directory.GetFiles(mFolder.Path).Order());
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a folder")]
    public async Task A_save_that_is_not_a_plain_file_is_set_aside_unread(string what)
    {
        Make(what, SavePath);
        // On a thread of its own, so that a hang is seen. A pipe's reader is let go by a writer.
        var starting = Task.Run(() => new HeadlessGame(dataFolder: mFolder.Path));
        // If the start fails instead of hanging, it still finishes first, and its exception comes
        // out at the later await.
        bool hasHung = await Task.WhenAny(starting, Task.Delay(TimeSpan.FromSeconds(10))) != starting;
        if (hasHung && what == "a pipe")
        {
            // Opening the pipe for writing and closing it gives the waiting reader an end of file,
            // so the start can finish and its game be disposed before the test fails.
            File.OpenWrite(SavePath).Dispose();
            (await starting).Dispose();
        }
        Assert.False(hasHung, "The game hung.");

        using var started = await starting;
        Assert.Contains("not a plain file", Assert.Single(started.Host.Problems).Line);
        Assert.Equal(1220, new FileInfo(SavePath).Length);
        // Path.Exists is used because the thing set aside may be a folder, for which File.Exists
        // is false.
        Assert.True(Path.Exists(SavePath + ".damaged"));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a folder")]
    public async Task A_lock_that_is_not_a_plain_file_holds_the_save_back_with_one_warning_and_is_left_alone(
        string what)
    {
        string lockPath = SavePath + ".lock";
        Make(what, lockPath);
        var starting = Task.Run(() => HeadlessGame.OnIntro(dataFolder: mFolder.Path));
        bool hasHung = await Task.WhenAny(starting, Task.Delay(TimeSpan.FromSeconds(10))) != starting;
        if (hasHung && what == "a pipe")
        {
            // Every save opens the lock again: a plain one in its place, before the waiting one is let go.
            File.Move(lockPath, mFolder["pipe"]);
            File.WriteAllBytes(lockPath, []);
            File.OpenWrite(mFolder["pipe"]).Dispose();
            (await starting).Dispose();
        }
        Assert.False(hasHung, "The game hung.");

        using var game = await starting;
        // The game was built on another thread, so it is made current here before its code is
        // called.
        game.Engine.MakeCurrent();
        // A change of language saves. With the start's own save that makes two attempts held back,
        // yet only one warning may be logged.
        game.App.Language.SetCurrentLanguageNumber(LANGUAGES.FRANCE);
        var problem = Assert.Single(game.Host.Problems);
        Assert.Equal(LogLevel.Warning, problem.Level);
        Assert.Contains("not a plain file", problem.Line);
        Assert.False(File.Exists(SavePath));
        // The obstacle may belong to somebody else, so the game must not move or delete it.
        Assert.True(Path.Exists(lockPath));

        // Once the player has taken it away, the next save is made, with all that was held back.
        if (what == "a folder")
            Directory.Delete(lockPath);
        else
            File.Delete(lockPath);
        game.App.Language.SetCurrentLanguageNumber(LANGUAGES.GERMANY);
        var saved = new GameData();
        SaveFormat.Decode(File.ReadAllBytes(SavePath), saved);
        // One launch shows that the count held back since the start is written with the German
        // choice. The French one was replaced in memory before any save succeeded.
        Assert.Equal((LANGUAGES.GERMANY, 1), ((LANGUAGES)saved.sr_currentLanguageSelection, saved.sr_numLaunches));
        Assert.Single(game.Host.Problems);
    }

    [Fact]
    public void What_games_killed_while_saving_left_behind_is_removed_at_the_next_start()
    {
        // One process still runs and one has ended, which gives a live and a dead process id for
        // the file names.
        using var running = System.Diagnostics.Process.Start("sleep", ["60"]);
        using var ended = System.Diagnostics.Process.Start("true");
        ended.WaitForExit();
        // A file under this process's own id is litter too: the game is only starting, so an
        // earlier process must have had that id.
        string[] litter = [$"{SavePath}.{ended.Id}.tmp", $"{SavePath}.{Environment.ProcessId}.tmp"];
        // These must stay: one belongs to a live process, one has no process id in its name, and
        // one belongs to another file.
        string[] kept = [$"{SavePath}.{running.Id}.tmp", $"{SavePath}.backup.tmp", mFolder[$"other.{ended.Id}.tmp"]];
        foreach (string path in (string[])[.. litter, .. kept])
            File.WriteAllText(path, "half a save");

        string[] made = [SavePath, SavePath + ".lock"];
        using (new HeadlessGame(dataFolder: mFolder.Path))
            Assert.Equal([.. kept.Concat(made).Order()], Directory.GetFiles(mFolder.Path).Order());
        // If an assertion fails before this, the process still ends by itself after its 60
        // seconds.
        running.Kill();
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_save_whole()
    {
        File.WriteAllBytes(SavePath, Sound);
        // A folder under the temporary name that this process would use makes the write fail,
        // while reading the save still works.
        Directory.CreateDirectory($"{SavePath}.{Environment.ProcessId}.tmp");

        using var game = HeadlessGame.OnIntro(dataFolder: mFolder.Path);
        Assert.Equal((77, LogLevel.Error), (game.App.HighScore, Assert.Single(game.Host.Problems).Level));
        Assert.Equal(Sound, File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// Puts the named obstacle at the path. Any text but the first two gives a folder, and the pipe
    /// and the device need a Unix system.
    /// </summary>
    private static void Make(string what, string path)
    {
        switch (what)
        {
            case "a pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>
    /// Latin-1 maps each byte to the character of the same value and back, so binary data survives
    /// the round trip. The two texts must be equally long, because the stream stores name lengths
    /// and the tests cut at fixed offsets.
    /// </summary>
    private static byte[] Replace(byte[] bytes, string text, string with) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(text, with));
}
