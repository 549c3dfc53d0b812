/*
 * Paints the cabinet from back to front on a canvas whose origin lies on the machine's vertical
 * axis. Draw starts with the gears and steam pipes, so that the enamel body then hides their inner
 * parts, and goes on to engraving, bevel, vines and brass trim. Body serves as fill, clip and
 * moulding line alike, so a change to it moves them all together.
 */
namespace OrchardWorks.Baker;

/// <summary>The machine's domed enamel body, with its ornament and the works that stick out behind it.</summary>
internal static class Cabinet
{
    private const int Rays = 144;

    private static readonly SKPath Body = Shapes.Parse("""
        M-866 520V40C-866-70-836-172-756-262C-668-362-520-446-320-452
        H320C520-446 668-362 756-262C836-172 866-70 866 40V520Z
        """);

    /// <summary>
    /// Must stay above Vines, whose initialiser reads it and mirrors it for the other side.
    /// </summary>
    private static readonly SKPath Shoulder =
        Shapes.Parse("M-826-66C-812-130-780-200-735-249C-655-340-520-418-360-428");

    private static readonly SKPath Steam = Shapes.Parse("M430-420V-456Q430-478 408-478H300");

    /// <summary>The vines fill what the controls leave of the enamel.</summary>
    private static readonly (SKPath Guide, float Size)[] Vines =
    [
        (Shoulder, 0.8f),
        (Shoulder.Mirrored(), 0.8f),
        (Shapes.Parse("M-600-132C-560-140-520-160-496-196"), 0.8f),
        (Shapes.Parse("M600-146C560-150 520-164 496-196"), 0.8f),
        (Shapes.Parse("M-660 300V92"), 0.9f),
        (Shapes.Parse("M-830 270V128"), 0.9f),
        (Shapes.Parse("M-665 456H-825"), 1),
        (Shapes.Parse("M680 338C668 290 662 200 640 110"), 0.85f),
        (Shapes.Parse("M620 328H510"), 1),
    ];

    public static void Draw(SKCanvas canvas)
    {
        Works(canvas);
        // Falls on the works already painted, and the enamel then covers all but its soft rim.
        canvas.Fill(Body, SKColors.Black.Faded(0.6f), blur: 14);
        canvas.Fill(Body, Materials.Radial(new(-200, -330), 1350,
            Palette.EnamelLight, Palette.EnamelLight.Mix(Palette.Enamel, 0.55f),
            Palette.Enamel, Palette.Enamel.Darker(0.35f)));
        EngineTurning(canvas);
        // Comes after the engraving, so that the shaded edges lie over the rays and rings too.
        canvas.Bevel(Body, 20, Palette.EnamelLight.Lighter(0.2f).Faded(0.5f), SKColors.Black.Faded(0.5f));
        foreach (var (guide, size) in Vines)
            Vine.Draw(canvas, guide, size);

        canvas.Moulding(Body, 15);
        canvas.Rivets(Body, spacing: 52, radius: 3.2f);
        canvas.Turned(Shapes.Rounded(new(-884, 482, 884, 506), 8), lying: true);
        canvas.Rivets(Shapes.Parse("M-875 492H875"), spacing: 50, radius: 3);
    }

    /// <summary>Fine rays and rings cut in the metal under the enamel.</summary>
    private static void EngineTurning(SKCanvas canvas)
    {
        // Undoes the clip and the shift on return; without it all later painting would be
        // displaced.
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(Body, antialias: true);
        canvas.Translate(0, 120);
        for (int ray = 0; ray < Rays; ray++)
        {
            // With 144 rays the step is 2.5 degrees and each wedge spans 1.25, so dark and bare
            // sectors are equally wide.
            float angle = ray * 360f / Rays;
            canvas.Fill(Shapes.Wedge(1100, angle, angle + 180f / Rays), SKColors.Black.Faded(0.12f));
        }
        // The last ring has radius 992, just beyond the lower corners of the body, which lie about
        // 954 from the shifted origin.
        for (float radius = 320; radius < 1000; radius += 14)
            canvas.Stroke(Shapes.Circle(0, 0, radius), Palette.Cream.Faded(0.025f), 1.5f);
    }

    private static void Works(SKCanvas canvas)
    {
        foreach (int side in (int[])[-1, 1])
        {
            canvas.GearWheel(new(side * 700, -276), radius: 84, teeth: 18, tarnish: 0.5f);
            canvas.GearWheel(new(side * 606, -378), radius: 44, teeth: 11, tarnish: 0.42f);
            canvas.Pipe(side > 0 ? Steam : Steam.Mirrored(), 17);
            canvas.Turned(Shapes.Rounded(SKRect.Create(side * 430 - 14, -459, 28, 9), 2));
            // This collar sits on the level stretch of the pipe, hence the lying shading; the one
            // before it rings the upright stretch.
            canvas.Turned(Shapes.Rounded(SKRect.Create(side * 345 - 5, -492, 10, 28), 2), lying: true);
        }
    }
}
