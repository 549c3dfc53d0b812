/*
 * Paints one frame of a dialog button from the outside in: shadow, brass rim, then the enamel
 * inset in it. The frame number picks both colour and state, and the state decides how the light
 * falls. A pressed key takes a recess and leaves early; the other two go on to a bevel and a
 * sheen.
 */
namespace OrchardWorks.Baker;

/// <summary>A dialog's button: an enamel key in a brass rim, deep enough in colour to carry cream lettering.</summary>
internal static class EnamelKey
{
    private static readonly SKColor[] Colours = [0xFF1E8A32, 0xFF1B6674];

    /// <summary>At rest, under the pointer and pressed.</summary>
    private static readonly (float Brightness, float Gloss, bool Sunk)[] States =
        [(1, 0.4f, false), (1.24f, 0.55f, false), (0.76f, 0, true)];

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        // Frames run state by state within a colour: frame 4 gives 4 % 3 = 1, under the pointer,
        // and 4 / 3 = 1, the second colour. Frame 6 would run past the colours and throw.
        var (brightness, gloss, sunk) = States[frame % States.Length];
        Colours[frame / States.Length].ToHsv(out float hue, out float saturation, out float value);
        var enamel = SKColor.FromHsv(hue, saturation, value * brightness);

        var box = SKRect.Inflate(bounds, -4.5f, -5.5f);
        // The pressed key sits 2.5 lower than the others, and its shadow below shrinks to match.
        box.Offset(0, sunk ? 1 : -1.5f);
        var rim = Shapes.Rounded(box, 23);
        canvas.Fill(rim.Moved(0.5f, sunk ? 0.5f : 3), Palette.Ink.Faded(0.55f), blur: 1.2f);
        canvas.Brass(rim, bevel: 1.8f);
        if (brightness > 1)
            canvas.Fill(rim, Palette.Yellow.Lighter(0.4f).Faded(0.35f));

        box.Inflate(-6, -6);
        var key = Shapes.Rounded(box, 17);
        canvas.Stroke(key, enamel.Darker(0.7f), 2.2f);
        if (sunk)
        {
            canvas.Recess(key, enamel, depth: 5);
            return;
        }

        // A white sheen would turn the deep enamel grey.
        var shine = SKColor.FromHsv(hue, 45, 100);
        canvas.Fill(key, Materials.Downwards(box, enamel, enamel, enamel.Darker(0.3f)));
        canvas.Bevel(key, 2.5f, shine.Faded(0.8f), enamel.Darker(0.55f));
        var sheen = new SKRect(box.Left + 4, box.Top + 3.5f, box.Right - 4, box.MidY);
        canvas.Fill(Shapes.Rounded(sheen, 13), Materials.Downwards(sheen, shine.Faded(gloss), shine.Faded(0.06f)));
    }
}
