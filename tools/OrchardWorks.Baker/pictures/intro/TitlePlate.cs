/*
 * Paints the whole sign in both frames, shifted so that a different half falls within the bounds.
 * Paint works from back to front: gear wheels, sprays of leaves, the sign, its ribbon, then the
 * leaves and fruit in front. Coordinates are measured from the sign's centre, with angles
 * clockwise from straight up. The ribbon bends along Sag, which is public so that lettering can
 * follow the same arch.
 */
using OrchardWorks.Machine;
using static OrchardWorks.Machine.GemType;

namespace OrchardWorks.Baker;

/// <summary>The sign behind the title: painted whole about its centre, and cut in two down the middle.</summary>
internal static class TitlePlate
{
    /// <summary>
    /// The outline runs clockwise from the top, and its left side mirrors the right; change a point
    /// on one side and its twin must follow.
    /// </summary>
    private const string Cartouche = """
        M0 -196C130 -196 230 -160 290 -104Q330 -62 400 -44Q436 -36 452 -30Q454 -4 478 2Q502 80 478 158Q454 162 450 186
        Q240 140 110 158Q40 168 0 196Q-40 168 -110 158Q-240 140 -450 186Q-454 162 -478 158Q-502 80 -478 2
        Q-454 -4 -452 -30Q-436 -36 -400 -44Q-330 -62 -290 -104C-230 -160 -130 -196 0 -196Z
        """;

    private static readonly SKColor LeafGreen = 0xFF38B840;

    /// <summary>Sprays of leaves behind the sign: where each begins and points, and how many pairs it has.</summary>
    private static readonly (SKPoint From, float Degrees, int Pairs)[] Sprays =
    [
        (new(-150, -160), -68, 3), (new(-60, -180), -62, 1), (new(40, -180), 66, 2),
        (new(330, -90), 62, 3), (new(370, -50), 78, 2), (new(-80, 178), -94, 4), (new(80, 178), 94, 4),
    ];

    /// <summary>From back to front.</summary>
    private static readonly (GemType Gem, SKPoint At, float Size)[] Harvest =
    [
        (BANANA, new(250, -172), 132), (GRAPES, new(348, -132), 136), (APPLE, new(176, -140), 122),
        (PLUM, new(384, -68), 92), (ORANGE, new(298, -94), 118), (STRAWBERRY, new(212, -84), 108),
        (BLUEBERRY, new(-112, 194), 66), (BLACKBERRY, new(112, 194), 70), (LEMON, new(-60, 198), 82),
        (APPLE, new(60, 196), 80), (CHERRY, new(0, 196), 98),
    ];

    /// <summary>How far the arch that the lettering follows has dropped at <paramref name="x"/>.</summary>
    public static float Sag(float x) => x * x / 6500;

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        // In frame 0 the centre lies on the right edge, which shows the left half; otherwise it
        // lies on the left edge and shows the right half. The halves join only if both frames
        // paint the same things.
        canvas.Translate(frame == 0 ? bounds.Right : bounds.Left, 0);
        canvas.GearWheel(new(-312, -134), radius: 88, teeth: 14);
        canvas.GearWheel(new(270, -124), radius: 116, teeth: 18);
        canvas.GearWheel(new(-350, 172), radius: 62, teeth: 11);
        canvas.GearWheel(new(350, 172), radius: 62, teeth: 11);
        foreach (var (from, degrees, pairs) in Sprays)
            Spray(canvas, from, degrees, pairs);

        Sign(canvas);
        Ribbon(canvas);
        // Each number serves twice, as the leaf's distance from the centre and as its angle, so
        // leaves further out also droop more.
        foreach (float degrees in (ReadOnlySpan<float>)[-110, -70, 70, 110])
            canvas.Leaf(new(degrees, 192), 70, degrees, LeafGreen);
        foreach (var (gem, at, size) in Harvest)
            FruitArt.Draw(canvas, gem, Shapes.Square(at, size / 2));
    }

    private static void Spray(SKCanvas canvas, SKPoint from, float degrees, int pairs)
    {
        const float Step = 30;
        // The leaf at the tip comes first and the pairs follow back to the base, so each pair
        // overlaps the one beyond it. Three pairs stand at 60, 30 and 0, with the tip leaf at 82.
        canvas.Leaf(from + Shapes.Polar(pairs * Step - 8, degrees), 62, degrees, LeafGreen);
        for (int pair = pairs - 1; pair >= 0; pair--)
        {
            var stalk = from + Shapes.Polar(pair * Step, degrees);
            canvas.Leaf(stalk, 62, degrees + 36, LeafGreen.Darker(0.25f));
            canvas.Leaf(stalk, 62, degrees - 36, LeafGreen.Darker(0.08f));
        }
    }

    private static void Sign(SKCanvas canvas)
    {
        var rim = Shapes.Parse(Cartouche);
        // Leaves a brass border 19 wide, with the rivets further down running along its middle.
        var field = rim.Grown(-19);
        canvas.Stroke(rim, Finish.Gold.Outline, 7);
        canvas.Brass(rim, 4);
        canvas.Fill(rim, Finish.Gold.Middle.Faded(0.14f));
        // A light line, slightly down and to the right, shows beside the dark one painted over it
        // and makes the edge look cut in.
        canvas.Stroke(field.Moved(0.8f, 1.2f), Palette.BrassLight, 5);
        canvas.Stroke(field, Finish.Gold.Outline, 4);
        canvas.Fill(field, Materials.Radial(new(0, 30), 520, 0xFF238089, Palette.EnamelLight, Palette.Enamel));

        // The clip must end before the rivets, which lie outside the field and would otherwise
        // vanish.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(field, antialias: true);
            // Twenty-three rays, 4 degrees wide with gaps of 4, fan out from the sign's foot. They
            // run from -90 to 90, with the middle one, -2 to 2, pointing straight up.
            for (float degrees = -92; degrees < 90; degrees += 8)
                canvas.Fill(Shapes.Wedge(640, degrees + 2, degrees + 6).Moved(0, 190), Palette.Cream.Faded(0.055f));
        }
        canvas.Bevel(field, 7, SKColors.Black.Faded(0.6f), Palette.EnamelLight.Lighter(0.3f).Faded(0.5f));

        canvas.Rivets(rim.Grown(-9), spacing: 40, radius: 3.8f);
        canvas.Glint(new(-474, 6), 20, Palette.BrassLight);
        canvas.Glint(new(-36, -192), 24, Palette.BrassLight);
    }

    private static void Ribbon(SKCanvas canvas)
    {
        // The tail behind the main band, with a notch cut in its end. The notch's tip lies on the
        // band's middle line: -96 plus a sag of 32 at x = -456 gives -64. These points are fixed
        // numbers, so a change to Sag or to the tail's edges means moving them too.
        canvas.Ribbon(Band(-486, -380, -134, -58).Minus(Shapes.Parse("M-496 -104L-456 -64L-496 -14Z")), shade: 0.3f);
        // The dark underside of the fold, joining the tail to the main band, which is painted over
        // its upper part.
        canvas.Fill(Shapes.Parse("M-414 -40L-380 -36V-60Z"), Ornaments.Crimson.Darker(0.75f));
        var band = Band(-414, 200, -168, -58);
        canvas.Shadow(band, 6);
        canvas.Ribbon(band);
    }

    private static SKPath Band(float left, float right, float top, float bottom)
    {
        const int Steps = 24;
        // Both ends are included, giving 25 points to an edge.
        float[] across =
            [.. Enumerable.Range(0, Steps + 1).Select(step => float.Lerp(left, right, step / (float)Steps))];
        // The lower edge is walked backwards so that the outline goes round without crossing
        // itself. Both edges drop by the same sag, which keeps the height constant: the main
        // band's top is at -141.6 at its left end and -161.8 at its right.
        return Shapes.Polygon(
        [
            .. across.Select(x => new SKPoint(x, top + Sag(x))),
            .. across.Reverse().Select(x => new SKPoint(x, bottom + Sag(x))),
        ]);
    }
}
