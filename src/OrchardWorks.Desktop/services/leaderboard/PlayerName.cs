using System.Text;
using static System.Globalization.UnicodeCategory;

namespace OrchardWorks.Desktop;

/// <summary>A name from the shared file, made fit for the screen and the log.</summary>
public static class PlayerName
{
    /// <summary>As long as the longest account name, and as much as a row has room for.</summary>
    public const int LongestName = 32;

    private const int ZeroWidthNonJoiner = 0x200C, ZeroWidthJoiner = 0x200D, BlackFlag = 0x1F3F4;
    private const int FirstTag = 0xE0020, CancelTag = 0xE007F;

    /// <summary>
    /// Without control characters (a newline or an escape sequence would reach the terminal through the log), nor
    /// those that turn the direction of what follows, nor any that are drawn as nothing, which would let one name
    /// pass for another; cut to <see cref="LongestName"/>.
    /// </summary>
    public static string Clean(string name)
    {
        var kept = new StringBuilder(Math.Min(name.Length, LongestName));
        bool inFlag = false;
        foreach (var rune in name.EnumerateRunes())
        {
            // Tags are drawn only as what makes a black flag that of a region.
            bool isTag = rune.Value is >= FirstTag and <= CancelTag;
            if (isTag ? !inFlag : IsHidden(rune))
                continue;
            if (kept.Length + rune.Utf16SequenceLength > LongestName)
                break;
            kept.Append(rune.ToString());
            inFlag = rune.Value == BlackFlag || (isTag && rune.Value != CancelTag);
        }
        return kept.ToString();
    }

    // The joiners shape Persian and Arabic words and join emoji.
    private static bool IsHidden(Rune rune) =>
        (rune.Value is not (ZeroWidthNonJoiner or ZeroWidthJoiner)
            && Rune.GetUnicodeCategory(rune) is Control or Format or LineSeparator or ParagraphSeparator)
        || IsBlank(rune.Value);

    /// <summary>
    /// Drawn as nothing though not marked as formatting: the grapheme joiner, the Hangul fillers, two Khmer vowels
    /// that are no longer written, and the places kept for more of their kind.
    /// </summary>
    private static bool IsBlank(int value) =>
        value is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or 0x2065 or 0x3164 or 0xFFA0
            or (>= 0xFFF0 and <= 0xFFF8) or (>= 0xE0000 and < 0xE0100) or (> 0xE01EF and <= 0xE0FFF);
}
