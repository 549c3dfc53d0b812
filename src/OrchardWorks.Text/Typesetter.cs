using SkiaSharp;
using Topten.RichTextKit;

namespace OrchardWorks.Text;

/// <summary>Shapes, wraps and paints text with the system's fonts, for the dialogs and for baked pictures alike.</summary>
public static class Typesetter
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestFontSize = 2;

    // The layout library shares its shapers and buffers between all text blocks.
    private static readonly Lock Gate = new();

    /// <summary>The size that the text takes once it has been wrapped and shrunk into its room.</summary>
    public static Vector2 Measure(TextLayout layout)
    {
        lock (Gate)
        {
            var block = Fit(layout, SKColors.White);
            return new(block.MeasuredWidth, block.MeasuredHeight);
        }
    }

    /// <summary>Paints the text into its room, whose top left corner is <paramref name="corner"/>.</summary>
    public static void Paint(SKCanvas canvas, TextLayout layout, SKPoint corner, SKColor colour)
    {
        lock (Gate)
        {
            var block = Fit(layout, colour);
            corner.Y += (layout.Room.Y - block.MeasuredHeight) / 2;
            block.Paint(canvas, corner, new() { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None });
        }
    }

    private static TextBlock Fit(TextLayout layout, SKColor colour)
    {
        for (float size = layout.FontSize; ; size *= ShrinkStep)
        {
            var block = Set(layout, size, colour);
            if (size <= SmallestFontSize || (block.MeasuredHeight <= layout.Room.Y && !BreaksAWord(block, layout.Text)))
                return block;
        }
    }

    private static TextBlock Set(TextLayout layout, float size, SKColor colour)
    {
        bool rightToLeft = Fonts.IsRightToLeft(layout.Language);
        var block = new TextBlock
        {
            MaxWidth = layout.Room.X,
            BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment = layout.Align == TextAlign.Centre ? TextAlignment.Center
                : (layout.Align == TextAlign.Start) == rightToLeft ? TextAlignment.Right : TextAlignment.Left,
        };
        block.AddText(layout.Text, new Style
        {
            FontFamily = Fonts.FamilyFor(layout.Language),
            FontSize = size,
            FontWeight = layout.Bold ? 700 : 400,
            TextColor = colour,
        });
        return block;
    }

    /// <summary>Whether a word too wide for the room was cut in two. Chinese and Japanese may break anywhere.</summary>
    private static bool BreaksAWord(TextBlock block, string text)
    {
        int[] letters = [.. text.EnumerateRunes().Select(rune => rune.Value)];
        return block.Lines.Any(line =>
            line.Start > 0 && line.Start < letters.Length && InWord(letters[line.Start - 1]) && InWord(letters[line.Start]));

        static bool InWord(int letter) => letter < 0x2E80 && char.IsLetterOrDigit((char)letter);
    }
}
