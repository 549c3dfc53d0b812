/*
 * Paints the backdrop from back to front: sky, stars, horizon, hills with their trees, meadow, two
 * large trees, grass, fireflies and a closing vignette. A single Random with a fixed seed passes
 * through the steps, so baking again gives the same picture. Each step takes its numbers where the
 * last one stopped; adding, dropping or moving a draw therefore rearranges whatever is painted
 * after it.
 */
namespace OrchardWorks.Baker;

/// <summary>The intro's backdrop: a starry sky over rows of fruit trees that fade into the mist.</summary>
internal static class NightOrchard
{
    private const int Seed = 11;

    private static readonly SKColor Mist = 0xFF5670AC, Hilltop = 0xFF12414A, Valley = 0xFF081A26;
    private static readonly SKColor Firefly = 0xFFE4FF7A;
    private static readonly SKColor[] Starlight = [SKColors.White, 0xFFB4CEFF, 0xFFFFE6B4];

    private static readonly (SKColor Colour, float Tallest)[] Tufts =
        [(0xFF12484A, 50), (0xFF0B2C36, 38), (Palette.Night, 26)];

    /// <summary>From far to near.</summary>
    private static readonly Hillside[] Slopes =
    [
        new(Ground: 205, Roll: 0.6f, Crown: 15, Haze: 0.55f),
        new(Ground: 262, Roll: 2.9f, Crown: 26, Haze: 0.36f),
        new(Ground: 345, Roll: 4.6f, Crown: 44, Haze: 0.17f),
        new(Ground: 462, Roll: 1.4f, Crown: 0, Haze: 0),
    ];

    /// <param name="Roll">The phase of the wave that the ground follows.</param>
    /// <param name="Crown">The radius of its trees, if it has any.</param>
    private readonly record struct Hillside(float Ground, float Roll, float Crown, float Haze);

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        var random = new Random(Seed);
        canvas.Clear(Palette.Night);
        canvas.DrawSvg("intro/sky", bounds);
        Stars(canvas, bounds, random);
        canvas.DrawSvg("intro/horizon", bounds);
        // Near slopes must come last, as each hill is filled down to the bottom edge and covers
        // what stands behind it.
        foreach (var slope in Slopes)
            Slope(canvas, bounds, slope, random);

        canvas.DrawSvg("intro/meadow", bounds);
        new OrchardTree(random, Mist, haze: 0).Draw(canvas, new(-820, 500), 215);
        new OrchardTree(random, Mist, haze: 0).Draw(canvas, new(870, 505), 230);
        Grass(canvas, bounds, random);
        Fireflies(canvas, bounds, random);
        canvas.Vignette(bounds);
    }

    private static void Fireflies(SKCanvas canvas, SKRect bounds, Random random)
    {
        for (int i = 0; i < 60; i++)
        {
            // The range keeps the fireflies in front of the slopes, below the open sky.
            var at = new SKPoint(random.Between(bounds.Left, bounds.Right), random.Between(190, 480));
            float size = random.Between(0.8f, 2.4f);
            canvas.Halo(at, size * 8, Firefly.Faded(0.55f));
            canvas.Fill(Shapes.Circle(at, size), Firefly.Lighter(0.6f));
        }
    }

    private static void Stars(SKCanvas canvas, SKRect bounds, Random random)
    {
        const float Lowest = 110;
        for (int i = 0; i < 2200; i++)
        {
            // Between(110) twice below makes a band: the sum of two even spreads gathers near its
            // middle line and thins out towards 220 on either side.
            var at = new SKPoint(random.Between(bounds.Left, bounds.Right), random.Between(bounds.Top, Lowest));
            // Every other star belongs to the Milky Way.
            if (i % 2 == 1)
                at.Y = -126 - at.X * 0.445f + random.Between(-110, 110) + random.Between(-110, 110);

            // The fourth power leaves few bright stars: a draw of 0.5 gives 0.06, and one of 0.9
            // gives 0.66.
            float brightness = MathF.Pow(random.NextSingle(), 4);
            // Stars dim towards the horizon: the factor is 1 at a height of -190 and 0 at 110.
            var colour = Starlight[i % Starlight.Length].Faded((Lowest - at.Y) / 300);
            var star = Shapes.Circle(at, 0.6f + 1.3f * brightness);
            // Multiples of 50 are even, so a glint is never one of the Milky Way's stars.
            if (i % 50 == 0 && at.Y < -80)
                canvas.Glint(at, random.Between(6, 14), colour.Faded(0.5f));
            else
                canvas.Fill(star, colour.Faded(0.35f + 0.65f * brightness));
        }
    }

    private static void Slope(SKCanvas canvas, SKRect bounds, Hillside slope, Random random)
    {
        // Ninety steps need 91 points for the ridge to reach both edges.
        var ridge = Enumerable.Range(0, 91).Select(step => Ground(bounds.Left + step * bounds.Width / 90));
        var hill = Shapes.Polygon([.. ridge, new(bounds.Right, bounds.Bottom), new(bounds.Left, bounds.Bottom)]);
        canvas.Fill(hill, Materials.Linear(new(0, slope.Ground - 20), new(0, slope.Ground + 110),
            Hilltop.Mix(Mist, slope.Haze * 0.7f), Valley.Mix(Mist, slope.Haze * 1.7f)));
        // Besides meaning a bare hill, a crown of 0 would make the loop below step by 0 and never
        // end.
        if (slope.Crown == 0)
            return;

        // One tree serves the whole slope, since each Draw takes fresh random numbers and so gives
        // another shape.
        var tree = new OrchardTree(random, Mist, slope.Haze);
        for (float x = bounds.Left; x < bounds.Right; x += slope.Crown * random.Between(2.5f, 3.3f))
        {
            // The foot is set a little below the ridge, so that the trunk stands on the hill and
            // not on its outline.
            var foot = Ground(x) + new SKPoint(0, slope.Crown * random.Between(0.2f, 0.6f));
            tree.Draw(canvas, foot, slope.Crown * random.Between(0.85f, 1.1f));
        }

        // The phase keeps the ridges from rising and falling together; a whole wave is about 1630
        // wide.
        SKPoint Ground(float x) => new(x, slope.Ground + 20 * MathF.Sin(x / 260 + slope.Roll));
    }

    private static void Grass(SKCanvas canvas, SKRect bounds, Random random)
    {
        // A blade of height 1 with its root at the origin, scaled and turned for each use.
        var blade = Shapes.Parse("M-0.06 0Q-0.05 -0.6 0.2 -1Q0.05 -0.5 0.06 0Z");
        foreach (var (colour, tallest) in Tufts)
        {
            for (float x = bounds.Left; x < bounds.Right; x += random.Between(2, 7))
            {
                // Roots lie 3 below the edge, out of sight. The blade's own tip leans about 11
                // degrees right, which the turns, averaging -9, nearly cancel.
                float height = tallest * random.Between(0.5f, 1);
                canvas.Fill(blade.Placed(new(x, bounds.Bottom + 3), height, random.Between(-32, 14)), colour);
            }
        }
    }
}
