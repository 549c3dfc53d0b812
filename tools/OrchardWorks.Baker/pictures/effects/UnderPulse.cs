/*
 * Paints four frames, two figures in each of two colours, and brightens them with a common shine.
 * The parity of the frame picks rings or ball, and its half picks the colour. The ball's random
 * rays are seeded alike, so the blue and green balls have the same shape.
 */
namespace OrchardWorks.Baker;

/// <summary>The light that spreads from under a control: rings and a ball in blue, then the same in green.</summary>
internal static class UnderPulse
{
    public static void Draw(SKCanvas canvas, int frame)
    {
        // Frames 0 and 1 are blue rings and ball, 2 and 3 the green ones.
        var colour = (frame < 2 ? Palette.Blue : Palette.Green).Heated(0.3f);
        if (frame % 2 == 0)
            DrawRings(canvas, colour);
        else
            DrawBall(canvas, colour);
        canvas.Shine(cover: 0.3f);
    }

    // Each ring is brightest in three places, so that its spin shows.
    private static void DrawRings(SKCanvas canvas, SKColor colour)
    {
        foreach (var (radius, width) in (ReadOnlySpan<(float, float)>)[(40, 2.2f), (30, 1.5f), (21, 1)])
        {
            var ring = Shapes.Circle(0, 0, radius);
            canvas.Stroke(ring, colour, width * 3, blur: width * 1.1f);
            canvas.Fill(ring.Thickened(width), Spokes(3, SKColors.White, colour.Heated(0.4f)));
            for (int bead = 0; bead < 3; bead++)
                canvas.Glint(Shapes.Polar(radius, 90 + bead * 120), width * 4.4f, colour);
            // The turns add up, so the rings stand at 0, 40 and 80 degrees and their beads do not
            // line up.
            canvas.RotateDegrees(40);
        }
    }

    private static void DrawBall(SKCanvas canvas, SKColor colour)
    {
        const int Rays = 14;
        var random = new Random(1);
        canvas.Halo(default, 49, colour);
        for (int ray = 0; ray < Rays; ray++)
        {
            // Rays are 10 degrees wide and about 25.7 apart, which leaves gaps between them.
            float heading = ray * 360f / Rays, reach = random.Between(40, 49);
            canvas.Fill(Shapes.Wedge(reach, heading - 5, heading + 5), Materials.Radial(default, reach,
                SKColors.White, colour.Heated(0.9f), colour.Heated(0.5f).Faded(0.7f), colour.Faded(0)));
        }
        canvas.Halo(default, 30, colour.Lighter(0.75f));
    }

    /// <summary>
    /// One bright-dim-bright sweep covers 360 / count degrees and repeats round the circle. It
    /// begins and ends on the same colour, so no seam shows: with 3, each sweep takes 120 degrees.
    /// </summary>
    private static SKShader Spokes(int count, SKColor bright, SKColor dim) =>
        SKShader.CreateSweepGradient(default, [bright, dim, bright], SKShaderTileMode.Repeat, 0, 360f / count);
}
