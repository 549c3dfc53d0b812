using OrchardWorks.Controls;
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Baker;

/// <summary>The controls as they look when lit: coloured glass with a lamp behind it.</summary>
internal static class LitControls
{
    public static Vector2 DrawnSize(int frame) =>
        new(OwnerOf(frame).Size * (frame == ControlLayout.LASER_OVERLAY_ARROW_BLANK ? ControlLayout.LaserOverlayScale : 1));

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        var face = new ControlFace(OwnerOf(frame));
        var cycle = face.Layout.Cycle;
        if (frame == ControlLayout.LASER_OVERLAY_ARROW_BLANK)
            FiringArrow(canvas, face);
        else if (face.Layout.Type is >= LOGO_TOP and <= LOGO_BTM)
            canvas.DrawSvg(Emblem(face.Layout.Type), bounds);
        else
            Lamp(canvas, bounds, face, (float)(frame - cycle[0]) / Math.Max(1, cycle.Max() - cycle[0]));
    }

    private static ControlLayout OwnerOf(int frame) => frame == ControlLayout.LASER_OVERLAY_ARROW_BLANK
        ? ControlLayout.Of(TOP_ROW_RGT_ARROW)
        : ControlLayout.All.First(layout => layout.Cycle.Contains(frame));

    private static string Emblem(ITEM_TYPES piece) => piece switch
    {
        LOGO_TOP => "panel/emblem-blossom",
        LOGO_MID => "panel/emblem-cog",
        _ => "panel/emblem-apple",
    };

    private static void Lamp(SKCanvas canvas, SKRect bounds, ControlFace face, float phase)
    {
        var (shape, colour) = (face.Shape, face.Colour);
        var box = shape.Bounds;
        float size = Math.Min(box.Width, box.Height);

        // The halo takes what room the picture has left, so that it has died away at the edge.
        float room = bounds.Right - Math.Max(Math.Max(box.Right, -box.Left), Math.Max(box.Bottom, -box.Top));
        canvas.Glow(shape, colour.Lighter(0.25f).Faded(0.7f + 0.3f * phase), Math.Min(7, room / 2.7f));
        canvas.Stroke(shape, colour.Darker(0.55f), 2.4f);
        canvas.Fill(shape, face.Layout.Type == WILDCARD ? Rainbow(phase) : Materials.Linear(
            new(0, box.Top), new(0, box.Bottom), colour.Darker(0.05f), colour.Darker(0.16f), colour));

        var filament = face.Layout.Pressable ? new SKPoint(box.MidX, box.MidY + size * 0.2f) : new(box.MidX, box.MidY);
        var heat = colour.Lighter(face.Layout.Pressable ? 0.55f : 0.9f).Faded(0.45f + 0.55f * phase);
        canvas.Fill(shape, Materials.Radial(filament, box.Width * 0.52f, heat, colour.Lighter(0.2f).Faded(0)));
        canvas.Bevel(shape, 1.5f + size * 0.03f, colour.Lighter(0.8f), colour.Darker(0.5f).Faded(0.85f));
        canvas.Gloss(shape, 0.55f);

        face.DrawNumber(canvas, Finish.Gold with { Outline = colour.Darker(0.72f) }, phase);
        if (face.Glyph(phase) is { } glyph)
            Symbol(canvas, glyph, colour);
    }

    private static void Symbol(SKCanvas canvas, SKPath glyph, SKColor colour)
    {
        var (box, ink) = (glyph.Bounds, colour.Darker(0.58f));
        canvas.Stroke(glyph.Moved(1, 2.4f), ink.Faded(0.6f), 4.5f, blur: 1.4f);
        canvas.Stroke(glyph, ink, 4.4f);
        canvas.Fill(glyph, Materials.Linear(
            new(0, box.Top), new(0, box.Bottom), SKColors.White, SKColors.White, colour.Lighter(0.75f)));
        canvas.Bevel(glyph, 1.8f, SKColors.White, colour.Lighter(0.35f));
    }

    private static SKShader Rainbow(float phase) => SKShader.CreateSweepGradient(
        default, [.. Palette.Rainbow, Palette.Rainbow[0]], null, SKMatrix.CreateRotationDegrees(90 * phase - 150));

    /// <summary>White hot, and as large as the arrow that it covers: the extra room is for its glare.</summary>
    private static void FiringArrow(SKCanvas canvas, ControlFace arrow)
    {
        var (shape, colour) = (arrow.Shape, arrow.Colour);
        canvas.Glow(shape.Grown(3), colour, 6.5f);
        canvas.Glow(shape, colour.Lighter(0.6f), 3);
        canvas.Fill(shape, colour.Lighter(0.45f));
        canvas.Fill(shape.Grown(-6), SKColors.White, blur: 4);
        canvas.Stroke(shape, SKColors.White, 1.6f);
    }
}
