namespace OrchardWorks.Baker;

/// <summary>The curved row of lamps in a wheel's left cheek. It is white, because the game tints it.</summary>
internal static class TimerBar
{
    private const int Lamps = 16;

    // The track in wheel-housing.svg: an arc about a point right of the wheel's centre.
    private const float CentreX = 91, Radius = 170, HalfArc = 23.4f;
    private const float Width = 12.5f;
    private const float DegreesPerLamp = 2 * HalfArc / Lamps;

    /// <summary>Sixteen frames light the lamps from the bottom up; the rest put them out in that order.</summary>
    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        var lit = Row(first: Math.Max(0, frame + 1 - Lamps), end: Math.Min(frame + 1, Lamps));
        canvas.Translate(bounds.Right, 0);
        canvas.Fill(lit, SKColors.White, blur: 3.2f);
        canvas.Fill(lit, SKColors.White);
        canvas.Bevel(lit, 1.4f, SKColors.White, SKColors.Gray);
    }

    public static void PaintPulse(SKCanvas canvas, SKRect bounds, int frame)
    {
        var lit = Row(0, Lamps);
        canvas.Translate(bounds.Right, 0);
        canvas.Glow(lit, SKColors.White.Faded(0.8f), 3);
        canvas.Fill(lit, SKColors.White);
    }

    /// <summary>The dark glass of both bars, on a canvas centred on the wheel.</summary>
    public static void DrawUnlit(SKCanvas canvas)
    {
        var left = Row(0, Lamps);
        foreach (var row in (SKPath[])[left, left.Mirrored()])
        {
            canvas.Fill(row, Palette.Enamel.Darker(0.15f));
            canvas.Bevel(row, 1, Palette.EnamelLight, Palette.Enamel.Darker(0.5f));
        }
    }

    private static SKPath Row(int first, int end) => Shapes.Build(row =>
    {
        const float HalfGap = 0.3f;
        for (int lamp = first; lamp < end; lamp++)
        {
            float from = 270 - HalfArc + lamp * DegreesPerLamp + HalfGap, to = from + DegreesPerLamp - 2 * HalfGap;
            row.AddPoly([Corner(-1, from), Corner(1, from), Corner(1, to), Corner(-1, to)], close: true);
        }

        static SKPoint Corner(int side, float angle) =>
            Shapes.Polar(Radius + side * Width / 2, angle) + new SKPoint(CentreX, 0);
    });
}
