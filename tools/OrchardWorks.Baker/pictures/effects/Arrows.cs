namespace OrchardWorks.Baker;

/// <summary>Plump arrows that throb while a gleam runs along them.</summary>
internal static class Arrows
{
    private const int Frames = 6;

    /// <summary>
    /// At rest it is only half opaque, so it is a light in a pool of shadow. It keeps to the front of its picture,
    /// clear of the finger and of the other three.
    /// </summary>
    public static void DrawTouch(SKCanvas canvas, int frame)
    {
        var arrow = Outline("M-6-6H8V-19L31 0L8 19V6H-6Z", frame, direction: 1);
        canvas.Fill(arrow.Grown(7), SKColors.Black, blur: 2.2f);
        canvas.ClipPath(arrow, antialias: true);
        canvas.Fill(arrow, Materials.Linear(new(-12, 0), new(20, 0), Palette.Yellow.Lighter(0.4f), SKColors.White));
        canvas.Stroke(Gleam(frame, direction: 1), SKColors.White, 9, blur: 2);
        canvas.Shine(cover: 0.05f);
    }

    /// <summary>Red with a pale edge, to stand out on brass and on paper.</summary>
    public static void DrawDemo(SKCanvas canvas, int frame)
    {
        var arrow = Outline("M-32-8L1-10V-26L33 0L1 26V10L-32 8L-27 0Z", frame, direction: -1);
        canvas.Fill(arrow.Grown(6), Palette.Ink.Faded(0.6f), blur: 2);
        canvas.Stroke(arrow, SKColors.White, 11);

        SKColor body = Palette.Red, light = body.Mix(Palette.Orange, 0.6f).Lighter(0.2f);
        canvas.Stroke(arrow, body.Darker(0.75f), 6);
        canvas.Fill(arrow, Materials.Linear(new(0, -26), new(0, 26),
            light, light.Mix(body, 0.3f), body, body.Darker(0.15f)));
        canvas.Bevel(arrow, 2.6f, light.Lighter(0.8f), body.Darker(0.3f));
        canvas.ClipPath(arrow, antialias: true);
        canvas.Stroke(Gleam(frame, direction: -1), SKColors.White.Faded(0.7f), 7, blur: 2);
    }

    private static SKPath Outline(string data, int frame, int direction)
    {
        float size = 0.96f + 0.04f * float.CosPi(2f * frame / Frames);
        return Shapes.Parse(data).Grown(4).Scaled(direction * size, size);
    }

    private static SKPath Gleam(int frame, int direction) => Shapes.Parse("M-30-30L0 0L-30 30")
        .Moved(-20 + frame * 66f / Frames, 0).Scaled(direction, 1);
}
