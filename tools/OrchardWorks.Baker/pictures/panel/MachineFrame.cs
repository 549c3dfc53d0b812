using OrchardWorks.Controls;

namespace OrchardWorks.Baker;

/// <summary>The backdrop of play: the machine in its orchard, with every light off.</summary>
internal static class MachineFrame
{
    private static readonly SKRect Field = new(-900, -500, 900, 500);

    /// <summary>Each half is a window on the same painting, so the two meet without a seam.</summary>
    public static void PaintHalf(SKCanvas canvas, SKRect bounds, int half)
    {
        canvas.Translate(half == 0 ? bounds.Right : bounds.Left, 0);
        canvas.Clear(Palette.Night);
        canvas.DrawSvg("panel/orchard", Field);
        canvas.Vignette(Field);
        Cabinet.Draw(canvas);
        Readouts.Draw(canvas);
        ControlPlates.Draw(canvas);
        CogBay.Draw(canvas);
        foreach (var face in ControlFace.Range(ITEM_TYPES.HOLD_LFT, ITEM_TYPES.LIGHTNING_ACCUMULATOR_5))
            Socket(canvas, face);
        Socket(canvas, ControlFace.Of(ITEM_TYPES.QUIT));
    }

    /// <summary>The control's glass with no lamp behind it, set in a brass bezel.</summary>
    private static void Socket(SKCanvas canvas, ControlFace face)
    {
        var (shape, glass) = (face.Footprint, Palette.Hollow.Mix(face.Colour, 0.09f));
        var engraving = glass.Mix(face.Colour, 0.2f).Lighter(0.04f);
        canvas.Casting(shape.Grown(face.Layout.Pressable ? 6 : 4), tarnish: 0.28f);
        canvas.Stroke(shape, Palette.Ink, 2);
        canvas.Recess(shape, glass, face.Layout.Pressable ? 6 : 3.5f);
        SKPath?[] marks = [face.Glyph(phase: 0), face.Pips, Numerals(face)];
        foreach (var mark in marks.OfType<SKPath>().Select(face.Place))
        {
            canvas.Fill(mark.Moved(-0.9f, -1.3f), SKColors.Black);
            canvas.Fill(mark, engraving);
        }
        canvas.Gloss(shape, 0.09f);
    }

    private static SKPath? Numerals(ControlFace face)
    {
        if (face.Number is not { } number)
            return null;

        var figures = Alphabet.Set(number).Select(line => line.Thickened(Alphabet.Pen)).Aggregate(Reshaping.Plus);
        var (from, to) = (figures.TightBounds, face.NumberBox(phase: 0));
        return figures.Moved(-from.MidX, -from.MidY).Transformed(SKMatrix.CreateScaleTranslation(
            0.92f * to.Width / from.Width, 0.76f * to.Height / from.Height, to.MidX, to.MidY));
    }
}
