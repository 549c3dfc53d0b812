using OrchardWorks.Machine;

namespace OrchardWorks.Baker;

/// <summary>THE GRAND / ORCHARD WORKS, measured from the <see cref="TitlePlate"/>'s centre and arched.</summary>
internal static class TitleWords
{
    /// <param name="Picture">Where the game puts the word's picture.</param>
    /// <param name="Runs">The letters, with the box that their pen lines fill before they are bent.</param>
    private sealed record Word(SKRect Picture, Finish Finish, params (string Text, SKRect Box)[] Runs);

    private static readonly Word[] Words =
    [
        new(new(-625, -187.5f, -250, 0), Finish.Cream, ("THE", new(-378, -135, -268, -93))),
        new(new(-250, -187.5f, 125, 0), Finish.Cream, ("GRAND", new(-226, -142, 84, -87))),
        new(new(-575, -93.75f, -25, 181.25f), Finish.Gold, ("ORCHARD", new(-453, -4, -44, 90))),
        new(new(-50, -93.75f, 500, 181.25f), Finish.Gold, ("W", new(10, -4, 90, 90)), ("RKS", new(266, -4, 447, 90))),
    ];

    /// <summary>The O of WORKS is a cog.</summary>
    private static readonly SKPoint CogCentre = new(176, 44 + TitlePlate.Sag(176));

    public static Vector2 DrawnSize(int frame) =>
        new Vector2(Words[frame].Picture.Width, Words[frame].Picture.Height) / Artwork.Unit;

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        var word = Words[frame];
        canvas.Translate(-word.Picture.MidX, -word.Picture.MidY);
        foreach (var (text, box) in word.Runs)
        {
            var lines = Alphabet.Set(text);
            var fitting = SKMatrix.CreateScaleTranslation(
                box.Width / lines[^1].TightBounds.Right, box.Height / Alphabet.Height, box.Left, box.Top);
            float pen = Alphabet.Pen * (fitting.ScaleX * 3 + fitting.ScaleY) / 4;
            Letter(canvas, [.. lines.Select(line => Bent(line.Transformed(fitting)).Thickened(pen))], word.Finish, pen);
        }
        if (frame == Words.Length - 1)
            Cog(canvas);
    }

    private static void Letter(SKCanvas canvas, SKPath[] faces, Finish finish, float pen)
    {
        foreach (var face in faces)
            canvas.Stroke(face.Moved(1, pen * 0.42f), SKColors.Black.Faded(0.5f), pen * 0.45f, blur: 1.5f);
        Lettering.Emboss(canvas, faces, finish, pen);
    }

    private static void Cog(SKCanvas canvas)
    {
        canvas.Translate(CogCentre);
        canvas.Fill(Shapes.Circle(0, 0, 44),
            Materials.Radial(default, 44, Palette.EnamelLight.Lighter(0.2f), Palette.Enamel));
        Letter(canvas, [Shapes.RoundedGear(10, 70).Minus(Shapes.Circle(0, 0, 37))], Finish.Gold, 20);
        FruitArt.Draw(canvas, GemType.STRAWBERRY, Shapes.Square(new(0, 3), 35));
    }

    /// <summary>The letter with its uprights kept upright and its level lines following the arch.</summary>
    private static SKPath Bent(SKPath line)
    {
        float x = line.TightBounds.MidX, slope = TitlePlate.Sag(x + 0.5f) - TitlePlate.Sag(x - 0.5f);
        return line.Transformed(SKMatrix.CreateSkew(0, slope)).Moved(0, TitlePlate.Sag(x) - slope * x);
    }
}
