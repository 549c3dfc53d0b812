namespace OrchardWorks.Baker;

/// <summary>The leaves, bezels and ribbons that the intro's plates and buttons are put together from.</summary>
internal static class Ornaments
{
    public static readonly SKColor Crimson = 0xFFB81F35;

    public static void Leaf(this SKCanvas canvas, SKPoint stalk, float length, float degrees, SKColor colour)
    {
        var leaf = Shapes.Leaf().Placed(stalk, length, degrees);
        var box = leaf.TightBounds;
        canvas.Shadow(leaf, 2.5f);
        canvas.Stroke(leaf, colour.Darker(0.72f), 3.5f);
        canvas.Fill(leaf, Materials.Diagonal(box, colour.Mix(Palette.Yellow, 0.4f), colour, colour.Darker(0.4f)));
        var shadedHalf = Shapes.Parse("M0 0Q-0.03 -0.5 0.04 -1C0.3 -0.66 0.36 -0.2 0 0Z");
        canvas.Fill(shadedHalf.Placed(stalk, length, degrees), colour.Darker(0.6f).Faded(0.3f));
        var veins = Shapes.Parse("M0 0Q-.03 -.5 .03 -.88M-.15 -.4L-.01 -.24L.15 -.4M-.12 -.62L0 -.48L.13 -.62");
        canvas.Stroke(veins.Placed(stalk, length, degrees), colour.Mix(Palette.Cream, 0.55f).Faded(0.6f),
            length * 0.02f);
    }

    /// <summary>A round enamel button in a brass bezel, about the origin.</summary>
    public static void Button(this SKCanvas canvas, float radius, SKColor colour)
    {
        var bezel = Shapes.Circle(0, 0, radius);
        canvas.Shadow(bezel, Math.Min(2.5f, radius * 0.035f));
        canvas.Brass(bezel, 2.6f);
        canvas.Dome(radius - 4 - radius * 0.08f, colour);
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
