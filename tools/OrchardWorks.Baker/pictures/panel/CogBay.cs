namespace OrchardWorks.Baker;

/// <summary>The tower in the middle of the machine: three chutes above the dark bay that the cogs turn in.</summary>
internal static class CogBay
{
    private const float Pitch = 200;

    private static readonly SKRect Bay = new(-305, -250, 305, 355);
    private static readonly float[] Columns = [-Pitch, 0, Pitch];

    public static void Draw(SKCanvas canvas)
    {
        var tower = Shapes.Rounded(new(-309, -520, 309, 359), 26);
        canvas.Fill(tower, SKColors.Black.Faded(0.7f), blur: 12);
        canvas.Fill(tower, Palette.Hollow);
        BackWall(canvas);
        foreach (var (chute, x) in Columns.Index())
            Chute(canvas, x, pips: chute + 1);

        canvas.Moulding(tower, 12);
        foreach (float x in (float[])[-309, -Pitch / 2, Pitch / 2, 309])
        {
            canvas.Turned(Shapes.Rounded(new(x - 6, -505, x + 6, -252), 2));
            foreach (float y in (float[])[-456, -254])
                canvas.Turned(Shapes.Rounded(new(x - 10, y - 7, x + 10, y + 7), 4));
        }
    }

    /// <summary>Plain and dark, with a seat for each cog: nothing here may distract from the fruit.</summary>
    private static void BackWall(SKCanvas canvas)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        var bay = Shapes.Rounded(Bay, 22);
        canvas.ClipPath(bay, antialias: true);
        canvas.Fill(bay, Materials.Radial(
            new(0, Bay.MidY), 440, Palette.Enamel.Darker(0.35f), Palette.Enamel.Darker(0.65f)));
        foreach (float x in Columns)
        {
            foreach (float y in Columns)
                canvas.Recess(Shapes.Circle(x, y + 50, 92), Palette.Hollow, 5);
        }
        canvas.Bevel(bay, 16, SKColors.Black.Faded(0.7f), SKColors.Black.Faded(0.4f));
    }

    /// <summary>The slot for a wheel, under a hood that bears the pips of its hold and spin buttons.</summary>
    private static void Chute(SKCanvas canvas, float x, int pips)
    {
        canvas.Fill(Shapes.Rectangle(new(x - 100, -452, x + 100, Bay.Top)), Materials.Linear(
            new(0, -452), new(0, Bay.Top), Palette.Hollow, Palette.Enamel.Darker(0.3f), Palette.Hollow));
        var hood = Shapes.Rounded(new(x - 100, -506, x + 100, -451), 3);
        canvas.Turned(hood);
        canvas.Fill(hood, Palette.Ink.Faded(0.25f));
        canvas.Moulding(Shapes.Parse("M-96-454H96").Moved(x, 0), 6);
        canvas.Plate(Shapes.Rounded(new(x - 38, -491, x + 38, -465), 13), Palette.Lacquer, rim: 3);
        var dots = Glyphs.Pips(pips).Placed(new(x, -478), 1.55f);
        canvas.Fill(dots, Palette.BrassLight);
        canvas.Bevel(dots, 2, Palette.Cream, Palette.Brass);
        canvas.Rivet(new(x - 70, -478), 4);
        canvas.Rivet(new(x + 70, -478), 4);
    }
}
