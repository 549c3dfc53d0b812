/*
 * Scales the canvas by the frame's place in the sequence, then layers glow, shadow, outline, fill
 * and bevel on one triangle, so that all of them swell together.
 */
namespace OrchardWorks.Baker;

/// <summary>The sign on the continue button's plate. It swells and brightens from frame to frame.</summary>
internal static class PlayTriangle
{
    public static void Paint(SKCanvas canvas, int frame)
    {
        // Runs from 0 on the first frame, where the glow is fully transparent, to 1 on the last,
        // which is 1.22 times as large.
        float swell = frame / (Pictures.ContinueButton.Frames - 1f);
        canvas.Scale(float.Lerp(1, 1.22f, swell));

        var triangle = Shapes.Parse("M-15-26L30 0-15 26Z").Grown(7);
        canvas.Glow(triangle, Palette.Cream.Faded(0.7f * swell), 5);
        canvas.Shadow(triangle, 2.5f);
        canvas.Stroke(triangle, Palette.BrassShadow.Darker(0.3f), 4);
        canvas.Fill(triangle,
            Materials.Linear(new(-15, -25), new(10, 30), SKColors.White, Palette.Cream, Palette.BrassLight));
        canvas.Bevel(triangle, 3, SKColors.White, Palette.Brass.Faded(0.7f));
    }
}
