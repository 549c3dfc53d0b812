namespace OrchardWorks.Baker;

/// <summary>Eight frames each of six coloured stars, a gust and a bolt; a row holds one frame of every type.</summary>
internal static class GemSparks
{
    private const int Types = 8;
    private const int Cloud = 6, Explode = 7;

    public static void Draw(SKCanvas canvas, int frame)
    {
        var (step, type) = Math.DivRem(frame, Types);
        if (type == Cloud)
            DrawGust(canvas, new Random(step));
        else if (type == Explode)
            Bolt.Draw(canvas, step);
        else
            DrawStar(canvas, Palette.Rainbow[type], step);
    }

    // The game picks a star's frames at random, so they differ in their twinkle and hardly in their shape.
    private static void DrawStar(SKCanvas canvas, SKColor colour, int step)
    {
        float twinkle = step / 7f;
        var star = Shapes.Star(5, 24 + 3 * twinkle, 11).Grown(2);
        var vivid = colour.Heated(0.15f);
        canvas.Halo(default, 46, colour.Faded(0.4f + 0.15f * twinkle));
        canvas.Stroke(star, colour.Heated(0.9f), 3);
        canvas.Fill(star, Materials.Radial(default, 24, SKColors.White, colour.Heated(0.45f), vivid, vivid));
        canvas.Glint(Shapes.Polar(19, step * 144), 9 + 12 * twinkle, vivid);
        canvas.Shine(cover: 0.55f);
    }

    /// <summary>A curl of air with streamers, in a thin cloud.</summary>
    private static void DrawGust(SKCanvas canvas, Random random)
    {
        const int Puffs = 5;
        var air = Palette.Wind.Lighter(0.5f);
        canvas.Halo(default, 49, Palette.Wind.Faded(0.2f));
        for (int puff = 0; puff < Puffs; puff++)
        {
            var at = Shapes.Polar(random.Between(10, 20), puff * 360f / Puffs + random.Between(-18, 18));
            canvas.Halo(at, random.Between(20, 28), air.Faded(0.22f));
        }

        float turn = random.Between(13, 19);
        foreach (var (size, width) in (ReadOnlySpan<(float, float)>)[(1, 3), (0.7f, 1.6f)])
        {
            var curl = Enumerable.Range(0, 28).Select(i => Shapes.Polar(size * (4 + i * i * 0.05f), turn * i));
            canvas.Filament(curl, air, width);
            canvas.RotateDegrees(180);
        }
        canvas.Shine(cover: 0.9f);
    }
}
