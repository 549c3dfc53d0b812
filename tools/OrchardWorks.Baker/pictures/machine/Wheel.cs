/*
 * Paints a wheel as a flat projection of a turning drum. Paint makes the frame number into a turn
 * in degrees and gives it to both the drum and the flanges, so that their marks move together.
 * Marks lists the angles that show, and Height and Band flatten them into rectangles that crowd
 * together towards the top and foot. Later layers cover earlier ones, from the housing up to the
 * hood.
 */
namespace OrchardWorks.Baker;

/// <summary>A spinner wheel: a slatted drum, seen from the front, that carries fruit down its face in cups.</summary>
internal static class Wheel
{
    // Angles run from the top of the drum (0) over its front to the bottom (180).
    private const float DegreesPerFrame = 5.625f;
    /// <summary>
    /// Eight frames of 5.625 degrees make one cup pitch, so frame 8 shows the same drum as frame 0.
    /// </summary>
    private const float DegreesPerCup = 45;
    /// <summary>
    /// This must divide the cup pitch, here three to a cup, or slats and notches would jump where
    /// the cups repeat.
    /// </summary>
    private const float DegreesPerSlat = 15;

    /// <summary>The cups lie on the circle that the fruit rides.</summary>
    private const float CupCircle = 85.9375f;
    private const float DrumRadius = 92, FlangeRadius = 97;
    private const float HalfWidth = 42, FlangeWidth = 10, CupRadius = 31;

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        float turn = frame * DegreesPerFrame;
        canvas.DrawSvg("machine/wheel-housing", bounds);
        TimerBar.DrawUnlit(canvas);

        // The drum and flanges get a layer of their own, so that the glaze shades them and not the
        // housing and lamps beneath.
        canvas.SaveLayer();
        DrawDrum(canvas, turn);
        DrawFlange(canvas, -HalfWidth - FlangeWidth, turn);
        DrawFlange(canvas, HalfWidth, turn);
        // The shading stays put while the drum turns: dark at both ends, with a cream highlight a
        // third of the way down, near y -33.
        canvas.Glaze(SKShader.CreateLinearGradient(new(0, -FlangeRadius), new(0, FlangeRadius),
            [Shade(0.75f), Shade(0.2f), Shade(0), Palette.Cream.Faded(0.13f), Shade(0), Shade(0.22f), Shade(0.55f)],
            [0, 0.1f, 0.2f, 0.33f, 0.52f, 0.82f, 1], SKShaderTileMode.Clamp));
        canvas.Restore();
        DrawHood(canvas);

        static SKColor Shade(float depth) => Palette.Night.Darker(0.6f).Faded(depth);
    }

    private static void DrawDrum(SKCanvas canvas, float turn)
    {
        var face = Band(-HalfWidth, HalfWidth, DrumRadius, 0, 180);
        var edge = Palette.Enamel.Darker(0.55f);
        canvas.Stroke(face, Palette.Brass, 3);
        canvas.Fill(face, Materials.Linear(new(-HalfWidth, 0), new(HalfWidth, 0),
            edge, Palette.EnamelLight, Palette.EnamelLight, Palette.EnamelLight, Palette.Enamel, edge));

        foreach (float seam in Marks(turn + DegreesPerSlat / 2, DegreesPerSlat))
        {
            canvas.Fill(Across(seam - 0.5f, seam + 0.5f), edge);
            canvas.Fill(Across(seam + 0.5f, seam + 1.1f), Palette.EnamelLight.Lighter(0.3f).Faded(0.4f));
        }
        // Half a pitch puts the bars midway between cups, at 22.5 degrees when the turn is 0,
        // where each also covers a seam.
        foreach (float bar in Marks(turn + DegreesPerCup / 2, DegreesPerCup))
        {
            canvas.Fill(Across(bar - 2.2f, bar + 3.6f), SKColors.Black.Faded(0.55f));
            canvas.Fill(Across(bar - 1.7f, bar + 1.7f), Palette.Brass.Darker(0.25f));
            canvas.Fill(Across(bar - 1.5f, bar - 0.4f), Palette.BrassLight.Darker(0.12f));
        }
        foreach (float cup in Marks(turn, DegreesPerCup))
        {
            // A cup flattens as it nears the drum's edge: half is about 28.5 at 90 degrees but
            // 20.2 at 45.
            float y = Height(CupCircle, cup), half = CupRadius * float.SinPi(cup / 180) * 0.92f;
            canvas.DrawSvg("machine/socket", new(-CupRadius, y - half, CupRadius, y + half));
        }

        static SKPath Across(float from, float to) => Band(-HalfWidth, HalfWidth, DrumRadius, from, to);
    }

    /// <summary>A gear wheel, edge on.</summary>
    private static void DrawFlange(SKCanvas canvas, float left, float turn)
    {
        float right = left + FlangeWidth;
        var flange = Shapes.Rounded(new(left, -FlangeRadius, right, FlangeRadius), 3.5f);
        canvas.Stroke(flange, Palette.Ink.Darker(0.3f), 2.4f);
        canvas.Fill(flange, Materials.Linear(new(left, 0), new(right, 0),
            Palette.Brass, Palette.BrassLight, Palette.Brass, Palette.Brass, Palette.BrassShadow));
        foreach (float notch in Marks(turn, DegreesPerSlat))
        {
            canvas.Fill(Band(left, right, FlangeRadius, notch - 2.4f, notch + 2.4f), Palette.Ink.Faded(0.7f));
            canvas.Fill(Band(left, right, FlangeRadius, notch + 2.4f, notch + 3.3f), Palette.Cream.Faded(0.75f));
        }
    }

    /// <summary>The lip from under which new fruit comes.</summary>
    private static void DrawHood(SKCanvas canvas)
    {
        var hood = Shapes.Parse("M-57-84V-93Q-57-98.5-51-98.5H51Q57-98.5 57-93V-84H46Q42-88 36-88H-36Q-42-88-46-84Z");
        // Painted before the hood, so only the part below the lip shows, as a shadow on the drum.
        canvas.Fill(Shapes.Rectangle(new(-52, -90, 52, -82)), SKColors.Black.Faded(0.6f), blur: 2.5f);
        canvas.Brass(hood);
        canvas.Rivet(new(-50, -91.5f), 2.4f);
        canvas.Rivet(new(50, -91.5f), 2.4f);
    }

    /// <summary>The angles at which a repeating mark shows on the front of the drum.</summary>
    private static IEnumerable<float> Marks(float first, float spacing) =>
        Enumerable.Range(0, (int)(180 / spacing)).Select(i => first % spacing + i * spacing).Where(angle => angle > 0);

    private static SKPath Band(float left, float right, float radius, float from, float to) =>
        Shapes.Rectangle(new(left, Height(radius, from), right, Height(radius, to)));

    /// <summary>
    /// Gives -radius at 0, 0 at 90 and radius at 180. The clamp cuts a mark off at the drum's edge,
    /// where it would otherwise fold back over the face: at frame 3 the first notch lies at 1.875
    /// degrees and its band would start at -0.525.
    /// </summary>
    private static float Height(float radius, float angle) => Shapes.Polar(radius, Math.Clamp(angle, 0, 180)).Y;
}
