/*
 * Paints the lacquered plates and brass pipes that the control sockets sit on. Draw takes the
 * families in turn and reads their positions from ControlFace, so most plates follow the layout
 * when a control moves. Within a family the plate comes before its pipe, which would otherwise be
 * buried. Emitters work the other way round, with coil and fins first, so that the housing covers
 * their inner ends.
 */
using OrchardWorks.Controls;
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Baker;

/// <summary>What carries the sockets: a plate for each family, with a pipe from lamp to button.</summary>
internal static class ControlPlates
{
    /// <summary>
    /// Drawn round the origin with its narrow end to the right; Place flips it by the control's
    /// FlipFactor.
    /// </summary>
    private static readonly SKPath Housing = Shapes.Parse("""
        M-56-66H8Q20-66 30-57L58-32Q64-26 64-16V16Q64 26 58 32
        L30 57Q20 66 8 66H-56Q-70 66-70 52V-52Q-70-66-56-66Z
        """);

    public static void Draw(SKCanvas canvas)
    {
        // The order matters: the pipe runs through the buttons as listed and leaves the last one
        // for the chutes.
        ChuteArc(canvas, Centres(HOLD_LFT, HOLD_MID, HOLD_RGT));
        ChuteArc(canvas, Centres(SPIN_RGT, SPIN_MID, SPIN_LFT));
        Column(canvas, width: 76, WIND_ACCUMULATOR_1, WIND_BUTTON, radius: 70);
        Column(canvas, width: 76, LIGHTNING_ACCUMULATOR_1, LIGHTNING_BUTTON, radius: 70);
        Column(canvas, width: 84, ROTATE_CCW, ROTATE_CW, radius: 80);
        Medallion(canvas, ControlFace.Of(WILDCARD).Centre, radius: 78);
        ScoreLadder(canvas);
        foreach (var arrow in ControlFace.Range(TOP_ROW_RGT_ARROW, BTM_ROW_LFT_ARROW))
            Emitter(canvas, arrow);
        HangingSigns(canvas);
    }

    private static SKPoint[] Centres(params ITEM_TYPES[] types) =>
        [.. types.Select(type => ControlFace.Of(type).Centre)];

    /// <summary>Three buttons strung on a pipe that runs on into the chutes.</summary>
    private static void ChuteArc(SKCanvas canvas, SKPoint[] buttons)
    {
        // The end point takes its side from the first button: an x of -700 leads to -300, an x of
        // 700 to 300.
        var line = Shapes.Line([.. buttons, new(float.CopySign(300, buttons[0].X), -350)]);
        var plate = buttons.Select(at => Shapes.Circle(at, 70)).Aggregate(line.Thickened(78), Reshaping.Plus);
        canvas.Plate(plate, Palette.Lacquer);
        canvas.Pipe(line.Moved(0, -11), 11);
        // The second pipe runs 20 below the first and is shifted 7 towards the middle of the
        // machine.
        canvas.Pipe(line.Moved(float.CopySign(7, -buttons[0].X), 9), 11);
    }

    private static void Column(SKCanvas canvas, float width, ITEM_TYPES from, ITEM_TYPES to, float radius)
    {
        var ends = Centres(from, to);
        var line = Shapes.Line(ends);
        var plate = line.Thickened(width + 16).Plus(Shapes.Circle(ends[1], radius));
        // The far end has a round seat in any case, but the near end gets one only if its control
        // can be pressed; a lamp fits within the band.
        if (ControlLayout.Of(from).Pressable)
            plate = plate.Plus(Shapes.Circle(ends[0], radius));
        canvas.Plate(plate, Palette.Lacquer);
        canvas.Pipe(line, 13);
    }

    private static void Medallion(SKCanvas canvas, SKPoint centre, float radius)
    {
        canvas.Plate(Shapes.Circle(centre, radius), Palette.Lacquer);
        for (int point = 0; point < 5; point++)
        {
            // Angles run clockwise from the top, so the stars stand at 36, 108, 180, 252 and 324
            // degrees, with one at the foot and a gap above.
            var at = centre + Shapes.Polar(radius * 0.8f, 36 + 72 * point);
            canvas.Casting(Shapes.Star(4, 9, 3).Moved(at));
        }
    }

    private static void ScoreLadder(SKCanvas canvas)
    {
        var line = Shapes.Line(Centres(SCORE_100, SCORE_5000));
        // One half of a symmetrical plate. Its heights are already those of the machine frame, and
        // only x is taken from the buttons, so moving the ladder up or down means redrawing this
        // path.
        var side = Shapes.Parse("M0-46C30-46 52-34 70-30Q94-24 93 14C90 130 58 220 47 310Q42 340 0 348Z");
        canvas.Plate(side.Plus(side.Mirrored()).Moved(line.Bounds.MidX, 0), Palette.Lacquer);
        canvas.Pipe(line, 13);
    }

    /// <summary>A laser's housing, with cooling fins that narrow towards the cogs.</summary>
    private static void Emitter(SKCanvas canvas, ControlFace arrow)
    {
        // The coil hangs below its arrow, so the bottom row, with no housing beneath it, goes
        // without.
        if (arrow.Layout.Type is not (BTM_ROW_RGT_ARROW or BTM_ROW_LFT_ARROW))
            Coil(canvas, arrow.Centre + new SKPoint(-6 * arrow.Layout.FlipFactor, 100));

        for (int fin = 0; fin < 3; fin++)
        {
            // Each fin starts 8 lower and is 16 shorter, which keeps it centred: heights 80, 64
            // and 48 from y -40, -32 and -24.
            var box = SKRect.Create(58 + 9 * fin, 8 * fin - 40, 8, 80 - 16 * fin);
            canvas.Turned(arrow.Place(Shapes.Rounded(box, 3)), lying: true);
        }

        canvas.Plate(arrow.Place(Housing), Palette.Lacquer);
        // Rivets take a point and do not pass through Place, so the flip is applied by hand here.
        foreach (float y in (float[])[-51, 51])
            canvas.Rivet(new(arrow.Centre.X - 54 * arrow.Layout.FlipFactor, arrow.Centre.Y + y), 4);
    }

    /// <summary>The winding that joins one housing to the next.</summary>
    private static void Coil(SKCanvas canvas, SKPoint at)
    {
        canvas.Turned(Shapes.Rectangle(SKRect.Create(at.X - 15, at.Y - 40, 30, 80)));
        for (int turn = -2; turn <= 2; turn++)
            canvas.Pipe(Shapes.Parse("M-22-2Q0 5 22-2").Moved(at.X, at.Y + 8.5f * turn), 6.5f);
    }

    /// <summary>The quit button and the logo hang from the trees, clear of the machine.</summary>
    private static void HangingSigns(SKCanvas canvas)
    {
        var (quit, logo) = (ControlFace.Of(QUIT).Centre, ControlFace.Of(LOGO_MID).Centre);
        canvas.Moulding(Shapes.Circle(quit.X, quit.Y - 60, 8), 4);
        // The stem ends at -66, overlapping the top of the ring, whose centre is at -60 and radius
        // 8; the plate then covers the ring's foot.
        canvas.Moulding(Shapes.Parse("M0-90V-66").Moved(quit), 4);
        canvas.Plate(Shapes.Circle(quit, 54), Palette.Lacquer, rim: 4.5f);
        canvas.Plate(Shapes.Parse("M-40-110H40V82L0 108-40 82Z").Moved(logo), Palette.Lacquer, rim: 4.5f);
    }
}
