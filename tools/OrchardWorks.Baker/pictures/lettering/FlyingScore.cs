using OrchardWorks.Machine;

namespace OrchardWorks.Baker;

/// <summary>The points of an award: white figures, and a light inside them that leaves their rims white.</summary>
internal static class FlyingScore
{
    // In the alphabet's measure.
    private const float Rim = 4;

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        var faces = Figures(canvas, bounds, frame);
        foreach (var face in faces)
            canvas.Stroke(face.Moved(0, 4), Palette.Night.Faded(0.7f), 22, blur: 3.5f);
        Lettering.Emboss(canvas, faces, Finish.Pearl);
    }

    public static void PaintLight(SKCanvas canvas, SKRect bounds, int frame)
    {
        foreach (var face in Figures(canvas, bounds, frame))
        {
            canvas.Fill(face.Grown(-Rim),
                Materials.Linear(default, new(0, Alphabet.Height), SKColors.White.Faded(0.75f), SKColors.White));
        }
        canvas.Shine(cover: 0.76f);
    }

    private static SKPath[] Figures(SKCanvas canvas, SKRect bounds, int frame) =>
        Lettering.Fit(canvas, $"{(AVAILABLE_SCORES)frame}"["SCORE_".Length..], SKRect.Inflate(bounds, -8, -7));
}
