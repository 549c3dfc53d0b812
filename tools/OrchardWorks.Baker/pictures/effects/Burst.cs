namespace OrchardWorks.Baker;

/// <summary>A flash that swells, hollows out and flies apart over eight frames.</summary>
internal static class Burst
{
    private const int Frames = 8;

    public static void DrawElectric(SKCanvas canvas, int frame)
    {
        const int Bolts = 6, Kinks = 5;
        float age = Age(frame);
        var random = new Random(frame);
        canvas.Halo(default, 38 + 11 * age, Palette.Orange.Mix(Palette.Yellow, 0.5f - 0.5f * age).Faded(1 - 0.6f * age));
        for (int bolt = 0; bolt < Bolts; bolt++)
        {
            float heading = (bolt + random.Between(-0.3f, 0.3f)) * 360 / Bolts;
            float from = 26 * age * age, to = random.Between(30, 36) + 7 * age;
            var kinks = Enumerable.Range(0, Kinks).Select(kink => Shapes.Polar(
                float.Lerp(from, to, kink / (Kinks - 1f)), heading + (kink % 2 * 2 - 1) * random.Between(4, 14)));
            canvas.Filament(kinks, bolt % 2 == 0 ? Palette.Yellow : Laser.Colour, 3 - 1.4f * age);
        }
        DrawFlash(canvas, age);
    }

    public static void DrawFiery(SKCanvas canvas, int frame)
    {
        const int Flames = 11;
        float age = Age(frame), spread = float.Sqrt(age);
        var random = new Random(1);
        var fire = Palette.Orange.Mix(Palette.Red, age * 0.7f);
        canvas.Halo(default, 34 + 15 * spread, fire.Faded(1 - 0.8f * age));
        for (int flame = 0; flame < Flames; flame++)
        {
            float heading = (flame + random.Between(-0.3f, 0.3f)) * 360 / Flames;
            var at = Shapes.Polar(random.Between(0.75f, 1) * (10 + 22 * spread), heading);
            float radius = random.Between(10, 14) * (1 - 0.65f * age * age);
            canvas.Fill(Shapes.Circle(at.X, at.Y, radius), fire.Faded(1.3f - age), blur: 2);
            canvas.Halo(at, radius, Palette.Yellow.Lighter(0.6f - age).Faded(1.2f - age));
            canvas.Glint(Shapes.Polar(random.Between(0.8f, 1) * (22 + 22 * spread), heading + 15), 5.5f, Palette.Yellow);
        }
        DrawFlash(canvas, age);
    }

    private static void DrawFlash(SKCanvas canvas, float age)
    {
        float strength = 1 - age;
        canvas.Halo(default, 14 + 16 * strength, Palette.Cream.Faded(1.5f * strength));
        canvas.Glint(default, 46 * strength * strength, Palette.Yellow);
    }

    private static float Age(int frame) => (float)frame / Frames;
}
