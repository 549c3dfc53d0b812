using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace OrchardWorks.Text;

/// <summary>A text without line breaks of its own, at one size, to be wrapped to a width.</summary>
internal sealed class Paragraph
{
    private const int FirstCjkCharacter = 0x2E80;
    private const int BalancingSteps = 5;

    private readonly TextBlock mBlock;
    private readonly int[] mCharacters;
    private readonly HashSet<int>? mBreaks;

    public Paragraph(string text, Style style, bool rightToLeft, float width, Fonts fonts)
    {
        mCharacters = [.. text.EnumerateRunes().Select(rune => rune.Value)];
        mBlock = new()
        {
            FontMapper = fonts,
            BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR,
            MaxWidth = width,
        };
        mBlock.AddText(text, style);
        if (text.Contains(WholeWords.Joiner))
            mBreaks = LineStarts(text);
    }

    public int LineCount => mBlock.LineCount;

    /// <summary>Whether a word too wide for a line was cut in two.</summary>
    public bool CutsAWord => CutsAJoinedWord || mBlock.Lines.Skip(1).Any(line =>
        !MayEndLine(mCharacters[line.Start - 1]) && mCharacters[line.Start] is > ' ' and < FirstCjkCharacter);

    /// <summary>
    /// Whether a Chinese or Japanese word, with what may not be parted from it, was too wide for a line, so that the
    /// layout library cut it where its rules allow no break.
    /// </summary>
    public bool CutsAJoinedWord =>
        mBreaks is { } breaks && mBlock.Lines.Skip(1).Any(line => !breaks.Contains(line.Start));

    /// <summary>Evens the lines out, by narrowing the paragraph as far as it goes without a further one.</summary>
    public void Balance()
    {
        int lines = LineCount;
        if (lines < 2)
            return;

        float wideEnough = mBlock.MaxWidth!.Value, tooNarrow = wideEnough / 2;
        for (int step = 0; step < BalancingSteps; step++)
        {
            float width = (wideEnough + tooNarrow) / 2;
            mBlock.MaxWidth = width;
            if (LineCount == lines && !CutsAWord)
                wideEnough = width;
            else
                tooNarrow = width;
        }
        mBlock.MaxWidth = wideEnough;
    }

    public IEnumerable<SetLine> Lines() => mBlock.Lines.Select(line =>
    {
        FontRun[] runs = [.. line.Runs.Where(run => run.RunKind == FontRunKind.Normal)];
        var origin = new SKPoint(runs.Select(run => run.XCoord).DefaultIfEmpty().Min(), line.YCoord + line.BaseLine);
        return new SetLine([.. runs.Select(run => Copy(run, origin))], runs.Sum(run => run.Width));
    });

    /// <summary>Where a line may start, counted in characters as the layout library counts them.</summary>
    private static HashSet<int> LineStarts(string text)
    {
        var inUnits = IcuBreaks.LineStarts(text);
        HashSet<int> starts = [];
        for (int unit = 0, character = 0; unit < text.Length; unit += char.IsSurrogatePair(text, unit) ? 2 : 1)
        {
            if (inUnits.Contains(unit))
                starts.Add(character);
            character++;
        }
        return starts;
    }

    private static bool MayEndLine(int character) => character is ' ' or '-' or '/' or '—' or >= FirstCjkCharacter;

    private GlyphRun Copy(FontRun run, SKPoint origin) => new(
        string.Concat(mCharacters[run.Start..run.End].Where(c => c != WholeWords.Joiner).Select(c => new Rune(c))),
        run.Typeface,
        run.Glyphs.ToArray(),
        [.. run.GlyphPositions.Select(position => position - origin)]);
}
