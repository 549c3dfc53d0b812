using System.Runtime.InteropServices;
using SQLitePCL;

namespace OrchardWorks.Desktop;

/// <summary>
/// One connection to a leaderboard file that exists. SQLite is asked directly, as it takes no link for the file
/// only when asked that way.
/// </summary>
internal sealed partial class LeaderboardConnection : IDisposable
{
    private const int NoFollow = 0x01000000;
    private const int MayBeWritten = 2, NoSuchFile = 2;
    private const int Row = 100, Done = 101;

    private readonly sqlite3 mDatabase;

    static LeaderboardConnection() => Batteries_V2.Init();

    public LeaderboardConnection(string path, int millisecondsToWait)
    {
        int result = raw.sqlite3_open_v2(
            WithFoldersFollowed(path), out mDatabase, raw.SQLITE_OPEN_READWRITE | NoFollow, null);
        try
        {
            Check(result);
            Check(raw.sqlite3_busy_timeout(mDatabase, millisecondsToWait));
            // What another account has added to a shared file stays inert: no trigger fires and no view is read,
            // the schema calls no function with side effects, and SQLite's own tables cannot be written.
            Configure(raw.SQLITE_DBCONFIG_ENABLE_TRIGGER, 0);
            Configure(raw.SQLITE_DBCONFIG_ENABLE_VIEW, 0);
            Configure(raw.SQLITE_DBCONFIG_TRUSTED_SCHEMA, 0);
            Configure(raw.SQLITE_DBCONFIG_DEFENSIVE, 1);
        }
        catch
        {
            mDatabase.Dispose();
            throw;
        }
    }

    public void Execute(string text, params (string Name, object Value)[] parameters) =>
        Query(text, parameters, _ => 0);

    /// <summary>Each row as <paramref name="read"/> makes it.</summary>
    public List<T> Query<T>(string text, (string Name, object Value)[] parameters, Func<Columns, T> read)
    {
        Check(raw.sqlite3_prepare_v2(mDatabase, text, out var statement));
        using (statement)
        {
            foreach (var (name, value) in parameters)
                Check(Bind(statement, raw.sqlite3_bind_parameter_index(statement, name), value));
            List<T> rows = [];
            int result;
            while ((result = raw.sqlite3_step(statement)) == Row)
                rows.Add(read(new(statement)));
            if (result != Done)
                Check(result);
            return rows;
        }
    }

    public void Dispose() => mDatabase.Dispose();

    /// <summary>
    /// Whether this account may write each of the files that are there, or will once it is made. What SQLite may not
    /// open to write it opens to read, and says no more than that.
    /// </summary>
    public static bool MayWriteOnceMade(IEnumerable<string> files) =>
        !OperatingSystem.IsWindows() && files.All(MayWriteOnceMadeOne);

    /// <summary>The row that a query has come to.</summary>
    public readonly struct Columns(sqlite3_stmt statement)
    {
        public long Number(int column) => raw.sqlite3_column_int64(statement, column);

        public string Text(int column) => raw.sqlite3_column_text(statement, column).utf8_to_string() ?? "";
    }

    /// <summary>
    /// The path through the folders' real places. SQLite refuses a link anywhere in the path, but only the file's
    /// own place is open to others: a link among the folders above it (a home moved to another disk, a linked data
    /// folder) is the user's own.
    /// </summary>
    private static string WithFoldersFollowed(string path)
    {
        if (OperatingSystem.IsWindows())
            return path;
        nint folder = realpath(Path.GetDirectoryName(path)!, 0);
        if (folder == 0)
            return path;
        try
        {
            return Path.Join(Marshal.PtrToStringUTF8(folder), Path.GetFileName(path));
        }
        finally
        {
            free(folder);
        }
    }

    /// <summary>
    /// SQLite makes a file with the mode that the umask leaves, and gives it the board's own just after, while it is
    /// still empty. Only what has something in it is a file that this account may really not write. The one look at
    /// a file tells it, and throws for anything but a plain file, which is no log being made either.
    /// </summary>
    private static bool MayWriteOnceMadeOne(string file) =>
        access(file, MayBeWritten) == 0 || Marshal.GetLastPInvokeError() == NoSuchFile
            || PlainFile.StatusIfAny(file, long.MaxValue) is not { Size: > 0 };

    private static int Bind(sqlite3_stmt statement, int index, object value) => value switch
    {
        string text => raw.sqlite3_bind_text(statement, index, text),
        long number => raw.sqlite3_bind_int64(statement, index, number),
        int number => raw.sqlite3_bind_int64(statement, index, number),
        _ => throw new ArgumentException($"A value of {value.GetType()} cannot be bound.", nameof(value)),
    };

    private void Configure(int setting, int value)
    {
        Check(raw.sqlite3_db_config(mDatabase, setting, value, out int now));
        if (now != value)
            throw new LeaderboardException(raw.SQLITE_ERROR, $"SQLite does not take the setting {setting}.");
    }

    private void Check(int result)
    {
        if (result != raw.SQLITE_OK)
        {
            string message = raw.sqlite3_errmsg(mDatabase).utf8_to_string();
            throw new LeaderboardException(raw.sqlite3_extended_errcode(mDatabase), message);
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint realpath(string path, nint resolved);

    [LibraryImport("libc")]
    private static partial void free(nint memory);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int access(string path, int mode);
}
