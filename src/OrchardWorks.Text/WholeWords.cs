using System.Text;

namespace OrchardWorks.Text;

/// <summary>Keeps Chinese and Japanese words whole when their lines wrap.</summary>
/// <remarks>
/// The layout library breaks lines by Unicode's rules, which let these scripts break between any two characters.
/// A word joiner forbids a break and draws nothing, so one goes between the characters of every word that ICU
/// finds. Other scripts need none: the rules already keep their letters together, and a joiner between Arabic
/// letters would only split their font run.
/// </remarks>
internal static class WholeWords
{
    public const char Joiner = '\u2060';
    private const char FirstCjkCharacter = '\u2E80';

    /// <summary>The text with joiners in its words, and in its phrases too when <paramref name="phrases"/>.</summary>
    /// <remarks>
    /// ICU parts Japanese into its smallest words, and 保存されます into 保存, さ, れ and ます. Endings and particles
    /// are written in hiragana and belong to the word they follow, as a reader takes them in: a phrase.
    /// </remarks>
    public static string Join(string text, bool phrases)
    {
        // Most texts have nothing to join, and need not wake ICU, whose data costs memory.
        if (!text.AsSpan().ContainsAnyInRange(FirstCjkCharacter, char.MaxValue))
            return text;
        var joined = new StringBuilder(text.Length * 2);
        int copied = 0, lastEnd = -1;
        foreach (var (start, end) in IcuBreaks.Words(text))
        {
            bool joinsPhrase = phrases && start == lastEnd && IsHiragana(text.AsSpan(start, end - start));
            lastEnd = end;
            for (int inside = joinsPhrase ? start : start + 1; inside < end; inside++)
            {
                bool betweenCharacters = !char.IsLowSurrogate(text[inside]);
                if (betweenCharacters && (text[inside - 1] >= FirstCjkCharacter || text[inside] >= FirstCjkCharacter))
                {
                    joined.Append(text, copied, inside - copied).Append(Joiner);
                    copied = inside;
                }
            }
        }
        return copied == 0 ? text : joined.Append(text, copied, text.Length - copied).ToString();
    }

    private static bool IsHiragana(ReadOnlySpan<char> word)
    {
        foreach (char character in word)
        {
            if (character is < '\u3041' or > '\u309F' and not 'ー')
                return false;
        }
        return true;
    }
}
