/*
 * Draws a stem that swings from side to side of a guide line, with leaves, tendrils and berries
 * along it. Draw divides the guide into equal bends, and its local Stem gives the position and
 * direction from which every part is placed.
 */
namespace OrchardWorks.Baker;

/// <summary>A gilt vine inlaid in the enamel, winding along a guide line.</summary>
internal static class Vine
{
    private const float Step = 2;

    private static readonly SKPath Leaf = Shapes.Parse("M0 0C1-7 12-9 22-2C15 6 4 7 0 0Z");
    private static readonly SKPath Vein = Shapes.Parse("M2 0Q9-2 17-1.5");
    private static readonly SKPath Tendril = Shapes.Parse("M0 0C6 0 14 1 15 7C15.5 12 8 13 8 8.5C8 6.5 11 6.5 11 8");

    /// <param name="size">At 1 it is about 36 wide.</param>
    public static void Draw(SKCanvas canvas, SKPath guide, float size = 1)
    {
        using var measure = new SKPathMeasure(guide);
        // Rounding down stretches the bends to fill the guide exactly: a length of 100 at size 1
        // gives 3 bends of 33.3. The guide must be at least 26 * size long, or there are no bends
        // to divide by.
        int bends = (int)(measure.Length / (26 * size));
        float bend = measure.Length / bends;
        var points = Enumerable.Range(0, (int)(measure.Length / Step) + 1).Select(i => Stem(i * Step).MapPoint(0, 0));

        Inlay(canvas, Shapes.Line(points).Thickened(1.7f * size));
        for (int i = 0; i <= bends; i++)
        {
            // The stem's swing changes side with each bend, and this sign follows it: the tendril
            // or berries grow on the side the stem swings to, the leaf on the other.
            float side = i % 2 == 0 ? 1 : -1;
            var shoot = Stem(i * bend).PreConcat(SKMatrix.CreateScale(size, -size * side));
            var leaf = shoot.PreConcat(SKMatrix.CreateRotationDegrees(i < bends ? 38 : -20));
            Inlay(canvas, Leaf.Transformed(leaf));
            canvas.Stroke(Vein.Transformed(leaf), Palette.Enamel.Darker(0.3f), 0.9f * size);
            if (i == bends)
                break;

            var between = Stem((i + 0.35f) * bend).PreConcat(SKMatrix.CreateScale(size * 0.8f, size * 0.8f * side));
            Inlay(canvas, (i % 3 == 1 ? Berries() : Tendril.Thickened(1.3f)).Transformed(between));
        }

        // Takes the guide's position and tangent, then shifts sideways by a sine that is 0 at each
        // whole bend and, at size 1, 4 midway through the first and -4 midway through the second.
        SKMatrix Stem(float along) => measure
            .GetMatrix(along, SKPathMeasureMatrixFlags.GetPositionAndTangent)
            .PreConcat(SKMatrix.CreateTranslation(0, 4 * size * float.SinPi(along / bend)));
    }

    private static SKPath Berries() =>
        Shapes.Circle(3, 7, 3).Plus(Shapes.Circle(10, 6, 3)).Plus(Shapes.Circle(7, 12.5f, 3));

    private static void Inlay(SKCanvas canvas, SKPath shape)
    {
        var box = shape.Bounds;
        canvas.Fill(shape.Moved(0.8f, 1.2f), SKColors.Black.Faded(0.55f));
        canvas.Fill(shape, Materials.Diagonal(box,
            Palette.Brass.Mix(Palette.Enamel, 0.15f), Palette.Brass.Mix(Palette.Enamel, 0.55f)));
    }
}
