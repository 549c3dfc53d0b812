namespace OrchardWorks.Baker;

/// <summary>Sparks, dust, pulses, arrows and lasers.</summary>
internal static class EffectArt
{
    public static Artwork[] All =>
    [
        Effect(Pictures.TouchArrow, 1, Arrows.DrawTouch),
        Effect(Pictures.DemoArrow, 1.4f, Arrows.DrawDemo, Atlas.Dialogs),
        Effect(Pictures.CogDust, 0.35f, CogDust.Draw),
        Effect(Pictures.GemSparks, 0.5f, GemSparks.Draw),
        Effect(Pictures.ButtonSparks, 0.4f, ButtonSparks.Draw),
        Effect(Pictures.UnderPulse, 2.5f, UnderPulse.Draw),
        Effect(Pictures.Explosion, 1, Burst.Draw),
        Effect(Pictures.Laser, 1, Laser.Draw),
    ];

    /// <summary>Effects grow and shrink, so each is drawn from -50 to 50 whatever size it is baked at.</summary>
    private static Artwork Effect(
        SpriteSheet sheet, float scale, Action<SKCanvas, int> draw, Atlas atlas = Atlas.Play) =>
        new(sheet, atlas, scale, (canvas, bounds, frame) =>
        {
            canvas.Scale(bounds.Width / Artwork.Unit);
            draw(canvas, frame);
        });
}
