namespace OrchardWorks.Desktop;

/// <summary>A failure that SQLite reported, with its code.</summary>
public sealed class LeaderboardException(int code, string message) : IOException(message)
{
    private const int ReadOnly = 8, Corrupt = 11, NotADatabase = 26, ReadOnlyRecovery = ReadOnly | 1 << 8;

    /// <summary>SQLite's extended result code, which tells apart what its message does not.</summary>
    public int Code => code;

    /// <summary>
    /// Whether SQLite could open the file or a log of it only to read, which is all that it says of a log that another
    /// account's game is making. Its other read-only codes name causes that last, such as a folder that may not be
    /// written.
    /// </summary>
    public bool IsReadOnly => code is ReadOnly or ReadOnlyRecovery;

    public bool IsDamage => (code & 0xFF) is Corrupt or NotADatabase;

    /// <summary>Whether the damage is in the list of tables, which SQLite reads before anything else.</summary>
    public bool IsInSchema => IsDamage && Message.StartsWith("malformed database schema", StringComparison.Ordinal);
}
