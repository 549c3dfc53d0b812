namespace OrchardWorks.Baker;

/// <summary>Glowing confetti: eight shapes in eight rows of colour.</summary>
internal static class ButtonSparks
{
    private static readonly SKColor[] Colours = [Palette.BrassLight, .. Palette.Rainbow, Palette.Wind];

    private static readonly string[] Outlines =
    [
        "M-18-18H18V18H-18Z", // square
        "M-21 0A21 21 0 0 1 21 0A21 21 0 0 1-21 0Z", // circle
        "M0-26L23 15H-23Z", // triangle
        "M0-28L18 0L0 28L-18 0Z", // diamond
        "M0 24C-40-4-16-34 0-12C16-34 40-4 0 24Z", // heart
        "M-26 0A26 14 0 0 1 26 0A26 14 0 0 1-26 0Z", // oval
        "M-24 0A24 24 0 0 1 24 0A24 24 0 0 1-24 0ZM-14 0A14 14 0 0 0 14 0A14 14 0 0 0-14 0Z", // torus
        "M-6-24H6V-6H24V6H6V24H-6V6H-24V-6H-6Z", // cross
    ];

    public static void Draw(SKCanvas canvas, int frame)
    {
        var (row, column) = Math.DivRem(frame, Outlines.Length);
        var shape = Shapes.Parse(Outlines[column]);

        // A spark changes its row every frame; a white heart makes that a shimmer rather than a strobe.
        var colour = Colours[row].Heated(0.25f);
        canvas.Halo(default, 49, colour);
        canvas.Stroke(shape, colour, 8);
        canvas.Fill(shape, Materials.Radial(default, 28, SKColors.White, colour.Heated(0.9f), colour.Heated(0.4f)));
        canvas.Shine(cover: 0.2f);
    }
}
