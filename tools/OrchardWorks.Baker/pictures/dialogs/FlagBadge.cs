/*
 * Paints one language's flag into a brass-edged badge. The brass and the dark line round the face
 * go down first, because the canvas is then clipped to the face so that the square drawing takes
 * its rounded corners. The sheen and bevel come last, over the flag. The clip is still in force on
 * return.
 */
using OrchardWorks.Core;

namespace OrchardWorks.Baker;

/// <summary>A language's flag, as an enamel badge with a thin brass edge.</summary>
internal static class FlagBadge
{
    /// <summary>The frame of a flag is its language's number.</summary>
    private static string DrawingOf(LANGUAGES language) => language switch
    {
        LANGUAGES.BRASIL => "brazil",
        LANGUAGES.CHINA => "china",
        LANGUAGES.FRANCE => "france",
        LANGUAGES.GERMANY => "germany",
        LANGUAGES.ITALY => "italy",
        LANGUAGES.JAPAN => "japan",
        LANGUAGES.PORTUGAL => "portugal",
        LANGUAGES.RUSSIA => "russia",
        LANGUAGES.SPAIN => "spain",
        LANGUAGES.UK => "united-kingdom",
        LANGUAGES.US => "united-states",
        LANGUAGES.ARAB => "arabic",
        _ => throw new MissingResourceException("flag", language.ToString()),
    };

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        var box = SKRect.Inflate(bounds, -5, -5);
        box.Offset(-0.5f, -1);
        var edge = Shapes.Rounded(box, 11);
        canvas.Shadow(edge, 1.5f);
        canvas.Brass(edge, bevel: 1.3f);

        box.Inflate(-4, -4);
        var face = Shapes.Rounded(box, 7);
        // Stroked before the flag is drawn, so the flag covers the inner half of the line and the
        // outer half remains against the brass.
        canvas.Stroke(face, Palette.BrassShadow, 1.4f);
        canvas.ClipPath(face, antialias: true);
        canvas.DrawSvg($"flags/{DrawingOf((LANGUAGES)frame)}", box);

        SKColor light = SKColors.White.Faded(0.2f), shade = SKColors.Black.Faded(0.16f);
        // The slant is fixed at -25 to 25 about the origin, whatever the height of the box.
        canvas.Fill(face, Materials.Linear(new(box.Left, -25), new(box.Right, 25),
            light, light.Faded(0), shade.Faded(0.5f), light.Faded(0.6f), shade.Faded(0), shade));
        canvas.Bevel(face, 2, SKColors.White.Faded(0.45f), SKColors.Black.Faded(0.35f));
    }
}
