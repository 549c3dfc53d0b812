namespace OrchardWorks.Baker;

/// <summary>
/// A faceted jewel in a gold setting, 100 across. The game runs through the colours twenty times a second, so the
/// setting and the bright heart stay the same in all six and keep the star from flashing.
/// </summary>
internal static class WildcardStar
{
    private const int Points = 5;
    private const float Outer = 38, Inner = 21;

    /// <summary>The direction of the light, clockwise from straight up.</summary>
    private const float LightDegrees = -40;

    /// <summary>Each colour on a facet turned from the light. Plain darkening would make the yellow olive.</summary>
    private static readonly SKColor[] Averted =
        [0xFFB00828, 0xFFE04C00, 0xFFF5A800, 0xFF10903A, 0xFF1450E0, 0xFF7418C0];

    public static void Paint(SKCanvas canvas, int step)
    {
        var colour = Palette.Rainbow[step];
        var jewel = Shapes.Star(Points, Outer, Inner);
        var setting = jewel.Grown(5.5f);

        canvas.Translate(0, 3);
        canvas.Fill(setting.Grown(1), colour.Lighter(0.4f), blur: 2.2f);
        canvas.Stroke(setting, Palette.BrassShadow, 2.4f);
        canvas.Fill(setting, Materials.Linear(new(-25, -35), new(25, 35),
            SKColors.White, Palette.BrassLight, Palette.Orange.Mix(Palette.Yellow, 0.5f)));
        canvas.Stroke(jewel, colour.Darker(0.55f), 2.4f);
        canvas.Fill(jewel, colour);
        for (int facet = 0; facet < 2 * Points; facet++)
            PaintFacet(canvas, facet, step);

        // The twinkles sit between the points and swell one after another.
        for (int gap = 0; gap < Points; gap++)
        {
            float swell = float.CosPi(step / 6f - gap * 2f / Points);
            canvas.Glint(Shapes.Polar(35, 36 + gap * 72), 3 + 8 * swell * swell, colour.Lighter(0.6f));
        }
        canvas.Glint(new(-2, -3), 19 + 3 * float.CosPi(step / 3f), SKColors.White);
    }

    private static void PaintFacet(SKCanvas canvas, int facet, int step)
    {
        var colour = Palette.Rainbow[step];
        float tip = facet / 2 * 72, side = facet % 2 == 0 ? -1 : 1;
        float light = float.CosPi((tip + side * 70 - LightDegrees) / 180);
        canvas.Fill(
            Shapes.Polygon([SKPoint.Empty, Shapes.Polar(Outer, tip), Shapes.Polar(Inner, tip + side * 36)]),
            light > 0 ? colour.Lighter(0.5f * light) : colour.Mix(Averted[step], -light));
    }
}
