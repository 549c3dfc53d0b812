using Microsoft.Data.Sqlite;

namespace OrchardWorks.Desktop;

/// <summary>Each player's best score on each board, in a SQLite file. Calls block, and throw on failure.</summary>
/// <param name="isShared">Whether a new file, and a folder made for it, are opened up to other accounts.</param>
public sealed class LeaderboardFile(string path, bool isShared)
{
    public const string DefaultName = "leaderboard.db";

    /// <summary>How many of the best scores are read.</summary>
    public const int TopPlaces = 8;

    private const int SecondsToWaitForLock = 2;

    private const UnixFileMode EveryoneWrites =
        UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead
        | UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private const UnixFileMode EveryoneEnters =
        UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    private const string CreateTable = """
        CREATE TABLE IF NOT EXISTS scores (
            board TEXT NOT NULL, player TEXT NOT NULL, score INTEGER NOT NULL, PRIMARY KEY (board, player)) STRICT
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
    public static LeaderboardFile For(GameSettings settings, string dataFolder) => settings.LeaderboardFile is ""
        ? new(Path.Combine(dataFolder, DefaultName), isShared: false)
        : new(Path.Combine(dataFolder, settings.LeaderboardFile), isShared: true);

    /// <summary>Makes the file if there is none, and checks that it can be read.</summary>
    public void Prepare() => Open().Dispose();

    public void Submit(string board, string player, long score)
    {
        using var connection = Open();
        using var command = Command(connection, KeepBest, ("$board", board), ("$player", player), ("$score", score));
        command.ExecuteNonQuery();
    }

    /// <summary>The top scores, best first, and the player's own however low. Equal scores share a rank.</summary>
    public List<LeaderboardEntry> Read(string board, string player)
    {
        using var connection = Open();
        using var command =
            Command(connection, SelectTopAndOwn, ("$board", board), ("$player", player), ("$places", TopPlaces));
        using var rows = command.ExecuteReader();
        var entries = new List<LeaderboardEntry>();
        while (rows.Read())
            entries.Add(new(rows.GetInt64(0), rows.GetString(1), rows.GetInt32(2)));
        return entries;
    }

    private static SqliteCommand Command(SqliteConnection connection, string text, params (string, object)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }

    private SqliteConnection Open()
    {
        CreateIfMissing();
        // Not opened for creating: Linux refuses that for another account's file in a folder that all may write to.
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
            DefaultTimeout = SecondsToWaitForLock,
        };
        var connection = new SqliteConnection(options.ConnectionString);
        try
        {
            connection.Open();
            using var command = Command(connection, CreateTable);
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void CreateIfMissing()
    {
        if (File.Exists(path))
            return;

        // Whoever writes needs the folder too, for the journal.
        string folder = Path.GetDirectoryName(path)!;
        if (!Directory.Exists(folder))
            Share(Directory.CreateDirectory(folder).FullName, EveryoneWrites | EveryoneEnters);
        try
        {
            File.Open(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
            Share(path, EveryoneWrites);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another game was quicker.
        }
    }

    private void Share(string created, UnixFileMode mode)
    {
        if (isShared && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(created, mode);
    }
}
