using OrchardWorks.Core;

namespace OrchardWorks.Baker;

/// <summary>Round enamel badges in riveted brass rims: the questions' icons and the continue button's plate.</summary>
internal static class Medallions
{
    /// <summary>The frame of a question's icon is its number.</summary>
    private static (string Sign, SKColor Enamel) QuestionOf(QuestionIcon icon) => icon switch
    {
        QuestionIcon.QUIT => ("quit", Palette.Red),
        QuestionIcon.RATE => ("rate", Palette.Purple.Darker(0.15f)),
        QuestionIcon.QUESTIONMARK => ("question", Palette.Blue.Darker(0.1f)),
        QuestionIcon.SHARE => ("share", Palette.Green.Darker(0.15f)),
        _ => throw new MissingResourceException("question icon", icon.ToString()),
    };

    /// <summary>From pink to green, then the grey of a button that cannot be pressed.</summary>
    private static readonly SKColor[] Plates =
        [0xFFFF4F9E, Palette.Red, Palette.Orange, 0xFFFFCC14, Palette.Green, 0xFF7C8488];

    public static void PaintQuestionIcon(SKCanvas canvas, SKRect bounds, int frame)
    {
        var (sign, enamel) = QuestionOf((QuestionIcon)frame);
        Paint(canvas, bounds, enamel);
        canvas.DrawSvg($"dialogs/{sign}", SKRect.Inflate(bounds, -0.235f * bounds.Width, -0.235f * bounds.Height));
    }

    /// <summary>The trophy of the leaderboard button, on its blue.</summary>
    public static void PaintSignIn(SKCanvas canvas, SKRect bounds, int frame)
    {
        Paint(canvas, bounds, ServicesBadge.SignInBlue);
        canvas.Scale(bounds.Width / 200);
        Symbols.Draw(canvas, "trophy", 92, Finish.Gold);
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
        canvas.Rivets(Shapes.Circle(0, 0, 82), spacing: 43, radius: 3.4f);
        canvas.Dome(72, enamel);
    }
}
