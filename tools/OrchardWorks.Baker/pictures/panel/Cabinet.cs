namespace OrchardWorks.Baker;

/// <summary>The machine's domed enamel body, with its ornament and the works that stick out behind it.</summary>
internal static class Cabinet
{
    private const int Rays = 144;

    private static readonly SKPath Body = Shapes.Parse(
        "M-866 520V40C-866-70-836-172-756-262C-668-362-520-446-320-452H320C520-446 668-362 756-262C836-172 866-70 866 40V520Z");

    /// <summary>Guide lines for the vines on the left; the right has their mirror images.</summary>
    private static readonly (string Guide, float Size)[] Vines =
    [
        ("M-826-66C-812-130-780-200-735-249C-655-340-520-418-360-428", 0.8f),
        ("M-640-84C-590-118-540-170-500-228", 0.9f),
    ];

    public static void Draw(SKCanvas canvas)
    {
        Works(canvas);
        canvas.Fill(Body, SKColors.Black.Faded(0.6f), blur: 14);
        canvas.Fill(Body, Materials.Radial(new(-200, -330), 1350,
            Palette.EnamelLight, Palette.EnamelLight.Mix(Palette.Enamel, 0.55f), Palette.Enamel, Palette.Enamel.Darker(0.35f)));
        EngineTurning(canvas);
        canvas.Bevel(Body, 20, Palette.EnamelLight.Lighter(0.2f).Faded(0.5f), SKColors.Black.Faded(0.5f));
        foreach (var (guide, size) in Vines)
        {
            Vine.Draw(canvas, Shapes.Parse(guide), size);
            Vine.Draw(canvas, Shapes.Parse(guide).Mirrored(), size);
        }
        Vine.Draw(canvas, Shapes.Parse("M-660 290V70"), 0.9f);
        Vine.Draw(canvas, Shapes.Parse("M-832 275V120"), 0.9f);
        Vine.Draw(canvas, Shapes.Parse("M-665 456H-825"));
        Vine.Draw(canvas, Shapes.Parse("M670 345C650 290 665 200 648 100"), 0.85f);
        Vine.Draw(canvas, Shapes.Parse("M620 328H510"));

        canvas.Moulding(Body, 15);
        canvas.Rivets(Body, spacing: 52, radius: 3.2f);
        canvas.Turned(Shapes.Rounded(new(-884, 482, 884, 506), 8), lying: true);
        canvas.Rivets(Shapes.Parse("M-875 492H875"), spacing: 50, radius: 3);
    }

    /// <summary>Fine rays and rings cut in the metal under the enamel.</summary>
    private static void EngineTurning(SKCanvas canvas)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(Body, antialias: true);
        canvas.Translate(0, 120);
        for (int ray = 0; ray < Rays; ray++)
        {
            float angle = ray * 360f / Rays;
            var wedge = Shapes.Polygon([default, Shapes.Polar(1100, angle), Shapes.Polar(1100, angle + 180f / Rays)]);
            canvas.Fill(wedge, SKColors.Black.Faded(0.12f));
        }
        for (float radius = 320; radius < 1000; radius += 14)
            canvas.Stroke(Shapes.Circle(0, 0, radius), Palette.Cream.Faded(0.025f), 1.5f);
    }

    private static void Works(SKCanvas canvas)
    {
        foreach (int side in (int[])[-1, 1])
        {
            canvas.Gear(side * 770, -178, 88, tarnish: 0.5f);
            canvas.Gear(side * 712, -296, 52, tarnish: 0.42f);
            canvas.Pipe(Shapes.Parse("M-430-420V-456Q-430-478-408-478H-300").Transformed(SKMatrix.CreateScale(-side, 1)), 17);
            canvas.Turned(Shapes.Rounded(SKRect.Create(side * 430 - 14, -459, 28, 9), 2));
            canvas.Turned(Shapes.Rounded(SKRect.Create(side * 345 - 5, -492, 10, 28), 2), lying: true);
        }
    }
}
