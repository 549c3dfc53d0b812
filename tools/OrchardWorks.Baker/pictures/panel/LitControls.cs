/*
 * Paints the lit frames of the machine's controls. Paint asks OwnerOf which control a frame
 * belongs to, then takes one of three paths: the firing arrow, an emblem from an SVG picture, or a
 * lamp whose phase comes from the frame's place in its cycle. Lamp builds up halo, glass, edges,
 * reflection and markings in that order, each over the last, with shape, colour and markings taken
 * from ControlFace.
 */
using OrchardWorks.Controls;
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Baker;

/// <summary>The controls as they look when lit: coloured glass with a lamp behind it.</summary>
internal static class LitControls
{
    /// <summary>
    /// Tested before any cycle is searched, because this frame borrows the face of
    /// TOP_ROW_RGT_ARROW whatever the cycles hold.
    /// </summary>
    private const int Firing = ControlLayout.LASER_OVERLAY_ARROW_BLANK;

    public static Vector2 DrawnSize(int frame) =>
        new(OwnerOf(frame).Size * (frame == Firing ? ControlLayout.LaserOverlayScale : 1));

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        var face = new ControlFace(OwnerOf(frame));
        // The lamp's phase is the frame's distance from the cycle's first frame over the cycle's
        // span: in a cycle of 20 to 23, frame 22 gives 2 / 3. Math.Max keeps a cycle of one frame
        // at 0 / 1, where 0 / 0 would give NaN.
        var cycle = face.Layout.Cycle;
        if (frame == Firing)
            FiringArrow(canvas, face);
        else if (face.Layout.Type is >= LOGO_TOP and <= LOGO_BTM)
            canvas.DrawSvg(Emblem(face.Layout.Type), bounds);
        else
            Lamp(canvas, bounds, face, (float)(frame - cycle[0]) / Math.Max(1, cycle.Max() - cycle[0]));
    }

    /// <summary>
    /// Where controls share a frame, the first in All wins; a frame that is in no cycle makes First
    /// throw.
    /// </summary>
    private static ControlLayout OwnerOf(int frame) => frame == Firing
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
        // If the picture reaches 50 and the shape 40, the room is 10 and the blur 10 / 2.8 = 3.6;
        // from a room of 22.4 upwards it stays at 8.
        canvas.Glow(shape.Grown(1), colour.Heated(0.3f).Faded(0.75f + 0.25f * phase), Math.Min(8, room / 2.8f));
        if (face.Layout.Type == WILDCARD)
            Prism(canvas, shape, phase);
        else
            Glass(canvas, shape, colour, (face.Layout.Pressable ? 0.3f : 0.6f) + 0.35f * phase);
        canvas.Bevel(shape, 1.2f + size * 0.02f, colour.Heated(0.9f), colour.Cooled(0.45f));
        canvas.Stroke(shape, colour.Cooled(0.6f), 1.8f);
        canvas.Stroke(shape.Grown(-2 - size * 0.035f), colour.Heated(1).Faded(0.3f + 0.4f * phase), 1.1f);
        canvas.Gloss(shape, 0.5f);

        if (face.Number is { } number)
        {
            var finish = Finish.Gold with { Outline = colour.Cooled(0.8f) };
            Lettering.Draw(canvas, number, face.NumberBox(phase), finish, squeeze: 0.8f);
        }
        if (face.Glyph(phase) is { } glyph)
            Symbol(canvas, glyph, colour);
        if (face.Pips is { } pips)
        {
            var slot = Shapes.Rounded(new(-20, -7.5f, 20, 7.5f), 7.5f).Moved(0, ControlFace.PipsDrop);
            canvas.Recess(slot, colour.Cooled(0.7f), 2);
            canvas.Fill(pips, SKColors.White);
        }
    }

    /// <summary>
    /// Heat runs from 0.3 to 0.65 for a pressable control and from 0.6 to 0.95 for the others. More
    /// of it brightens the centre and also thins the dark rim, whose cooling falls from 0.38 at
    /// heat 0.3 to 0.12 at 0.95.
    /// </summary>
    private static void Glass(SKCanvas canvas, SKPath shape, SKColor colour, float heat)
    {
        var box = shape.Bounds;
        canvas.Fill(shape, Materials.Radial(new(box.MidX, box.MidY + box.Height * 0.12f), box.Width * 0.62f,
            colour.Heated(heat + 0.1f), colour.Heated(heat * 0.65f), colour, colour.Cooled(0.5f - 0.4f * heat)));
    }

    /// <summary>A star cut in facets, with the fruit's colours wheeling through it.</summary>
    private static void Prism(SKCanvas canvas, SKPath star, float phase)
    {
        // Lifts the clip on return; otherwise the outlines that Lamp draws next would lose their
        // outer half.
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(star, antialias: true);
        // The first colour comes again at the end, so that the sweep closes without a seam.
        canvas.Fill(star, SKShader.CreateSweepGradient(
            default, [.. Palette.Rainbow, Palette.Rainbow[0]], null, SKMatrix.CreateRotationDegrees(90 * phase - 150)));
        for (int angle = 0; angle < 360; angle += 72)
            canvas.Fill(Shapes.Wedge(Artwork.Unit, angle, angle + 36), SKColors.White.Faded(0.22f));
        canvas.Fill(star, Materials.Radial(default, 32 + 14 * phase, SKColors.White, SKColors.White.Faded(0)));
    }

    private static void Symbol(SKCanvas canvas, SKPath glyph, SKColor colour)
    {
        var (box, ink) = (glyph.Bounds, colour.Cooled(0.72f));
        canvas.Stroke(glyph.Moved(1, 2.4f), ink.Faded(0.6f), 4.5f, blur: 1.4f);
        // The fill covers the inner half of this line, which leaves an outline 2.2 wide.
        canvas.Stroke(glyph, ink, 4.4f);
        canvas.Fill(glyph, Materials.Downwards(box, SKColors.White, SKColors.White, colour.Lighter(0.75f)));
        canvas.Bevel(glyph, 1.8f, SKColors.White, colour.Lighter(0.35f));
    }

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
