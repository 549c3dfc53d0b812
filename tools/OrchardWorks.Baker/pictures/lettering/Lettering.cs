namespace OrchardWorks.Baker;

/// <summary>The game's display lettering: plump, glossy letters that stand out of a dark outline.</summary>
internal static class Lettering
{
    // In the alphabet's measure.
    private const float Outline = 7;
    private const float Depth = 7;

    /// <summary>Paints the text in the middle of the box, as large as fits; by default in gold.</summary>
    /// <param name="squeeze">How much narrower than designed the letters may become before they shrink.</param>
    public static void Draw(SKCanvas canvas, string text, SKRect box, Finish? finish = null, float squeeze = 1)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        Emboss(canvas, Fit(canvas, text, box, squeeze), finish ?? Finish.Gold);
    }

    /// <summary>Gives the faces of the letters, and moves and scales the canvas so that they fill the box.</summary>
    public static SKPath[] Fit(SKCanvas canvas, string text, SKRect box, float squeeze = 1)
    {
        var letters = Alphabet.Set(text);
        const float Margin = Alphabet.Pen / 2 + Outline + 1;
        float length = letters[^1].TightBounds.Right;
        var ink = new SKRect(-Margin, -Margin, length + Margin, Alphabet.Height + Depth + Margin);
        float tall = Math.Min(box.Height / ink.Height, box.Width / ink.Width / squeeze);

        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Min(tall, box.Width / ink.Width), tall);
        canvas.Translate(-ink.MidX, -ink.MidY);
        return [.. letters.Select(line => line.Thickened(Alphabet.Pen))];
    }

    /// <summary>Paints any shapes like letters drawn with a pen of the given width.</summary>
    public static void Emboss(SKCanvas canvas, SKPath[] faces, Finish finish, float pen = Alphabet.Pen)
    {
        float unit = pen / Alphabet.Pen;
        Extrude(finish.Outline, spread: Outline);
        Extrude(finish.Side, spread: 0.4f);
        foreach (var face in faces)
            Face(canvas, face, finish, unit);

        void Extrude(SKColor colour, float spread)
        {
            foreach (var face in faces)
            {
                for (float drop = 0; drop <= Depth; drop += Depth / 3)
                {
                    var layer = face.Moved(0, drop * unit);
                    canvas.Fill(layer, colour);
                    canvas.Stroke(layer, colour, 2 * spread * unit);
                }
            }
        }
    }

    private static void Face(SKCanvas canvas, SKPath face, Finish finish, float unit)
    {
        var box = face.TightBounds;
        canvas.Fill(face, Materials.Downwards(box, finish.Top, finish.Middle, finish.Foot));
        canvas.Bevel(face, 4.5f * unit, finish.Top.Faded(0.75f), finish.Foot.Mix(finish.Side, 0.5f).Faded(0.8f));

        // The gloss is the sliver of the face's core that a shifted core leaves uncovered.
        var core = face.Grown(-5 * unit);
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(core.Moved(3 * unit, 4.5f * unit), SKClipOperation.Difference, antialias: true);
        canvas.Fill(core, Materials.Downwards(box, SKColors.White, SKColors.White.Faded(0.35f)));
    }
}
