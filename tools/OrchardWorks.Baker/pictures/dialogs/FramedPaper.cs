namespace OrchardWorks.Baker;

/// <summary>A dialog's ground. It is stretched as nine slices, so all ornament keeps to the corner quarters.</summary>
internal static class FramedPaper
{
    private const float PanelSide = 300, FrameWidth = 24;

    private static readonly SKColor Tan = 0xFFD9B574;

    /// <summary>The plate over the upper left mitre, measured from the picture's corner.</summary>
    private const string CornerPlate =
        "M3 22Q3 3 22 3H62Q72 3 72 15.5Q72 28 62 28H50Q46 28 44 32Q41 41 32 44Q28 46 28 50V62Q28 72 15.5 72Q3 72 3 62Z";

    /// <summary>A quarter of the line printed round the paper, which steps aside for the plate.</summary>
    private const string Keyline = "M150 35H52Q48 48 35 52V150";

    public static void PaintPanel(SKCanvas canvas, SKRect bounds)
    {
        canvas.Scale(bounds.Width / PanelSide);
        bounds = Shapes.Square(default, PanelSide / 2);
        var paper = Inset(bounds, FrameWidth + 2, 10);
        canvas.Brass(Inset(bounds, 5, 20), bevel: 2.5f);
        canvas.Recess(Inset(bounds, 12.5f, 14).Minus(Inset(bounds, 18.5f, 10)), Palette.EnamelLight, depth: 1.5f);

        canvas.Stroke(paper, Palette.BrassShadow.Darker(0.3f), 2.5f);
        canvas.Fill(paper, Palette.Cream);
        canvas.Bevel(paper, 14, Tan.Faded(0.25f), Tan.Faded(0.25f));
        canvas.Bevel(paper, 3.5f, Palette.BrassShadow.Faded(0.5f), Tan.Faded(0.5f));

        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 1), (-1, 1), (1, -1), (-1, -1)])
        {
            var place = SKMatrix.CreateScaleTranslation(x, y, x * bounds.Left, y * bounds.Top);
            canvas.Stroke(Shapes.Parse(Keyline).Transformed(place), Tan, 1.1f);
            PaintCorner(canvas, place);
        }
    }

    public static void PaintWell(SKCanvas canvas, SKRect bounds)
    {
        var well = Inset(bounds, 2, 18);
        canvas.Stroke(well.Moved(0.3f, 0.5f), SKColors.White.Faded(0.8f), 2);
        canvas.Fill(well, Palette.Cream.Mix(Tan, 0.4f));
        canvas.Bevel(well, 3, Palette.BrassShadow.Faded(0.4f), Tan.Faded(0.35f));
        canvas.Stroke(well, Tan.Darker(0.1f), 0.8f);
    }

    /// <summary>The shapes are mirrored into place, not the canvas, so that the light stays where it is.</summary>
    private static void PaintCorner(SKCanvas canvas, SKMatrix place)
    {
        var plate = Shapes.Parse(CornerPlate).Transformed(place);
        canvas.Shadow(plate, 0.8f);
        canvas.Brass(plate, bevel: 2);

        foreach (var rivet in place.MapPoints([new(59, 15.5f), new(15.5f, 59)]))
            canvas.Rivet(rivet, 5);

        var centre = place.MapPoint(23, 23);
        var gear = Shapes.Gear(teeth: 8, root: 10.5f, tip: 14).Moved(centre);
        canvas.Recess(gear, Palette.EnamelLight, depth: 1.5f);
        canvas.Rivet(centre, 5.5f);
    }

    private static SKPath Inset(SKRect bounds, float inset, float radius) =>
        Shapes.Rounded(SKRect.Inflate(bounds, -inset, -inset), radius);
}
