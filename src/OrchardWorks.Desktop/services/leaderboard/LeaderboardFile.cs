using System.Diagnostics;

namespace OrchardWorks.Desktop;

/// <summary>Each player's best score on each board, in a SQLite file. Calls block, and throw on failure.</summary>
/// <param name="isShared">
/// Whether the file is shared by several accounts, as one that the settings name can be. Such a file is made writable
/// by its group, and never opened through a link, hard or symbolic: anyone who may write to its folder could put one
/// there. Named by mistake, it could also be any file of the user's.
/// </param>
public sealed class LeaderboardFile(string path, bool isShared)
{
    public const string DefaultName = "leaderboard.db";

    /// <summary>How many of the best scores are read.</summary>
    public const int TopPlaces = 8;

    /// <summary>Far more than the players of one computer need; the file never grows beyond it.</summary>
    public const int LargestSize = 16 << 20;

    private const int PageSize = 4096;
    private const int MillisecondsToWaitForLock = 2000, MillisecondsBetweenTries = 10;

    private const UnixFileMode GroupWrites =
        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.GroupWrite;

    // What SQLite keeps beside the file: the write-ahead log, its index, and the first version's rollback journal.
    private static readonly string[] Logs = ["-wal", "-shm", "-journal"];

    /// <summary>The first 16 bytes of every SQLite file.</summary>
    private static ReadOnlySpan<byte> SqliteHeader => "SQLite format 3\0"u8;

    // A game killed in the middle of a write leaves its uncommitted pages in the write-ahead log, where the others
    // pass over them. A rollback journal would have to be played back and deleted by whoever comes next, and in a
    // folder with the sticky bit only its owner may delete it: the others would be locked out until they came back.
    // Both settings are kept in the file for every game that opens it.
    private static readonly string[] Settings =
    [
        "PRAGMA journal_mode = WAL",
        $"PRAGMA max_page_count = {LargestSize / PageSize}",
        "CREATE TABLE IF NOT EXISTS " + Table,
    ];

    // Every version has made this table, and SQLite keeps its text as "CREATE TABLE" and this.
    private const string Table = """
        scores (
            board TEXT NOT NULL, player TEXT NOT NULL, score INTEGER NOT NULL, PRIMARY KEY (board, player)) STRICT
        """;

    // The kinds of all but the game's own table and the index that SQLite makes for its key: anything else was put
    // there by somebody else, and could run in every game that uses the file. Not their names, which could be
    // anything at all and would reach the log.
    private const string SelectForeign = """
        SELECT DISTINCT CASE WHEN type IN ('table', 'index', 'view', 'trigger') THEN type ELSE 'other' END
        FROM sqlite_schema
        WHERE NOT (type = 'table' AND name = 'scores' AND tbl_name = 'scores' AND sql IS $table)
            AND NOT (type = 'index' AND name = 'sqlite_autoindex_scores_1' AND tbl_name = 'scores' AND sql IS NULL)
        ORDER BY 1
        """;

    // One statement, so that no other game can come between the comparing and the writing.
    private const string KeepBest = """
        INSERT INTO scores VALUES ($board, $player, $score)
        ON CONFLICT DO UPDATE SET score = excluded.score WHERE excluded.score > score
        """;

    private const string SelectTopAndOwn = """
        SELECT score, player, rank FROM (
            SELECT score, player,
                rank() OVER (ORDER BY score DESC) AS rank,
                row_number() OVER (ORDER BY score DESC, player) AS place
            FROM scores WHERE board = $board)
        WHERE place <= $places OR player = $player ORDER BY place
        """;

    public string Location => path;

    /// <summary>The file that the settings name, or else the player's own in the data folder.</summary>
    /// <remarks>
    /// A ".." in the setting is resolved here, by the letters of the path, as the runtime and SQLite resolve it. The
    /// system would go up from wherever the folder before it leads, and find nothing where that is not there yet.
    /// </remarks>
    public static LeaderboardFile For(GameSettings settings, string dataFolder) => settings.LeaderboardFile is ""
        ? new(Path.Combine(dataFolder, DefaultName), isShared: false)
        : new(Path.GetFullPath(Path.Combine(dataFolder, settings.LeaderboardFile)), isShared: true);

    /// <summary>Makes the file if there is none, and checks that it can be read.</summary>
    public void Prepare() => Use(static _ => 0);

    public void Submit(string board, string player, long score) => Use(connection =>
    {
        connection.Execute(KeepBest, ("$board", board), ("$player", player), ("$score", score));
        return 0;
    }, writes: true);

    /// <summary>The top scores, best first, and the player's own however low. Equal scores share a rank.</summary>
    /// <remarks>
    /// The id of each is its name as stored, to be told from the player's own exactly; its name is cleaned, as any
    /// account may have put anything in a shared file, and never reads as the player's own.
    /// </remarks>
    public List<LeaderboardEntry> Read(string board, string player) => Use(connection => connection.Query(
        SelectTopAndOwn,
        [("$board", board), ("$player", player), ("$places", TopPlaces)],
        row => Entry(row.Number(0), row.Text(1), (int)row.Number(2), player)));

    private static LeaderboardEntry Entry(long score, string stored, int rank, string player) =>
        new(score, stored, rank) { Name = PlayerName.Shown(stored, player) };

    private T Use<T>(Func<LeaderboardConnection, T> work, bool writes = false)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return UseOnce(work, writes, MillisecondsToWaitForLock - (int)waited.ElapsedMilliseconds);
            }
            catch (LeaderboardException failure) when (failure.IsReadOnly
                && waited.ElapsedMilliseconds < MillisecondsToWaitForLock
                && LeaderboardConnection.MayWriteOnceMade(Logs.Select(log => path + log).Prepend(path)))
            {
                // Another account's game was making a log just as this one came to open it. A file that this account
                // may really not write fails at once.
                Thread.Sleep(MillisecondsBetweenTries);
            }
        }
    }

    private T UseOnce<T>(Func<LeaderboardConnection, T> work, bool writes, int millisecondsToWait)
    {
        // All before SQLite opens anything: it would write to the logs as they are, and give a new log the file's
        // mode. The logs before the file, so that a board that is left alone for one of them is not made either.
        var board = LookAtAll();
        if (board is null)
        {
            CreateIfMissing();
            // Another game may have been quicker, and made it first.
            board = LookAt(path, LargestSize);
        }
        if (isShared && board is { Size: > 0 })
            RefuseIfNoLeaderboard();
        try
        {
            using var connection = new LeaderboardConnection(path, Math.Max(millisecondsToWait, 1));
            // Before the settings too, which would write to a file that is to be left alone: it could be another
            // program's, named by mistake.
            RefuseForeign(connection);
            foreach (string setting in Settings)
                connection.Execute(setting);
            // The look and the work in one transaction, so that nothing added in between can run. A write takes
            // the file for itself from the start: a look that another game had overtaken could not go on to write.
            connection.Execute(writes ? "BEGIN IMMEDIATE" : "BEGIN");
            LookAtAll();
            RefuseForeign(connection);
            var result = work(connection);
            connection.Execute("COMMIT");
            return result;
        }
        catch (LeaderboardException failure) when (failure.IsDamage)
        {
            // A list of tables that SQLite cannot read is somebody's doing, as anything else added to it is. What
            // SQLite says of it names what they added, which could be anything at all and would reach the log.
            throw isShared && failure.IsInSchema
                ? new UnfitFileException($"{path} has a damaged list of tables, and is left alone as its group's.")
                : SetAside(failure.Message);
        }
    }

    /// <summary>Looks at a shared file's logs, then at the file, and says what the file is, if it is there.</summary>
    private PlainFileStatus? LookAtAll()
    {
        if (isShared && !OperatingSystem.IsWindows())
        {
            foreach (string log in Logs)
                LookAt(path + log, long.MaxValue);
        }
        return LookAt(path, LargestSize);
    }

    /// <summary>
    /// What is at the name, if a plain file of at most the size. A shared file, or a log of it, that accounts outside
    /// its group may write could hold anything; one that has another name too could be anybody's file, hard-linked
    /// there, and is left alone even where it was linked on purpose, as by a copy made with <c>cp -al</c>. One look
    /// tells it all, and tells of a log that SQLite takes away meanwhile that it is gone.
    /// </summary>
    private PlainFileStatus? LookAt(string name, long largestSize)
    {
        var found = PlainFile.StatusIfAny(name, largestSize);
        if (found is not { } file || !isShared || OperatingSystem.IsWindows())
            return found;
        if (file.Mode.HasFlag(UnixFileMode.OtherWrite))
            throw Refusal($"{name} may be written by accounts outside its group");
        if (file.Links > 1)
            throw Refusal($"{name} is a hard link, one of {file.Links} names of one file");
        return found;
    }

    /// <summary>
    /// A file that the settings name could be any file of the user's, named by mistake: unless it is empty, as the
    /// game makes one, or begins as every SQLite file does, it is left as it is, not even set aside as damaged.
    /// </summary>
    private void RefuseIfNoLeaderboard()
    {
        Span<byte> start = stackalloc byte[SqliteHeader.Length];
        int length = PlainFile.ReadStart(path, start);
        if (length > 0 && !start[..length].SequenceEqual(SqliteHeader))
            throw new UnfitFileException($"{path}, which the settings name, is not a leaderboard, and is left alone.");
    }

    private static UnfitFileException Refusal(string reason) => new($"{reason}, and the board is left alone.");

    private void RefuseForeign(LeaderboardConnection connection)
    {
        var foreign = connection.Query(SelectForeign, [("$table", "CREATE TABLE " + Table)], row => row.Text(0));
        if (foreign.Count > 0)
        {
            throw new UnfitFileException(
                $"{path} holds what the game never makes ({string.Join(", ", foreign)}), and is left alone.");
        }
    }

    /// <summary>Like a damaged save, a damaged file is kept under another name, and a new one begins.</summary>
    private UnfitFileException SetAside(string damage)
    {
        string aside = PlainFile.NameForDamaged(path);
        try
        {
            File.Move(path, aside);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new($"{path} is damaged, and is left alone as it cannot be moved aside: {damage}");
        }
        // Its log belongs with it; a log beside a new file would be played into that.
        MoveIfThere(path + "-wal", aside + "-wal");
        MoveIfThere(path + "-shm", aside + "-shm");
        return new($"{path} is damaged and has been kept as {Path.GetFileName(aside)}: {damage}");
    }

    private static void MoveIfThere(string from, string to)
    {
        try
        {
            File.Move(from, to);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nothing there, or nothing that this account may move.
        }
    }

    private void CreateIfMissing()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            // Never through a link: creating only a new file, the system refuses one that is already there.
            using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite);
            // Through the handle: by name, it could already be somebody else's file.
            if (isShared && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(file, GroupWrites);
        }
        catch (IOException) when (Path.Exists(path))
        {
            // Another game was quicker.
        }
    }
}
