using System.Globalization;
using System.Text;

namespace OrchardWorks.Desktop;

/// <summary>A name from the shared file, made fit for the screen and the log.</summary>
public static class PlayerName
{
    /// <summary>As long as the longest account name, and as much as a row has room for.</summary>
    public const int LongestName = 32;

    /// <summary>
    /// Without control characters (a newline or an escape sequence would reach the terminal through the log), nor
    /// those that turn the direction of what follows, cut to <see cref="LongestName"/>.
    /// </summary>
    public static string Clean(string name)
    {
        var kept = new StringBuilder(Math.Min(name.Length, LongestName));
        foreach (var rune in name.EnumerateRunes())
        {
            if (IsHidden(rune))
                continue;
            if (kept.Length + rune.Utf16SequenceLength > LongestName)
                break;
            kept.Append(rune.ToString());
        }
        return kept.ToString();
    }

    private static bool IsHidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator
        || rune.Value is (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);
}
