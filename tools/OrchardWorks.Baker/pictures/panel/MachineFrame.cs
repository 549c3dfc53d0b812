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
        Cabinet.Draw(canvas);
        ControlPlates.Draw(canvas);
        CogBay.Draw(canvas);
        Readouts.Draw(canvas);
        foreach (var face in ControlFace.Range(ITEM_TYPES.HOLD_LFT, ITEM_TYPES.MAX - 1))
            Socket(canvas, face);
        Socket(canvas, ControlFace.Of(ITEM_TYPES.QUIT));
    }

    /// <summary>The control's glass with no lamp behind it, set in a brass bezel.</summary>
    private static void Socket(SKCanvas canvas, ControlFace face)
    {
        var (shape, glass) = (face.Footprint, Fittings.Hollow.Mix(face.Colour, 0.09f));
        var engraving = glass.Mix(face.Colour, 0.2f).Lighter(0.04f);
        canvas.Casting(shape.Grown(face.Layout.Pressable ? 6 : 4), tarnish: 0.28f);
        canvas.Stroke(shape, Palette.Ink, 2);
        canvas.Recess(shape, glass, face.Layout.Pressable ? 6 : 3.5f);
        if (face.Glyph(phase: 0) is { } glyph)
        {
            canvas.Fill(face.Place(glyph).Moved(-0.9f, -1.3f), SKColors.Black);
            canvas.Fill(face.Place(glyph), engraving);
        }

        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(face.Centre);
            face.DrawNumber(canvas, new(engraving, engraving, engraving, Fittings.Hollow, glass.Darker(0.3f)), phase: 0);
        }
        canvas.Gloss(shape, 0.09f);
    }
}
