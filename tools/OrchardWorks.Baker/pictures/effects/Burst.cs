namespace OrchardWorks.Baker;

/// <summary>A flash that swells, hollows out and flies apart over eight frames.</summary>
internal static class Burst
{
    private const int Frames = 8;

    public static void DrawElectric(SKCanvas canvas, int frame)
    {
        const int Forks = 3, Shards = 8;
        float age = Age(frame);
        var random = new Random(frame);
        canvas.Halo(default, 49, Palette.Blue.Mix(Laser.Colour, 1 - age).Faded(1.1f - 0.6f * age));
        for (int shard = 0; shard < Shards; shard++)
        {
            float tip = (shard % 2 == 0 ? 40 : 30) + 9 * age, tail = tip * age * 0.8f;
            float waist = float.Lerp(tail, tip, 0.4f);
            var splinter = Shapes.Polygon([new(tail, 0), new(waist, -2.8f), new(tip, 0), new(waist, 2.8f)]);
            canvas.Fill(splinter, Palette.Yellow.Lighter(0.35f));
            canvas.RotateDegrees(360f / Shards);
        }
        for (int fork = 0; fork < Forks; fork++)
            canvas.Filament(Fork(random, (fork + random.Between(0, 0.6f)) * 360 / Forks), Laser.Colour, 2.6f - age);
        canvas.Halo(default, 30 - 16 * age, Palette.Yellow.Lighter(0.6f));
        DrawFlash(canvas, age);
    }

    public static void DrawFiery(SKCanvas canvas, int frame)
    {
        const int Flames = 14;
        float age = Age(frame), spread = float.Sqrt(age);
        var random = new Random(1);
        var fire = Palette.Orange.Mix(Palette.Red, age * 0.7f);
        canvas.Halo(default, 34 + 15 * spread, fire.Faded(1 - 0.5f * age));
        for (int flame = 0; flame < Flames; flame++)
        {
            float heading = (flame + random.Between(-0.3f, 0.3f)) * 360 / Flames;
            float reach = (flame % 2 == 0 ? 0.6f : 1) * random.Between(0.85f, 1);
            var at = Shapes.Polar(reach * (12 + 19 * spread), heading);
            float radius = random.Between(11, 14) * (1 - 0.5f * age * age);
            canvas.Fill(Shapes.Circle(at.X, at.Y, radius), fire.Faded(1.4f - age), blur: 2.4f);
            canvas.Halo(at, radius, Palette.Yellow.Lighter(0.8f - age).Faded(1.5f - age));
            canvas.Glint(Shapes.Polar(random.Between(0.8f, 1) * (22 + 22 * spread), heading + 15), 5.5f, Palette.Yellow);
        }
        DrawFlash(canvas, age);
    }

    private static IEnumerable<SKPoint> Fork(Random random, float heading) =>
        Enumerable.Range(0, 5)
            .Select(kink => Shapes.Polar(kink * 10.5f, heading + (kink % 2 * 2 - 1) * random.Between(5, 16)));

    private static void DrawFlash(SKCanvas canvas, float age)
    {
        float strength = 1 - age;
        canvas.Halo(default, 14 + 16 * strength, Palette.Cream.Faded(1.5f * strength));
        canvas.Glint(default, 46 * strength * strength, Palette.Yellow);
    }

    private static float Age(int frame) => (float)frame / Frames;
}
