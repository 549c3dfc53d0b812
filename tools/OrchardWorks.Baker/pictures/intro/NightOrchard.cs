namespace OrchardWorks.Baker;

/// <summary>The intro's backdrop: a starry sky over rows of fruit trees that fade into the mist.</summary>
internal static class NightOrchard
{
    private const int Seed = 7;

    private static readonly SKColor Mist = 0xFF5670AC;
    private static readonly SKColor Firefly = 0xFFE4FF7A;
    private static readonly SKColor[] Starlight = [SKColors.White, 0xFFB4CEFF, 0xFFFFE6B4];

    /// <summary>From far to near: the ground's height, how it rolls, the size of its trees and how misty it is.</summary>
    private static readonly (float Ground, float Roll, float Crown, float Haze)[] Slopes =
    [
        (205, 0.6f, 15, 0.55f),
        (262, 2.9f, 26, 0.36f),
        (345, 4.6f, 44, 0.17f),
        (462, 1.4f, 0, 0),
    ];

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        var random = new Random(Seed);
        canvas.Clear(Palette.Night);
        canvas.DrawSvg("intro/sky", bounds);
        Stars(canvas, bounds, random);
        canvas.DrawSvg("intro/horizon", bounds);
        foreach (var slope in Slopes)
            Slope(canvas, bounds, slope, random);

        canvas.DrawSvg("intro/meadow", bounds);
        new OrchardTree(random, Mist, haze: 0).Draw(canvas, new(-820, 500), 215);
        new OrchardTree(random, Mist, haze: 0).Draw(canvas, new(870, 505), 230);
        Grass(canvas, bounds, random);
        for (int i = 0; i < 60; i++)
        {
            var at = new SKPoint(random.Between(bounds.Left, bounds.Right), random.Between(190, 480));
            float size = random.Between(0.8f, 2.4f);
            canvas.Halo(at, size * 8, Firefly.Faded(0.55f));
            canvas.Fill(Shapes.Circle(at.X, at.Y, size), Firefly.Lighter(0.6f));
        }
    }

    private static void Stars(SKCanvas canvas, SKRect bounds, Random random)
    {
        const float Lowest = 110;
        for (int i = 0; i < 2200; i++)
        {
            var at = new SKPoint(random.Between(bounds.Left, bounds.Right), random.Between(bounds.Top, Lowest));
            // Every other star belongs to the Milky Way.
            if (i % 2 == 1)
                at.Y = -126 - at.X * 0.445f + random.Between(-110, 110) + random.Between(-110, 110);

            float brightness = MathF.Pow(random.NextSingle(), 4);
            var colour = Starlight[i % Starlight.Length].Faded((Lowest - at.Y) / 300);
            if (i % 50 == 0 && at.Y < -80)
                canvas.Glint(at, random.Between(6, 14), colour.Faded(0.5f));
            else
                canvas.Fill(Shapes.Circle(at.X, at.Y, 0.6f + 1.3f * brightness), colour.Faded(0.35f + 0.65f * brightness));
        }
    }

    private static void Slope(SKCanvas canvas, SKRect bounds, (float Ground, float Roll, float Crown, float Haze) slope, Random random)
    {
        var ridge = Enumerable.Range(0, 91).Select(step => Ground(bounds.Left + step * bounds.Width / 90));
        var hill = Shapes.Polygon([.. ridge, new(bounds.Right, bounds.Bottom), new(bounds.Left, bounds.Bottom)]);
        canvas.Fill(hill, Materials.Linear(new(0, slope.Ground - 20), new(0, slope.Ground + 110),
            new SKColor(0xFF12414A).Mix(Mist, slope.Haze * 0.7f), new SKColor(0xFF081A26).Mix(Mist, slope.Haze * 1.7f)));
        if (slope.Crown == 0)
            return;

        var tree = new OrchardTree(random, Mist, slope.Haze);
        for (float x = bounds.Left; x < bounds.Right; x += slope.Crown * random.Between(2.5f, 3.3f))
            tree.Draw(canvas, Ground(x) + new SKPoint(0, slope.Crown * random.Between(0.2f, 0.6f)), slope.Crown * random.Between(0.85f, 1.1f));

        SKPoint Ground(float x) => new(x, slope.Ground + 20 * MathF.Sin(x / 260 + slope.Roll));
    }

    private static void Grass(SKCanvas canvas, SKRect bounds, Random random)
    {
        var blade = Shapes.Parse("M-0.06 0Q-0.05 -0.6 0.2 -1Q0.05 -0.5 0.06 0Z");
        foreach (var (colour, tallest) in (ReadOnlySpan<(SKColor, float)>)[(0xFF12484A, 58), (0xFF0B2C36, 44), (Palette.Night, 30)])
        {
            for (float x = bounds.Left; x < bounds.Right; x += random.Between(2, 7))
            {
                var placing = Ornaments.Placing(new(x, bounds.Bottom + 3), tallest * random.Between(0.5f, 1), random.Between(-32, 14));
                canvas.Fill(blade.Transformed(placing), colour);
            }
        }
    }
}
