/*
 * Paints a fruit tree standing on a given foot, at a size set by the radius of its crown. Draw
 * lays down the ground shadow and trunk, then the boughs with their leaves, then the fruit, each
 * over the last. The shapes are kept for a radius of 1 and scaled. Variety comes from the caller's
 * Random, which every Draw advances, so the order of calls decides how each tree looks.
 */
namespace OrchardWorks.Baker;

/// <summary>Moonlit fruit trees, no two alike, seen through <paramref name="haze"/> of the mist.</summary>
internal sealed class OrchardTree(Random random, SKColor mist, float haze)
{
    private const string Trunk = """
        M-0.2 0Q-0.08 -0.1 -0.09 -0.42Q-0.14 -0.66 -0.5 -0.98L-0.44 -1.02Q-0.16 -0.84 -0.04 -0.66L0 -1.2H0.07L0.06 -0.66
        Q0.2 -0.84 0.46 -1L0.5 -0.95Q0.14 -0.64 0.1 -0.42Q0.08 -0.1 0.22 0Z
        """;

    private static readonly SKColor Shade = 0xFF06161F, Foliage = 0xFF104445, Moonlit = 0xFF3C9078;
    /// <summary>
    /// Red stands twice, so half the trees on average bear it.
    /// </summary>
    private static readonly SKColor[] Crops = [Palette.Red, Palette.Orange, Palette.Red, Palette.Yellow];

    /// <summary>The boughs of a crown of radius 1, from back to front.</summary>
    private static readonly SKPoint[] Boughs =
    [
        new(0.05f, -0.52f), new(0.48f, -0.3f), new(-0.42f, -0.32f), new(0.66f, 0.12f), new(-0.64f, 0.12f),
        new(0, -0.08f), new(0.3f, 0.26f), new(-0.26f, 0.28f),
    ];

    public void Draw(SKCanvas canvas, SKPoint foot, float radius)
    {
        // Squashes a circle into a shadow on the ground: at radius 100 it is 180 wide and about 25
        // high, shifted 25 to the right, away from the light.
        var flattening = SKMatrix.CreateScaleTranslation(radius, radius * 0.14f, foot.X, foot.Y);
        canvas.Fill(Shapes.Circle(0.25f, 0, 0.9f).Transformed(flattening), Hazy(Shade).Faded(0.45f));
        canvas.Fill(Shapes.Parse(Trunk).Placed(foot, radius), Materials.Linear(
            new(foot.X - radius * 0.12f, 0), new(foot.X + radius * 0.05f, 0), Hazy(0xFF34384E), Hazy(0xFF0C0F1E)));

        // The trunk reaches 1.2 radii up and the crown's centre is at 1.35, so the boughs painted
        // next hide its top.
        var centre = foot - new SKPoint(0, radius * 1.35f);
        foreach (var bough in Boughs)
        {
            var at = centre + new SKPoint(bough.X * radius, bough.Y * radius);
            Bough(canvas, at, radius * random.Between(0.36f, 0.44f), Light(bough));
        }

        var crop = Crops[random.Next(Crops.Length)];
        // Square roots let number and size grow more slowly than the tree: radius 215 bears 22
        // fruits of radius 9, radius 15 bears 6 of radius 2.4.
        int count = (int)MathF.Sqrt(radius * 2.4f);
        float start = random.Between(0, 360);
        for (int i = 0; i < count; i++)
        {
            // Turning by the golden angle spreads the fruit evenly.
            var at = Shapes.Polar(radius * 0.88f * MathF.Sqrt((i + 0.5f) / count), start + i * 137.5f);
            Fruit(canvas, centre + new SKPoint(at.X, at.Y * 0.74f - radius * 0.08f), MathF.Sqrt(radius) * 0.62f, crop);
        }
    }

    /// <summary>
    /// The dot product with a direction up and to the left, of length 1: an offset of (-0.6, -0.8)
    /// gives 1 and its opposite -1.
    /// </summary>
    private static float Light(SKPoint offset) => -0.6f * offset.X - 0.8f * offset.Y;

    private void Bough(SKCanvas canvas, SKPoint centre, float radius, float light)
    {
        canvas.Fill(Shapes.Circle(centre, radius * 0.9f), Hazy(Shade.Mix(Foliage, 0.3f)));
        var leaf = Shapes.Leaf();
        float length = MathF.Sqrt(radius) * 2.9f;
        int count = (int)(radius * 2.6f) + 12;
        // Counts down from the rim to the middle, so that inner leaves overlap outer ones. The
        // square root below gives each leaf an equal share of the area.
        for (int i = count; i > 0; i--)
        {
            float degrees = i * 137.5f;
            var offset = Shapes.Polar(MathF.Sqrt(i / (float)count), degrees);
            // Joins the leaf's place on its bough, the bough's place in the crown and some chance.
            // Below 0 the colour moves faster: -0.25 takes 0.4 of Shade, 0.25 only 0.25 of
            // Moonlit.
            float lit = 0.5f * Light(offset) + 0.45f * light + random.Between(-0.14f, 0.14f);
            var stalk = centre + new SKPoint(offset.X * radius * 0.84f, offset.Y * radius * 0.84f);
            canvas.Fill(leaf.Placed(stalk, length, degrees + random.Between(-50, 50)),
                Hazy(lit > 0 ? Foliage.Mix(Moonlit, lit) : Foliage.Mix(Shade, -1.6f * lit)));
        }
    }

    private void Fruit(SKCanvas canvas, SKPoint at, float radius, SKColor colour)
    {
        // The glow weakens with the haze instead of taking its colour; the fruit itself shrinks
        // too, to 0.67 of its radius at a haze of 0.55.
        canvas.Halo(at, radius * 3, colour.Faded(0.3f * (1 - haze)));
        SKColor[] skin = [colour.Lighter(0.55f), colour.Darker(0.12f), colour.Darker(0.4f), colour.Darker(0.65f)];
        canvas.Fill(Shapes.Circle(at, radius * (1 - haze * 0.6f)),
            Materials.Radial(at - new SKPoint(radius * 0.35f, radius * 0.4f), radius * 1.5f, [.. skin.Select(Hazy)]));
    }

    private SKColor Hazy(SKColor colour) => colour.Mix(mist, haze);
}
