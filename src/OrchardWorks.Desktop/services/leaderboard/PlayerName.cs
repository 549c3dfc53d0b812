using System.Text;
using static System.Globalization.UnicodeCategory;

namespace OrchardWorks.Desktop;

/// <summary>A name from the shared file, made fit for the screen and the log.</summary>
public static class PlayerName
{
    /// <summary>As long as the longest account name, and as much as a row has room for.</summary>
    public const int LongestName = 32;

    /// <summary>In the place of each character that is left out, so that no name passes for another.</summary>
    private const char LeftOut = '\uFFFD';

    /// <summary>At the end of a name that is cut, so that an account's name and more does not pass for it.</summary>
    private const char Cut = '\u2026';

    /// <summary>In the place of each space at either end of a name, where it would otherwise go unseen.</summary>
    private const char EdgeSpace = '\u2423';

    private const int ZeroWidthNonJoiner = 0x200C, ZeroWidthJoiner = 0x200D, BlackFlag = 0x1F3F4;
    private const int FirstTag = 0xE0020, CancelTag = 0xE007F;

    /// <summary>
    /// Another account's name as the board and the log show it to the player: cleaned, and where it would then read as
    /// the player's own, with a mark for each joiner, choice of form and mark on a letter as well. Those are kept for
    /// the letters and emoji that they shape, but at an end, or beside letters that they do not shape, many are drawn
    /// as nothing.
    /// </summary>
    public static string Shown(string stored, string player)
    {
        string shown = Clean(stored, markShaping: false);
        bool readsAsPlayers = stored != player && Bare(shown) == Bare(Clean(player, markShaping: false));
        return readsAsPlayers ? Clean(stored, markShaping: true) : shown;
    }

    /// <summary>
    /// Without control characters (a newline or an escape sequence would reach the terminal through the log), nor
    /// those that turn the direction of what follows, nor any that are drawn as nothing: a mark stands in the place of
    /// each. Cut to <see cref="LongestName"/>, and its spaces at either end shown.
    /// </summary>
    /// <param name="markShaping">Whether the joiners, the choices of form and the marks on letters are left out as
    /// well.</param>
    private static string Clean(string name, bool markShaping)
    {
        var shown = new StringBuilder(LongestName + 2);
        // Where a cut leaves room for its mark, and no character is split.
        int cutAt = 0;
        bool inFlag = false;
        foreach (var rune in name.EnumerateRunes())
        {
            if (shown.Length < LongestName)
                cutAt = shown.Length;
            else if (shown.Length > LongestName)
                break;
            // Tags are drawn only as what makes a black flag that of a region.
            bool isTag = rune.Value is >= FirstTag and <= CancelTag;
            if (isTag ? !inFlag : IsHidden(rune) || (markShaping && IsShaping(rune)))
                shown.Append(LeftOut);
            else
                shown.Append(rune.ToString());
            inFlag = rune.Value == BlackFlag || (isTag && inFlag && rune.Value != CancelTag);
        }
        if (shown.Length > LongestName)
        {
            shown.Length = cutAt;
            shown.Append(Cut);
        }
        for (int i = 0; i < shown.Length && IsSpace(shown[i]); i++)
            shown[i] = EdgeSpace;
        for (int i = shown.Length - 1; i >= 0 && IsSpace(shown[i]); i--)
            shown[i] = EdgeSpace;
        return shown.ToString();
    }

    /// <summary>
    /// What the name reads as: its letters, each written whole, without what only shapes them or sits on them, and
    /// without the spaces at its ends.
    /// </summary>
    private static string Bare(string name) => string.Concat(name.Normalize(NormalizationForm.FormD).EnumerateRunes()
        .Where(rune => !IsShaping(rune)).Select(rune => rune.ToString())).Trim();

    /// <summary>
    /// The joiners, the selectors that choose a letter's or an emoji's form, and the marks that sit on a letter, some
    /// of which draw nothing at all.
    /// </summary>
    private static bool IsShaping(Rune rune) =>
        rune.Value is ZeroWidthNonJoiner or ZeroWidthJoiner or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF)
        || Rune.GetUnicodeCategory(rune) is NonSpacingMark or EnclosingMark;

    private static bool IsSpace(char character) => char.GetUnicodeCategory(character) == SpaceSeparator;

    // The joiners shape Persian and Arabic words and join emoji. A character not yet given a meaning may be drawn as
    // nothing.
    private static bool IsHidden(Rune rune) =>
        (rune.Value is not (ZeroWidthNonJoiner or ZeroWidthJoiner)
            && Rune.GetUnicodeCategory(rune) is Control or Format or LineSeparator or ParagraphSeparator
                or OtherNotAssigned)
        || IsBlank(rune.Value);

    /// <summary>
    /// Drawn as nothing though not marked as formatting: the grapheme joiner, the Hangul fillers, two Khmer vowels
    /// that are no longer written, the blank of braille and of music, and the places kept for more of their kind.
    /// </summary>
    private static bool IsBlank(int value) =>
        value is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or 0x2065 or 0x2800 or 0x3164 or 0xFFA0 or 0x1D159
            or (>= 0xFFF0 and <= 0xFFF8) or (>= 0xE0000 and < 0xE0100) or (> 0xE01EF and <= 0xE0FFF);
}
