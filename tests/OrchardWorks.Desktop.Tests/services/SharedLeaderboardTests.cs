/*
 * Puts links, pipes, damaged data, foreign databases and planted schema objects where a
 * LeaderboardFile expects its board or its logs, and checks how Prepare, Submit and Read meet
 * them. The board is shared/scores.db in a temporary folder, and its side files have the same path
 * with "-wal", "-shm" or "-journal" added. Many tests note the bytes and the folder's listing, run
 * the three requests, and compare both again. EveryRequest gathers what the requests threw, and
 * OneRefusal checks that they were refused with one and the same message.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace OrchardWorks.Tests;

/// <summary>A leaderboard file in a folder that other accounts may write to, and what they can put there.</summary>
[SupportedOSPlatform("linux")]
public sealed class SharedLeaderboardTests : IDisposable
{
    private const string Board = "board";

    private readonly TemporaryFolder mFolder = new();
    private readonly LeaderboardFile mFile;

    public SharedLeaderboardTests()
    {
        // Made here because several tests put something in the folder before the first request.
        Directory.CreateDirectory(mFolder["shared"]);
        mFile = LeaderboardFile.For(new() { LeaderboardFile = mFolder["shared/scores.db"] }, mFolder["data"]);
    }

    public void Dispose() => mFolder.Dispose();

    /// <summary>
    /// A hard link is made as easily as a symbolic one where the system lets anyone link to a file of another
    /// account's, which it does unless <c>fs.protected_hardlinks</c> is on. Linking to a file of its own, the test
    /// needs no such setting.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("-wal", false)]
    [InlineData("-shm", false)]
    [InlineData("-journal", false)]
    [InlineData("", true)]
    [InlineData("-wal", true)]
    [InlineData("-shm", true)]
    [InlineData("-journal", true)]
    public void A_link_put_in_the_way_leads_to_no_file_of_the_players_being_opened_up_or_written(
        string end, bool isHard)
    {
        // Stand-ins for the player's own files: a script that the shell runs, and a database of another program.
        string script = mFolder["bashrc"], database = mFolder["other.db"];
        File.WriteAllText(script, "echo hello\n");
        // Open to its owner alone. The game gives its own file to the group, so following a link
        // would show as a changed mode here.
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // Without pooling, disposing really closes the file, so the bytes noted below are final.
        using (var other = new SqliteConnection($"Data Source={database};Pooling=False"))
        {
            other.Open();
            new SqliteCommand("CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('mine')", other)
                .ExecuteNonQuery();
        }
        byte[] scriptBefore = File.ReadAllBytes(script), databaseBefore = File.ReadAllBytes(database);

        foreach (string target in (string[])[script, database])
        {
            // A side file is looked at beside a board, so the board is made first. With an empty
            // end the link itself takes the board's place.
            if (end != "")
                mFile.Prepare();
            // Makes room for the link; does nothing where no such file exists.
            File.Delete(mFile.Location + end);
            if (isHard)
                HardLink(target, mFile.Location + end);
            else
                File.CreateSymbolicLink(mFile.Location + end, target);
            var failures = EveryRequest();
            Assert.Equal(scriptBefore, File.ReadAllBytes(script));
            Assert.Equal(databaseBefore, File.ReadAllBytes(database));
            // The message must name the link as the reason. A refusal for another cause, such as
            // the script being no database, would not show that links are noticed.
            Assert.Contains("link", OneRefusal(failures));
            // Removes the link and not its target, so that the next target can be tried at the
            // same path.
            File.Delete(mFile.Location + end);
        }

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(script));
        Assert.Equal(scriptBefore, File.ReadAllBytes(script));
        Assert.Equal(databaseBefore, File.ReadAllBytes(database));
        // A log here would mean that SQLite had opened the other program's database through the
        // link and switched it to write-ahead logging.
        Assert.False(File.Exists(database + "-wal"));
    }

    [Fact]
    public void The_file_is_writable_by_its_group_through_the_handle_and_no_folder_by_all()
    {
        mFile.Submit(Board, "ann", 10);
        // Compared as a whole, so that a right for others, or a missing one for the group, fails
        // the test.
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.GroupWrite,
            File.GetUnixFileMode(mFile.Location));
        Assert.False(File.GetUnixFileMode(mFolder["shared"]).HasFlag(UnixFileMode.OtherWrite));

        // A folder that the game makes itself is an ordinary one.
        LeaderboardFile.For(new() { LeaderboardFile = "made/scores.db" }, mFolder["data"]).Prepare();
        // The relative "made/scores.db" is taken from the data folder, hence data/made.
        Assert.False(File.GetUnixFileMode(mFolder["data/made"]).HasFlag(UnixFileMode.OtherWrite));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("endless device")]
    [InlineData("folder")]
    [InlineData("too large")]
    public async Task What_is_not_a_plain_file_of_a_sane_size_is_left_alone(string kind)
    {
        string path = mFile.Location;
        switch (kind)
        {
            // Opening a pipe that nobody writes to blocks, so the game must see what it is before
            // it opens it for reading in the usual way.
            case "fifo":
                WindowTests.MakePipe(path);
                break;
            // Reading this to its end would never finish.
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // One byte over the limit, set as a length without writing that many bytes.
                using (var file = File.Create(path))
                    file.SetLength(LeaderboardFile.LargestSize + 1);
                break;
        }

        // A hang ends in a timeout.
        var failure = await Task.Run(() => Record.Exception(mFile.Prepare)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.IsType<UnfitFileException>(failure);
        // Path.Exists also holds for a folder, for which File.Exists would say false.
        Assert.True(Path.Exists(path));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_once_and_a_new_one_begins()
    {
        mFile.Submit(Board, "ann", 10);
        // Past the 16 bytes that say what it is: without them, it could be anybody's file.
        byte[] damaged = File.ReadAllBytes(mFile.Location);
        damaged.AsSpan(16, 200).Fill(0x55);
        File.WriteAllBytes(mFile.Location, damaged);

        // The request that meets the damage fails and its 20 is not stored, but it has moved the
        // file away by then, so the 30 after it begins a new board.
        var damage = Assert.IsType<UnfitFileException>(Record.Exception(() => mFile.Submit(Board, "bob", 20)));
        Assert.Contains("scores.db.damaged", damage.Message);
        Assert.Equal(damaged, File.ReadAllBytes(mFile.Location + ".damaged"));
        mFile.Submit(Board, "bob", 30);
        // Neither ann's 10 nor bob's 20 is there: the new board starts empty, and the old rows
        // stay in the damaged file.
        Assert.Equal([new(30, "bob", 1)], mFile.Read(Board, "bob"));
    }

    /// <summary>
    /// The rebuilt table has the name and the rows of the real one and is refused all the same, so
    /// looking at names is not enough. The last case writes straight into sqlite_schema, under a
    /// name with an escape character that must not reach the warning.
    /// </summary>
    [Theory]
    [InlineData("CREATE TRIGGER planted AFTER INSERT ON scores BEGIN INSERT INTO scores VALUES ('b', 'eve', 9); END")]
    [InlineData("CREATE TRIGGER planted AFTER UPDATE ON scores BEGIN DELETE FROM scores; END")]
    [InlineData("CREATE INDEX planted ON scores (score)")]
    [InlineData("CREATE VIEW planted AS SELECT * FROM scores")]
    [InlineData("CREATE TABLE planted (text TEXT)")]
    [InlineData("""
        ALTER TABLE scores RENAME TO old; CREATE TABLE scores (
            board TEXT NOT NULL, player TEXT NOT NULL, score INTEGER NOT NULL, PRIMARY KEY (board, player));
        INSERT INTO scores SELECT * FROM old; DROP TABLE old
        """)]
    [InlineData("""
        PRAGMA writable_schema = ON;
        INSERT INTO sqlite_schema
        VALUES ('trigger', 'planted' || char(27) || '[2J', 'scores', 0, 'CREATE TRIGGER garbled')
        """)]
    public void A_board_holding_anything_that_the_game_did_not_make_is_left_alone_and_none_of_it_runs(
        string planted)
    {
        // Makes the board and a first row, which the planted statements need to work on.
        mFile.Submit(Board, "ann", 10);
        using (var member = new SqliteConnection($"Data Source={mFile.Location};Pooling=False"))
        {
            member.Open();
            new SqliteCommand(planted, member).ExecuteNonQuery();
        }
        byte[] before = File.ReadAllBytes(mFile.Location);

        // The 20 for bob would insert a row and the 30 for ann would change hers, so the insert
        // trigger and the update trigger would each have a chance to run.
        Action[] requests =
            [mFile.Prepare, () => mFile.Submit(Board, "bob", 20), () => mFile.Submit(Board, "ann", 30),
            () => mFile.Read(Board, "ann")];
        var told = requests.Select(request => Assert.IsType<UnfitFileException>(Record.Exception(request)).Message);
        // The query is lazy: the requests run here, as Assert.Single goes through it, and so
        // before the bytes are compared.
        string warning = Assert.Single(told.Distinct());
        Assert.Contains("left alone", warning);
        Assert.DoesNotContain(warning, char.IsControl);
        Assert.Equal(before, File.ReadAllBytes(mFile.Location));
        // Being refused is not being damaged: the board stays at its place and is not set aside.
        Assert.False(File.Exists(mFile.Location + ".damaged"));
    }

    [Fact]
    public void Another_programs_database_named_by_mistake_is_left_as_it_was_down_to_its_journal()
    {
        using (var other = new SqliteConnection($"Data Source={mFile.Location};Pooling=False"))
        {
            other.Open();
            const string Theirs = "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('mine');"
                + " CREATE VIEW v AS SELECT * FROM notes";
            new SqliteCommand(Theirs, other).ExecuteNonQuery();
        }
        byte[] before = File.ReadAllBytes(mFile.Location);
        // Taken once the other program has closed its database, so that a log or journal left by a
        // request shows as an extra file.
        string[] files = Directory.GetFiles(mFolder["shared"]);

        Action[] requests = [mFile.Prepare, () => mFile.Submit(Board, "bob", 20), () => mFile.Read(Board, "ann")];
        foreach (var request in requests)
        {
            var refusal = Assert.IsType<UnfitFileException>(Record.Exception(request));
            // The refusal names the kinds of what it found, here a table and a view, and not their
            // names.
            Assert.Contains("holds what the game never makes (table, view)", refusal.Message);
            // Compared after each request, so a change cannot be hidden by a later request.
            Assert.Equal(before, File.ReadAllBytes(mFile.Location));
            Assert.Equal(files, Directory.GetFiles(mFolder["shared"]));
        }
    }

    /// <summary>
    /// A shell's profile, named by mistake or reached by a path that climbs a folder too far, and a database whose
    /// header is damaged: none can be told from a file of the user's that is no leaderboard at all.
    /// </summary>
    [Theory]
    [InlineData("export PATH=\"$HOME/bin:$PATH\"\n", false)]
    [InlineData("export PATH=\"$HOME/bin:$PATH\"\n", true)]
    [InlineData("#", false)]
    [InlineData("SQLite format 3", false)]
    [InlineData("a damaged header", false)]
    public void A_file_named_in_the_settings_that_is_no_leaderboard_is_left_as_it_was_with_nothing_made_beside_it(
        string content, bool isClimbedTo)
    {
        string home = mFolder["home"], named = Path.Combine(home, ".profile");
        Directory.CreateDirectory(home);
        if (content == "a damaged header")
        {
            // Default settings put the board in the home folder under its default name. It is then
            // moved to the name under test, so that a real board lies there before its header is
            // spoiled.
            LeaderboardFile.For(new(), home).Submit(Board, "ann", 10);
            File.Move(Path.Combine(home, LeaderboardFile.DefaultName), named);
            byte[] database = File.ReadAllBytes(named);
            // The signature begins with a capital "S"; this one byte is enough to make the file no
            // database.
            database[0] = (byte)'s';
            File.WriteAllBytes(named, database);
        }
        else
        {
            // The text "SQLite format 3" is 15 bytes long and lacks the zero byte that ends the
            // 16-byte signature, so a near match must be refused too.
            File.WriteAllText(named, content);
        }
        byte[] before = File.ReadAllBytes(named);
        string[] files = Directory.GetFileSystemEntries(home);

        // From the data folder, "../home/.profile" climbs to the same file that the full path
        // names.
        var file = LeaderboardFile.For(
            new() { LeaderboardFile = isClimbedTo ? "../home/.profile" : named }, mFolder["data"]);
        var failures = EveryRequest(file);
        Assert.Equal(files, Directory.GetFileSystemEntries(home));
        Assert.Equal(before, File.ReadAllBytes(named));
        Assert.Contains("is not a leaderboard", OneRefusal(failures));
    }

    [Fact]
    public void An_empty_file_named_in_the_settings_becomes_a_board()
    {
        // With no bytes there is nothing of anybody's to lose, and SQLite takes an empty file for
        // a new database. One byte, as in the "#" case above, is already refused.
        File.WriteAllBytes(mFile.Location, []);
        mFile.Submit(Board, "ann", 10);
        Assert.Equal([new(10, "ann", 1)], mFile.Read(Board, "ann"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("-wal")]
    [InlineData("-shm")]
    [InlineData("-journal")]
    public void A_board_that_accounts_outside_its_group_may_write_is_left_alone_and_given_no_files(string end)
    {
        mFile.Submit(Board, "ann", 10);
        // Another member's copy put in its place, or their log beside it, writable by all.
        string theirs = mFolder["shared/theirs"];
        if (end == "")
            File.Copy(mFile.Location, theirs);
        else
            File.WriteAllBytes(theirs, []);
        // 0x1B6 is octal 666, read and write for everyone. It is set after the file is made, since
        // the umask would take rights away from a mode given at its making.
        File.SetUnixFileMode(theirs, (UnixFileMode)0x1B6);
        // A move keeps the mode, so the file appears in its place already writable by all; with an
        // empty end it replaces the board.
        File.Move(theirs, mFile.Location + end, overwrite: true);
        byte[] before = File.ReadAllBytes(mFile.Location);
        string[] files = Directory.GetFiles(mFolder["shared"]);

        Action[] requests = [mFile.Prepare, () => mFile.Submit(Board, "bob", 20), () => mFile.Read(Board, "ann")];
        var told = requests.Select(request => Assert.IsType<UnfitFileException>(Record.Exception(request)).Message);
        Assert.Contains("left alone", Assert.Single(told.Distinct()));
        Assert.Equal(before, File.ReadAllBytes(mFile.Location));
        // The listing holds the planted file itself, so the check is that the refused requests
        // neither removed it nor added logs of their own.
        Assert.Equal(files, Directory.GetFiles(mFolder["shared"]));
    }

    [Theory]
    [InlineData("-wal", "a link")]
    [InlineData("-shm", "a hard link")]
    [InlineData("-journal", "writable by all")]
    public void A_board_that_was_not_there_and_is_refused_for_its_log_is_not_made(string end, string log)
    {
        // No board exists yet, and the test never makes one: what lies beside its path has to be
        // looked at before the board is created.
        string theirs = mFolder["theirs"], path = mFile.Location + end;
        File.WriteAllBytes(theirs, []);
        switch (log)
        {
            case "a link":
                File.CreateSymbolicLink(path, theirs);
                break;
            case "a hard link":
                HardLink(theirs, path);
                break;
            default:
                File.Move(theirs, path);
                File.SetUnixFileMode(path, (UnixFileMode)0x1B6);
                break;
        }
        // Holds just the planted log, so an equal listing afterwards proves that no scores.db was
        // made.
        string[] files = Directory.GetFileSystemEntries(mFolder["shared"]);

        var failures = EveryRequest();
        Assert.Equal(files, Directory.GetFileSystemEntries(mFolder["shared"]));
        // Called for its checks; the message itself differs by case and is not looked at.
        OneRefusal(failures);
    }

    /// <summary>
    /// SQLite removes a board's logs when the last game closes it, perhaps while another game is looking at them. A
    /// journal that comes and goes stands in for them, as SQLite does not use one beside a write-ahead log.
    /// </summary>
    [Fact]
    public async Task A_log_that_goes_while_the_game_looks_at_it_is_passed_over()
    {
        mFile.Submit(Board, "ann", 10);
        using var stop = new CancellationTokenSource();
        // The journal is readable by its owner and writable by nobody, so that its mode gives the
        // game no reason to refuse it and its vanishing is what is tested.
        var log = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead,
        };
        // Makes and deletes the journal without a pause while the reads run, so that some reads
        // may find it and lose it again before they have looked at it.
        var comingAndGoing = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                new FileStream(mFile.Location + "-journal", log).Dispose();
                File.Delete(mFile.Location + "-journal");
            }
        });

        var failures = Enumerable.Range(0, 500).Select(_ => Record.Exception(() => mFile.Read(Board, "ann")));
        // Runs the 500 reads, as the query above is lazy; it must therefore stand before the
        // cancellation.
        string[] told = [.. failures.OfType<Exception>().Select(failure => failure.Message).Distinct()];
        await stop.CancelAsync();
        // Awaited before the assertion, so that a failing test does not leave the loop at work in
        // a folder that is being deleted.
        await comingAndGoing;
        Assert.Empty(told);
    }

    [Fact]
    public void Names_come_out_short_and_without_control_or_invisible_characters_but_keep_their_joiners()
    {
        // Pairs by position with the expected names below, so an entry added here needs one there.
        // The fifth is one character short of the longest name, then an emoji of two UTF-16 units,
        // so the limit falls inside the pair.
        string[] stored =
        [
            new('x', 1_000_000),
            "eve\nwarning: The game could not be saved.",
            "\u001b[2J\u001b[31mmallory\u001b[0m\u0007",
            "trent\u202Eevil",
            new string('y', PlayerName.LongestName - 1) + "🍎",
            "Zoë 中村",
            "\uFEFFbo\u00ADb\u200B\u200E\u200F\u061C",
            "\u2060\u034F\u3164\uFFA0\u115F\u180Eeve\u2065\U000E0041",
            "نرگس\u200Cها",
            "👩\u200D🌾 ❤\uFE0F 🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F",
        ];
        // Scores fall from 100 to 91, which gives the names places of their own.
        for (int i = 0; i < stored.Length; i++)
            mFile.Submit(Board, stored[i], 100 - i);

        // Each as its own player reads it, whose row is read however low, and found by its name as stored.
        var names = stored.Select(name => mFile.Read(Board, name).Single(entry => entry.UserId == name).Name);
        // A control or invisible character becomes one U+FFFD, even U+E0041, which takes two
        // UTF-16 units. The cut takes the emoji off whole instead of leaving half a pair. Joiners,
        // the form selector and the tags of a flag stay where they shape the text around them.
        Assert.Equal(
        [
            new string('x', PlayerName.LongestName - 1) + "\u2026",
            "eve\uFFFDwarning: The game could not\u2026",
            "\uFFFD[2J\uFFFD[31mmallory\uFFFD[0m\uFFFD",
            "trent\uFFFDevil",
            new string('y', PlayerName.LongestName - 1) + "\u2026",
            "Zoë 中村",
            "\uFFFDbo\uFFFDb\uFFFD\uFFFD\uFFFD\uFFFD",
            "\uFFFD\uFFFD\uFFFD\uFFFD\uFFFD\uFFFDeve\uFFFD\uFFFD",
            "نرگس\u200Cها",
            "👩\u200D🌾 ❤\uFE0F 🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F",
        ], names);
    }

    /// <summary>What each of the game's requests met: the prepare of a sign-in, a submission and a read.</summary>
    private Exception?[] EveryRequest() => EveryRequest(mFile);

    /// <summary>
    /// Record.Exception gives null for a request that succeeds, which OneRefusal then rejects, so
    /// no success passes unnoticed.
    /// </summary>
    private static Exception?[] EveryRequest(LeaderboardFile file) =>
    [
        Record.Exception(file.Prepare), Record.Exception(() => file.Submit(Board, "ann", 10)),
        Record.Exception(() => file.Read(Board, "ann")),
    ];

    /// <summary>That each failed as a file that will not do, told the same each time, and what it was told.</summary>
    private static string OneRefusal(Exception?[] failures)
    {
        var told = failures.Select(failure => Assert.IsType<UnfitFileException>(failure).Message);
        // Three requests, one distinct text: the reason must not depend on which request met the
        // file.
        return Assert.Single(told.Distinct());
    }

    private static void HardLink(string target, string path)
    {
        using var ln = Process.Start("ln", [target, path]);
        ln.WaitForExit();
        // Without this check a failed ln would leave no link at the path, and the test would fail
        // later for a reason hard to trace.
        Assert.Equal(0, ln.ExitCode);
    }
}
