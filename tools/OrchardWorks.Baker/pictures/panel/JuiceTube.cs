/*
 * Draws a health bar as numbered frames: the frame divided by four picks the colour band, and the
 * remainder picks the piece. Paint sends the two end pieces to Cap and the two tube sections to
 * Tube, which draw about the same centre line so that the pieces meet. The remainder is cast
 * straight to Piece, so reordering that enum renumbers the frames.
 */
namespace OrchardWorks.Baker;

/// <summary>The health bar: a glass tube of juice between two brass caps, in the colour of each health band.</summary>
internal static class JuiceTube
{
    private const float Height = 0.9453125f;
    private const float Bore = 24;

    /// <summary>
    /// Indexed by frame / 4, so a frame must lie between 0 and 15: frame 9 gives 9 / 4 = 2, orange,
    /// and 9 % 4 = 1, a full section.
    /// </summary>
    private static readonly SKColor[] Bands = [Palette.Green, Palette.Yellow, Palette.Orange, Palette.Red];

    private static readonly SKPath Drop = Shapes.Parse("M0-24C5-13 16-4 16 6A16 16 0 0 1-16 6C-16-4-5-13 0-24Z");

    private enum Piece { LeftCap, Full, Empty, RightCap }

    /// <summary>The middle pieces are the same all along, so a sliver of each is enough to stretch.</summary>
    public static Vector2 DrawnSize(int frame) =>
        new(PieceOf(frame) is Piece.Full or Piece.Empty ? 0.1f : Height, Height);

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        var juice = Bands[frame / 4];
        switch (PieceOf(frame))
        {
            case Piece.LeftCap:
                // The heart is red in every band, so frames 0, 4, 8 and 12 look alike; only the
                // right cap's drop shows the band.
                Cap(canvas, inwards: 1, Shapes.Heart(), Palette.Red);
                break;
            case Piece.RightCap:
                Cap(canvas, inwards: -1, Drop, juice);
                break;
            case Piece.Full:
                Tube(canvas, juice.Cooled(0.5f), juice, juice, juice.Cooled(0.15f),
                    juice.Heated(0.5f), juice.Cooled(0.3f));
                break;
            default:
                var film = Palette.Hollow.Mix(juice, 0.12f);
                Tube(canvas, Palette.Hollow, film, film, Palette.Hollow, film.Mix(juice, 0.15f), film);
                break;
        }
    }

    private static Piece PieceOf(int frame) => (Piece)(frame % 4);

    private static void Tube(SKCanvas canvas, params SKColor[] content)
    {
        // Later stripes cover earlier ones, so the ink backing goes first and the white
        // reflections go last, over the content.
        Stripe(-Bore - 7, Bore + 7, Palette.Ink, Palette.Ink);
        Stripe(-Bore - 6, -Bore - 1, Palette.BrassLight, Palette.Brass, Palette.BrassShadow);
        Stripe(Bore + 1, Bore + 6, Palette.BrassLight, Palette.Brass, Palette.BrassShadow);
        Stripe(-Bore, Bore, content);
        Stripe(-Bore + 4, -5, SKColors.White.Faded(0.4f), SKColors.White.Faded(0.06f));
        Stripe(-Bore + 6, -Bore + 9, SKColors.White.Faded(0.55f), SKColors.White.Faded(0.35f));

        void Stripe(float top, float bottom, params SKColor[] colours)
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = Materials.Linear(new(0, top), new(0, bottom), colours);
            // Colour varies only from top to bottom, and stretching the middle pieces relies on
            // that.
            canvas.DrawRect(new(-Artwork.Unit, top, Artwork.Unit, bottom), paint);
        }
    }

    /// <summary>A medallion on a collar, which runs off the picture on the side of the tube.</summary>
    private static void Cap(SKCanvas canvas, int inwards, SKPath badge, SKColor colour)
    {
        // Mirroring the paths and not the canvas turns the collar round while its shading still
        // falls from the same side.
        var facing = SKMatrix.CreateScale(inwards, 1);
        canvas.Turned(Shapes.Rectangle(new(0, -28, 50, 28)).Transformed(facing), lying: true);
        canvas.Turned(Shapes.Rounded(new(36, -35, 48, 35), 3).Transformed(facing), lying: true);

        // Moved only after the collar is drawn, so that the medallion alone shifts, 3 away from
        // the tube.
        canvas.Translate(-3 * inwards, 0);
        canvas.Brass(Shapes.Circle(0, 0, 40), 2.5f);
        canvas.Recess(Shapes.Circle(0, 0, 32), Palette.Lacquer, 4);
        canvas.Glow(badge, colour.Faded(0.5f), 3);
        canvas.Stroke(badge, colour.Darker(0.6f), 3);
        canvas.Enamel(badge, colour);
        canvas.Gloss(badge, 0.75f);
    }
}
