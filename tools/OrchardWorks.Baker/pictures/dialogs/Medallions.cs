namespace OrchardWorks.Baker;

/// <summary>Round enamel badges in riveted brass rims: the questions' icons and the continue button's plate.</summary>
internal static class Medallions
{
    private const int Rivets = 12;

    private static readonly (string Sign, SKColor Enamel)[] Questions =
    [
        ("quit", Palette.Red),
        ("rate", Palette.Purple.Darker(0.15f)),
        ("question", Palette.Blue.Darker(0.1f)),
        ("share", Palette.Green.Darker(0.15f)),
    ];

    /// <summary>From pink to green, then the grey of a button that cannot be pressed.</summary>
    private static readonly SKColor[] Plates =
        [0xFFFF4F9E, Palette.Red, Palette.Orange, 0xFFFFCC14, Palette.Green, 0xFF7C8488];

    public static void PaintQuestionIcon(SKCanvas canvas, SKRect bounds, int frame)
    {
        var (sign, enamel) = Questions[frame];
        Paint(canvas, bounds, enamel);
        canvas.DrawSvg($"dialogs/{sign}", SKRect.Inflate(bounds, -0.235f * bounds.Width, -0.235f * bounds.Height));
    }

    public static void PaintContinuePlate(SKCanvas canvas, SKRect bounds, int frame) =>
        Paint(canvas, bounds, Plates[frame]);

    private static void Paint(SKCanvas canvas, SKRect bounds, SKColor enamel)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Scale(bounds.Width / 200);

        var rim = Shapes.Circle(0, 0, 91);
        canvas.Shadow(rim, 2.4f);
        canvas.Brass(rim, bevel: 2.6f);
        for (int i = 0; i < Rivets; i++)
        {
            var at = Shapes.Polar(82, (i + 0.5f) * 360 / Rivets);
            canvas.Rivet(at.X, at.Y, 3.4f);
        }

        var face = Shapes.Circle(0, 0, 72);
        canvas.Stroke(face.Moved(0.7f, 1), Palette.BrassLight, 5);
        canvas.Stroke(face, enamel.Darker(0.7f), 4);
        canvas.Enamel(face, enamel);
        canvas.Fill(Shapes.Circle(0, 0, 66).Minus(Shapes.Circle(24, 50, 88)),
            Materials.Linear(new(-30, -60), new(0, 0), SKColors.White.Faded(0.55f), SKColors.White.Faded(0)));
    }
}
