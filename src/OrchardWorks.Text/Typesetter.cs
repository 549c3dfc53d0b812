using SkiaSharp;
using Topten.RichTextKit;

namespace OrchardWorks.Text;

/// <summary>Shapes, wraps and paints text with the system's fonts, for dialogs and baked pictures alike.</summary>
public static class Typesetter
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestFontSize = 2;

    /// <summary>The height of an empty line, in lines.</summary>
    private const float ParagraphGap = 0.5f;

    // The layout library shares its shapers and buffers between all text blocks.
    private static readonly Lock Gate = new();
    private static readonly Fonts Fonts = new();

    static Typesetter() => FontFallback.CharacterMatcher = Fonts;

    /// <summary>The size that the text takes once it has been wrapped and shrunk into its room.</summary>
    public static Vector2 Measure(TextLayout layout) => Set(layout).Size;

    /// <summary>Paints the text into its room, whose top left corner is <paramref name="corner"/>.</summary>
    public static void Paint(SKCanvas canvas, TextLayout layout, SKPoint corner, SKColor colour) =>
        Set(layout).Paint(canvas, corner, colour);

    /// <summary>Sets the text as large as fits with its words whole, up to the size wanted.</summary>
    public static SetText Set(TextLayout layout)
    {
        var script = Fonts.ScriptOf(layout.Language);
        lock (Gate)
        {
            string[][] texts = [.. layout.Text.Split('\n').Select(text =>
                (string[])[WholeWords.Join(text, phrases: true), WholeWords.Join(text, phrases: false), text])];
            for (float size = layout.FontSize; ; size *= ShrinkStep)
            {
                var paragraphs = Wrap(texts, layout, script, size);
                float lines = paragraphs.Sum(paragraph => Math.Max(paragraph.LineCount, ParagraphGap));
                float height = lines * script.LinePitch * size;
                bool fits = height <= layout.Room.Y && !paragraphs.Any(paragraph => paragraph.CutsAWord);
                if (fits || size <= SmallestFontSize)
                    return Place(paragraphs, layout, script, size, height);
            }
        }
    }

    /// <summary>
    /// Wraps each paragraph with its Chinese and Japanese phrases whole. Where a phrase is wider than a line, that
    /// paragraph is wrapped by word, and where a word is, by character, as these scripts allow, rather than shrunk.
    /// </summary>
    private static Paragraph[] Wrap(string[][] texts, TextLayout layout, Script script, float size)
    {
        var style = new Style
        {
            FontFamily = Fonts.FirstFamilyFor(script),
            FontSize = size,
            FontWeight = (int)(layout.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal),
        };
        bool rightToLeft = TextLayout.IsRightToLeft(layout.Language);
        var paragraphs = new Paragraph[texts.Length];
        for (int i = 0; i < texts.Length; i++)
        {
            foreach (string text in texts[i])
            {
                paragraphs[i] = new Paragraph(text, style, rightToLeft, layout.Room.X, Fonts);
                if (!paragraphs[i].CutsAJoinedWord)
                    break;
            }
        }
        return paragraphs;
    }

    private static SetText Place(Paragraph[] paragraphs, TextLayout layout, Script script, float size, float height)
    {
        float slackOnLeft = SlackOnLeft(layout);
        float pitch = script.LinePitch * size;
        float baseline = (layout.Room.Y - height + pitch) / 2 + script.Middle * size;

        List<SetLine> lines = [];
        foreach (var paragraph in paragraphs)
        {
            if (layout.Align == TextAlign.Centre)
                paragraph.Balance();
            foreach (var line in paragraph.Lines())
            {
                lines.Add(line with { Origin = new((layout.Room.X - line.Width) * slackOnLeft, baseline) });
                baseline += pitch;
            }
            if (paragraph.LineCount == 0)
                baseline += ParagraphGap * pitch;
        }
        return new(lines, size, new(lines.Select(line => line.Width).DefaultIfEmpty().Max(), height));
    }

    /// <summary>The share of a line's spare room that lies to its left.</summary>
    private static float SlackOnLeft(TextLayout layout) =>
        (layout.Align, TextLayout.IsRightToLeft(layout.Language)) switch
        {
            (TextAlign.Centre, _) => 0.5f,
            (TextAlign.Start, true) or (TextAlign.End, false) => 1,
            _ => 0,
        };
}
