namespace OrchardWorks.Baker;

/// <summary>Eight frames each of six coloured stars, a cloud and a burst; a row holds one frame of every type.</summary>
internal static class GemSparks
{
    private const int Types = 8;
    private const int Cloud = 6, Explode = 7;

    public static float DrawnScale(int frame) => frame % Types == Explode ? 0.6f : 0.4f;

    public static void Draw(SKCanvas canvas, int frame)
    {
        var (step, type) = Math.DivRem(frame, Types);
        if (type == Cloud)
            DrawCloud(canvas, new Random(step));
        else if (type == Explode)
            Burst.DrawElectric(canvas, step);
        else
            DrawStar(canvas, Palette.Rainbow[type], step);
    }

    // The game picks a star's frames at random, so they differ in their twinkle and hardly in their shape.
    private static void DrawStar(SKCanvas canvas, SKColor colour, int step)
    {
        float twinkle = step / 7f;
        var star = Shapes.Star(5, 31 + 3 * twinkle, 14).Grown(2);
        canvas.Fill(star.Grown(3), colour.Faded(0.7f + 0.3f * twinkle), blur: 4.5f);
        canvas.Stroke(star, colour.Lighter(0.6f), 3);
        canvas.Fill(star, Materials.Radial(default, 30,
            colour.Lighter(0.75f + 0.25f * twinkle), colour.Lighter(0.2f), colour));
        canvas.Glint(Shapes.Polar(20, step * 144), 14 + 10 * twinkle, colour.Lighter(0.6f));
    }

    private static void DrawCloud(SKCanvas canvas, Random random)
    {
        const int Puffs = 6;
        var shade = Palette.Blue.Lighter(0.62f);
        canvas.Halo(default, 49, shade.Faded(0.6f));
        for (int puff = 0; puff <= Puffs; puff++)
        {
            var at = Shapes.Polar(puff < Puffs ? random.Between(14, 23) : 0, puff * 360f / Puffs + random.Between(-18, 18));
            at.Y *= 0.72f;
            float radius = random.Between(14, 20);
            canvas.Fill(Shapes.Circle(at.X, at.Y, radius), shade.Faded(0.45f), blur: 3.2f);
            canvas.Fill(Shapes.Circle(at.X - 1.5f, at.Y - 2.5f, radius * 0.76f), SKColors.White.Faded(0.7f), blur: 4);
        }

        var curl = Enumerable.Range(0, 30).Select(i => Shapes.Polar(3 + i * 1.2f, i * 17));
        canvas.RotateDegrees(random.Between(0, 360));
        canvas.Stroke(Shapes.Polygon(curl, closed: false), SKColors.White, 2.6f, blur: 0.7f);
    }
}
