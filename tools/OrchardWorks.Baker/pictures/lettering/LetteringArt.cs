namespace OrchardWorks.Baker;

/// <summary>Digits, captions, flying scores and the letters of GAME OVER.</summary>
internal static class LetteringArt
{
    private const int FirstDash = 10;
    private const string GameOver = "GAMEOVER";

    private static readonly string[] Caption = ["HIGH", "SCORE"];

    public static Artwork[] All =>
    [
        new(Pictures.Digits, Atlas.Shared, 0.6f, Digit),
        new(Pictures.CaptionWords, Atlas.Play, 0.6f, (canvas, bounds, frame) =>
            Lettering.Draw(canvas, Caption[frame], SKRect.Inflate(bounds, -1, -1), Finish.Cream, squeeze: 0.6f)),
        new(Pictures.FlyingScores, Atlas.Play, 1.25f, FlyingScore.Paint),
        new(Pictures.FlyingScoreLights, Atlas.Play, 0.8f, FlyingScore.PaintLight),
        new(Pictures.GameOverLetters, Atlas.Play, 1.25f, GameOverLetter),
        new(Pictures.GameOverShade, Atlas.Play, 0.4f, (canvas, bounds, _) =>
            canvas.Halo(default, bounds.Right, Palette.Night.Darker(0.5f).Faded(0.95f))),
    ];

    private static void Digit(SKCanvas canvas, SKRect bounds, int frame)
    {
        if (frame < FirstDash)
        {
            Lettering.Draw(canvas, $"{frame}", bounds, Finish.Cream, squeeze: 0.9f);
            return;
        }

        // While scores load, the dash turns half round over its frames.
        float turn = (frame - FirstDash) / (float)(Pictures.Digits.Frames - FirstDash);
        var end = Shapes.Polar(bounds.Width * 0.2f, 90 + 180 * turn);
        float pen = bounds.Width * 0.26f;
        var dash = Shapes.Line([end, new(-end.X, -end.Y)]).Thickened(pen);
        Lettering.Emboss(canvas, [dash], Finish.Cream, pen);
    }

    /// <summary>The letters stand one unit apart, so wide ones are narrowed until only their outlines meet.</summary>
    private static void GameOverLetter(SKCanvas canvas, SKRect bounds, int frame)
    {
        var box = SKRect.Inflate(bounds, -bounds.Width * 0.115f, -bounds.Height * 0.05f);
        Lettering.Draw(canvas, GameOver[frame..(frame + 1)], box, squeeze: 0.7f);
    }
}
