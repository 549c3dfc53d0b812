namespace OrchardWorks.Baker;

/// <summary>The high-score table: a ribbon for a heading over three enamel bars.</summary>
internal static class ScoreTable
{
    private const int BarPieces = 3;

    /// <summary>Eight figures reach this far into a label's box.</summary>
    private const float LabelRoom = 123;

    private static readonly (string Label, string Symbol, Finish Finish)[] Rows =
    [
        ("top", "crown", Finish.Gold),
        ("best", "player", Finish.Cream),
        ("rank", "podium", Finish.Gold),
    ];

    /// <summary>Blank, dark, middle and light; cream figures must read on all four.</summary>
    private static readonly SKColor[] BarShades = [0xFF182438, Palette.Enamel, 0xFF184650, 0xFF1F6470];

    /// <summary>Set as a whole and cut in two, so that the words keep their order in any script.</summary>
    public static void Heading(SKCanvas canvas, SKRect bounds, int frame)
    {
        var (half, language) = Math.DivRem(frame, Wording.All.Length);
        canvas.Translate(half == 0 ? bounds.Right : bounds.Left, 0);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var mirror = SKMatrix.CreateScale(side, 1);
            canvas.Ribbon(Shapes.Parse("M215 -22H308L286 12L308 46H215Z").Transformed(mirror), shade: 0.3f);
            canvas.Fill(Shapes.Parse("M215 30H250L215 46Z").Transformed(mirror), Ornaments.Crimson.Darker(0.75f));
        }
        canvas.Ribbon(Shapes.Rounded(new(-250, -46, 250, 32), 4));

        var words = Wording.All[language];
        if (Alphabet.Covers(words["heading"]))
            Lettering.Draw(canvas, words["heading"], new(-225, -32, 225, 24), Finish.Cream);
        else
            words.Draw(canvas, "heading", new(-225, -47, 225, 27));
    }

    public static void Label(SKCanvas canvas, SKRect bounds, int frame)
    {
        var (row, language) = Math.DivRem(frame, Wording.All.Length);
        var box = SKRect.Create(bounds.Left, bounds.Top + 3, LabelRoom, bounds.Height - 9);
        Wording.All[language].Draw(canvas, Rows[row].Label, box, flushLeft: true);
    }

    public static void Icon(SKCanvas canvas, SKRect bounds, int frame) =>
        Symbols.Draw(canvas, Rows[frame].Symbol, bounds.Width * 0.62f, Rows[frame].Finish);

    /// <summary>One third of a bar. It is shaded only from top to foot, so that its middle can be stretched.</summary>
    public static void Bar(SKCanvas canvas, SKRect bounds, int frame)
    {
        var (shade, piece) = Math.DivRem(frame, BarPieces);
        var colour = BarShades[shade];
        canvas.Translate((1 - piece) * bounds.Width, 0);

        Layer(0, Finish.Gold.Outline, Finish.Gold.Outline);
        Layer(1.5f, Palette.Cream, Palette.BrassLight, Palette.Brass, Palette.Brass, Palette.BrassShadow);
        Layer(4.5f, Palette.BrassShadow, Palette.Brass, Palette.BrassLight);
        Layer(7, colour.Darker(0.8f), colour.Darker(0.6f));
        Layer(8.5f, colour.Darker(0.45f), colour, colour, colour.Darker(0.2f), colour.Lighter(0.06f));
        canvas.Fill(Shapes.Rounded(new(-126, -31, 126, -6), 12.5f),
            Materials.Linear(new(0, -31), new(0, -6), SKColors.White.Faded(0.16f), SKColors.White.Faded(0.01f)));
        canvas.Rivet(new(124, 0), 5);

        void Layer(float inset, params SKColor[] colours)
        {
            var box = SKRect.Inflate(new(-149, -44, 149, 44), -inset, -inset);
            canvas.Fill(Shapes.Rounded(box, box.Height / 2), Materials.Downwards(box, colours));
        }
    }
}
