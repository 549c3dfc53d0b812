namespace OrchardWorks.Baker;

/// <summary>Plump arrows that throb while a gleam runs along them.</summary>
internal static class Arrows
{
    private const int Frames = 6;

    public static void DrawTouch(SKCanvas canvas, int frame)
    {
        var arrow = Outline(frame, direction: 1);
        canvas.Fill(arrow.Grown(4), Palette.Yellow.Lighter(0.3f), blur: 2.8f);
        Draw(canvas, arrow, Palette.Yellow.Lighter(0.5f), SKColors.White, Gleam(frame, direction: 1));
    }

    /// <summary>Red with a pale edge, to stand out on brass and on paper.</summary>
    public static void DrawDemo(SKCanvas canvas, int frame)
    {
        var arrow = Outline(frame, direction: -1);
        canvas.Fill(arrow.Grown(6), Palette.Ink.Faded(0.6f), blur: 2);
        canvas.Stroke(arrow, SKColors.White, 11);
        Draw(canvas, arrow, Palette.Red, Palette.Red.Mix(Palette.Orange, 0.6f).Lighter(0.2f), Gleam(frame, direction: -1));
    }

    private static void Draw(SKCanvas canvas, SKPath arrow, SKColor body, SKColor light, SKPath gleam)
    {
        canvas.Stroke(arrow, body.Mix(Palette.Red, 0.2f).Darker(0.75f), 6);
        canvas.Fill(arrow, Materials.Linear(new(0, -26), new(0, 26),
            light, light.Mix(body, 0.3f), body, body.Darker(0.15f)));
        canvas.Bevel(arrow, 2.6f, light.Lighter(0.8f), body.Mix(Palette.Red, 0.25f).Darker(0.3f));
        canvas.ClipPath(arrow, antialias: true);
        canvas.Stroke(gleam, SKColors.White.Faded(0.7f), 7, blur: 2);
    }

    private static SKPath Outline(int frame, int direction)
    {
        float size = 0.96f + 0.04f * float.CosPi(2f * frame / Frames);
        return Shapes.Parse("M-32-8L1-10V-26L33 0L1 26V10L-32 8L-27 0Z").Grown(4)
            .Transformed(SKMatrix.CreateScale(direction * size, size));
    }

    private static SKPath Gleam(int frame, int direction) => Shapes.Parse("M-30-30L0 0L-30 30")
        .Moved(-20 + frame * 66f / Frames, 0).Transformed(SKMatrix.CreateScale(direction, 1));
}
