/*
 * Paints overlapping layers: a broad halo, a ring of flames each with an ember, and a central
 * flash that dies away. Age drives size, colour and opacity, while the random layout stays the
 * same from frame to frame.
 */
namespace OrchardWorks.Baker;

/// <summary>A fireball that swells, hollows out and flies apart over eight frames.</summary>
internal static class Burst
{
    private const int Frames = 8;

    public static void Draw(SKCanvas canvas, int frame)
    {
        const int Flames = 14;
        // The root throws the fire out early and slows it later: a quarter of the way through, it
        // has half its spread.
        float age = (float)frame / Frames, spread = float.Sqrt(age);
        // The seed is fixed so that each flame keeps its place between frames; the number of draws
        // per flame must therefore not depend on the age.
        var random = new Random(1);
        var fire = Palette.Orange.Mix(Palette.Red, age * 0.7f);
        canvas.Halo(default, 34 + 15 * spread, fire.Faded(1 - 0.5f * age));
        for (int flame = 0; flame < Flames; flame++)
        {
            float heading = (flame + random.Between(-0.3f, 0.3f)) * 360 / Flames;
            float reach = (flame % 2 == 0 ? 0.6f : 1) * random.Between(0.85f, 1);
            var at = Shapes.Polar(reach * (12 + 19 * spread), heading);
            float radius = random.Between(11, 14) * (1 - 0.5f * age * age);
            canvas.Fill(Shapes.Circle(at, radius), fire.Faded(1.4f - age), blur: 2.4f);
            canvas.Halo(at, radius, Palette.Yellow.Lighter(0.8f - age).Faded(1.5f - age));
            var ember = Shapes.Polar(random.Between(0.8f, 1) * (22 + 22 * spread), heading + 15);
            canvas.Glint(ember, 5.5f, Palette.Yellow);
        }

        float flash = 1 - age;
        canvas.Halo(default, 14 + 16 * flash, Palette.Cream.Faded(1.5f * flash));
        canvas.Glint(default, 46 * flash * flash, Palette.Yellow);
        canvas.Shine(cover: 0.6f);
    }
}
