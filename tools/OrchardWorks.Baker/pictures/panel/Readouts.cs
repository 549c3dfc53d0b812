/*
 * Draws the foot of the machine at fixed places on the shared backdrop. Draw works from back to
 * front: the pipe, then the health well and the gauges over it, then the score panel with its
 * rivets. Each gauge is drawn about its own origin, with the canvas restored afterwards.
 */
namespace OrchardWorks.Baker;

/// <summary>The foot of the machine: wells for the health bar and the score, between two gauges.</summary>
internal static class Readouts
{
    private const float GaugeRadius = 43;

    private static readonly SKRect Health = new(-288, 381, 304, 473), Score = new(446, 372, 804, 449);

    public static void Draw(SKCanvas canvas)
    {
        // Must come first: the gauges hide its two lower corners, and the health well covers the
        // middle of its level run.
        canvas.Pipe(Shapes.Parse("M-380 300V427H375V300"), 13);
        canvas.Well(Shapes.Rounded(Health, Health.Height / 2), rim: 5);
        Gauge(canvas, new(-380, 420), needle: -48);
        Gauge(canvas, new(375, 420), needle: 65);

        canvas.Casting(Shapes.Rounded(SKRect.Inflate(Score, 13, 13), 22), tarnish: 0.35f);
        canvas.Well(Shapes.Rounded(Score, 13), rim: 4);
        canvas.Gloss(Shapes.Rounded(Score, 13), 0.06f);
        canvas.Rivets(Shapes.Rounded(SKRect.Inflate(Score, 7.5f, 7.5f), 18), spacing: 44, radius: 2.2f);
    }

    private static void Gauge(SKCanvas canvas, SKPoint at, float needle)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at);
        var dial = Shapes.Circle(0, 0, GaugeRadius);
        canvas.DrawSvg("panel/dial", dial.Bounds);
        canvas.Bevel(dial, 7, SKColors.Black.Faded(0.6f), SKColors.Transparent);
        // The pointer is drawn upright, so a needle of 0 points straight up, -48 leans left and 65
        // leans right.
        var pointer = Shapes.Parse("M0-33 3 0 2 11H-2L-3 0Z").Rotated(needle);
        canvas.Shadow(pointer, 2);
        canvas.Fill(pointer, Palette.Red.Darker(0.25f));
        canvas.Rivet(new(0, 0), 5);
        canvas.Gloss(dial, 0.22f);
        canvas.Moulding(dial, 9);
    }
}
