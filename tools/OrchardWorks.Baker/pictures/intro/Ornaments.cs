namespace OrchardWorks.Baker;

/// <summary>The brass and enamel pieces that the intro's plates and buttons are put together from.</summary>
internal static class Ornaments
{
    public static readonly SKColor Crimson = 0xFFB81F35;

    /// <summary>A leaf one unit long that points up from its stalk at the origin.</summary>
    public static SKPath LeafShape() => Shapes.Parse("M0 0C-0.36 -0.2 -0.3 -0.68 0.04 -1C0.3 -0.66 0.36 -0.2 0 0Z");

    public static SKMatrix Placing(SKPoint at, float size, float degrees) => SKMatrix.CreateScale(size, size)
        .PostConcat(SKMatrix.CreateRotationDegrees(degrees)).PostConcat(SKMatrix.CreateTranslation(at.X, at.Y));

    /// <summary>A gear with rounded teeth that reach <paramref name="radius"/>.</summary>
    public static SKPath Gear(float radius, int teeth, float degrees = 0)
    {
        float rounding = radius * 0.025f, tip = radius - rounding;
        return Shapes.Gear(teeth, tip - radius * 1.9f / teeth, tip).Grown(rounding)
            .Transformed(SKMatrix.CreateRotationDegrees(degrees));
    }

    /// <summary>A spoked brass wheel.</summary>
    public static void Wheel(this SKCanvas canvas, float x, float y, float radius, int teeth)
    {
        var spokes = Shapes.Star(6, radius * 1.2f, radius * 0.2f).Plus(Shapes.Circle(0, 0, radius * 0.3f));
        var wheel = Gear(radius, teeth).Minus(Shapes.Circle(0, 0, radius * 0.62f).Minus(spokes)).Moved(x, y);
        canvas.Shadow(wheel, 4);
        canvas.Stroke(wheel, Finish.Gold.Outline, 5);
        canvas.Brass(wheel, 3);
        var groove = Shapes.Circle(x, y, radius * 0.72f);
        canvas.Stroke(groove.Moved(0.8f, 1.1f), Palette.BrassLight, 1.6f);
        canvas.Stroke(groove, Palette.BrassShadow, 1.6f);
        canvas.Rivet(x, y, radius * 0.14f);
    }

    public static void Leaf(this SKCanvas canvas, SKPoint stalk, float length, float degrees, SKColor colour)
    {
        var placing = Placing(stalk, length, degrees);
        var leaf = LeafShape().Transformed(placing);
        var box = leaf.TightBounds;
        canvas.Shadow(leaf, 2.5f);
        canvas.Stroke(leaf, colour.Darker(0.72f), 3.5f);
        canvas.Fill(leaf, Materials.Linear(new(box.Left, box.Top), new(box.Right, box.Bottom),
            colour.Mix(Palette.Yellow, 0.4f), colour, colour.Darker(0.4f)));
        var shadedHalf = Shapes.Parse("M0 0Q-0.03 -0.5 0.04 -1C0.3 -0.66 0.36 -0.2 0 0Z");
        canvas.Fill(shadedHalf.Transformed(placing), colour.Darker(0.6f).Faded(0.3f));
        var veins = Shapes.Parse("M0 0Q-.03 -.5 .03 -.88M-.15 -.4L-.01 -.24L.15 -.4M-.12 -.62L0 -.48L.13 -.62");
        canvas.Stroke(veins.Transformed(placing), colour.Mix(Palette.Cream, 0.55f).Faded(0.6f), length * 0.02f);
    }

    /// <summary>A round enamel button in a brass bezel, about the origin.</summary>
    public static void Button(this SKCanvas canvas, float radius, SKColor colour)
    {
        var bezel = Shapes.Circle(0, 0, radius);
        canvas.Shadow(bezel, Math.Min(2.5f, radius * 0.035f));
        canvas.Brass(bezel, 2.6f);
        canvas.Dome(radius - 4 - radius * 0.08f, colour);
    }

    /// <summary>Glassy enamel sunk into metal: the light gathers at its foot and the sky shows in its top.</summary>
    public static void Dome(this SKCanvas canvas, float radius, SKColor colour)
    {
        var dome = Shapes.Circle(0, 0, radius);
        canvas.Stroke(dome.Moved(0.6f, 0.9f), Palette.BrassLight, 3.2f);
        canvas.Stroke(dome, colour.Darker(0.8f), 3.2f);
        canvas.Enamel(dome, colour);
        canvas.Fill(dome, Materials.Radial(new(radius * 0.3f, radius * 0.8f), radius * 0.8f,
            colour.Lighter(0.35f).Faded(0.65f), colour.Faded(0)));

        var gloss = Shapes.Circle(0, 0, radius * 0.91f).Minus(Shapes.Circle(radius * 0.75f, radius * 1.75f, radius * 2));
        canvas.Fill(gloss, Materials.Linear(new(-radius * 0.4f, -radius * 0.85f), default,
            SKColors.White.Faded(0.42f), SKColors.White.Faded(0.04f)));
        var glint = Shapes.Build(path => path.AddArc(Shapes.Square(default, radius * 0.84f), 208, 30));
        canvas.Stroke(glint, SKColors.White.Faded(0.8f), radius * 0.055f);
    }

    /// <summary>A piece of gold-edged crimson ribbon, shaded as it curves from end to end.</summary>
    public static void Ribbon(this SKCanvas canvas, SKPath shape, float shade = 0)
    {
        var box = shape.TightBounds;
        var colour = Crimson.Darker(shade);
        canvas.Stroke(shape, Crimson.Darker(0.8f), 4);
        canvas.Fill(shape, Materials.Linear(new(box.Left, 0), new(box.Right, 0),
            colour.Darker(0.35f), colour.Mix(Palette.Red, 0.7f - shade), colour, colour, colour.Darker(0.4f)));
        canvas.Bevel(shape, 3, colour.Lighter(0.45f).Faded(0.8f), colour.Darker(0.6f));
        canvas.Stroke(shape.Grown(-6.5f), Finish.Gold.Middle.Darker(shade).Faded(0.9f), 1.7f);
    }
}
