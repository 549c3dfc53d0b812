namespace OrchardWorks.Desktop;

/// <summary>A failure that SQLite reported, with its code.</summary>
public sealed class LeaderboardException(int code, string message) : IOException(message)
{
    private const int Corrupt = 11, NotADatabase = 26;

    /// <summary>SQLite's extended result code, which tells apart what its message does not.</summary>
    public int Code => code;

    public bool IsDamage => (code & 0xFF) is Corrupt or NotADatabase;

    /// <summary>Whether the damage is in the list of tables, which SQLite reads before anything else.</summary>
    public bool IsInSchema => IsDamage && Message.StartsWith("malformed database schema", StringComparison.Ordinal);
}
