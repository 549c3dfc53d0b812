/*
 * Shades flat paths to look like domed enamel or glass. Dome builds on Enamel and adds a rim and
 * reflections, while Gloss lays only a reflection over what is already painted.
 */
namespace OrchardWorks.Baker;

/// <summary>Enamel and glass.</summary>
internal static class Enamels
{
    /// <summary>Domed, glossy colour.</summary>
    public static void Enamel(this SKCanvas canvas, SKPath shape, SKColor colour)
    {
        var box = shape.Bounds;
        float size = Math.Min(box.Width, box.Height);
        // The light's centre lies up and to the left, at (38, 30) in a box of 100 by 100.
        canvas.Fill(shape, Materials.Radial(new(box.Left + box.Width * 0.38f, box.Top + box.Height * 0.3f),
            Math.Max(box.Width, box.Height) * 0.85f, colour.Lighter(0.25f), colour, colour.Darker(0.45f)));
        canvas.Bevel(shape, size * 0.04f, colour.Lighter(0.65f).Faded(0.7f), colour.Darker(0.65f).Faded(0.8f));
    }

    /// <summary>Glassy enamel sunk into metal: the light gathers at its foot and the sky shows in its top.</summary>
    public static void Dome(this SKCanvas canvas, float radius, SKColor colour)
    {
        // The dome is centred on the canvas's origin, so the caller must move the canvas first.
        var dome = Shapes.Circle(0, 0, radius);
        // The dark rim covers this stroke except for a thin bright edge at the lower right.
        canvas.Stroke(dome.Moved(0.6f, 0.9f), Palette.BrassLight, 3.2f);
        canvas.Stroke(dome, colour.Darker(0.8f), 3.2f);
        canvas.Enamel(dome, colour);
        canvas.Fill(dome, Materials.Radial(new(radius * 0.3f, radius * 0.8f), radius * 0.8f,
            colour.Lighter(0.35f).Faded(0.65f), colour.Faded(0)));

        // This circle cuts the gloss off along a curve that passes about a tenth of the radius
        // above the centre.
        var belowHorizon = Shapes.Circle(radius * 0.75f, radius * 1.75f, radius * 2);
        var gloss = Shapes.Circle(0, 0, radius * 0.91f).Minus(belowHorizon);
        canvas.Fill(gloss, Materials.Linear(new(-radius * 0.4f, -radius * 0.85f), default,
            SKColors.White.Faded(0.42f), SKColors.White.Faded(0.04f)));
        var glint = Shapes.Build(path => path.AddArc(Shapes.Square(default, radius * 0.84f), 208, 30));
        canvas.Stroke(glint, SKColors.White.Faded(0.8f), radius * 0.055f);
    }

    /// <summary>The reflection on the upper half of a piece of glass.</summary>
    public static void Gloss(this SKCanvas canvas, SKPath shape, float strength)
    {
        var box = shape.Bounds;
        var pane = shape.Grown(-1.5f - 0.04f * Math.Min(box.Width, box.Height));
        // The circle's lowest point touches the box's middle height, left of centre, so the
        // reflection's edge rises towards the right.
        var sky = Shapes.Circle(box.MidX - box.Width * 0.3f, box.MidY - box.Width * 1.2f, box.Width * 1.2f);
        canvas.Fill(pane.Op(sky, SKPathOp.Intersect), Materials.Linear(new(box.MidX - box.Width * 0.15f, box.Top),
            new(box.MidX, box.MidY), SKColors.White.Faded(strength), SKColors.White.Faded(strength * 0.15f)));
    }
}
