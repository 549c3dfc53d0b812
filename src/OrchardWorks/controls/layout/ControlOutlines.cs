/*
 * Holds one table, Row, that gives each item its outline and its number of sparks. Of hands out
 * the outline as it is, while SparkPoints mirrors it where the layout says so and spaces the
 * sparks along it. SPARK_XOFF_YOFF runs SparkPoints once for every layout row and is read by item
 * number, so the rows must keep the order of ITEM_TYPES.
 */
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Controls;

/// <summary>
/// The shape of every control in its sprite's own units. The lit picture, its socket in the frame and the sparks
/// that fly off it all follow these.
/// </summary>
public static class ControlOutlines
{
    private static readonly Outline Disc = Outline.Regular(96, 0.41f);
    /// <summary>
    /// Half a side's turn puts a flat edge at the top instead of a corner: the first corner stands
    /// at 22.5 degrees.
    /// </summary>
    private static readonly Outline Octagon = Outline.Regular(8, 0.435f, turn: 0.5f).Rounded(0.07f);
    private static readonly Outline Hexagon = Outline.Regular(6, 0.44f, turn: 0.5f).Rounded(0.09f);
    /// <summary>
    /// The cosine repeats every 16 corners, so 160 corners make ten lobes, with radii from 0.375 to
    /// 0.415.
    /// </summary>
    private static readonly Outline Rosette = Outline.Radial(160, i => 0.395f + 0.02f * float.CosPi(i / 8f));
    /// <summary>
    /// Even corners are tips and odd ones notches, which makes five points, the first straight up.
    /// </summary>
    private static readonly Outline Star = Outline.Radial(10, i => i % 2 == 0 ? 0.48f : 0.27f).Rounded(0.08f);
    private static readonly Outline Bead = Outline.Regular(48, 0.16f);

    private static readonly Outline Pointer =
        new Outline([new(0, 0.25f), new(0.28f, -0.14f), new(-0.28f, -0.14f)]).Rounded(0.12f);

    private static readonly Outline Arrow = new Outline(
    [
        new(-0.06f, 0.45f), new(0.45f, 0), new(-0.06f, -0.45f), new(-0.06f, -0.24f),
        new(-0.4f, -0.24f), new(-0.4f, 0.24f), new(-0.06f, 0.24f),
    ]).Rounded(0.09f);

    private static readonly Outline Chevron = new Outline(
    [
        new(0, 0.22f), new(0.36f, 0.04f), new(0.36f, -0.22f), new(0, -0.09f), new(-0.36f, -0.22f), new(-0.36f, 0.04f),
    ]).Rounded(0.09f);

    private static readonly Outline Cushion = new Outline(
    [
        new(0, 0.26f), new(0.385f, 0.24f), new(0.335f, -0.215f),
        new(0, -0.235f), new(-0.335f, -0.215f), new(-0.385f, 0.24f),
    ]).Rounded(0.2f);

    /// <summary>
    /// These 23 corners are themselves the spark points of SCORE_100. Rounding the shape would turn
    /// each into nine points, and so 23 sparks into 207.
    /// </summary>
    private static readonly Outline Nugget = new(
    [
        new(0, 0.2109375f), new(0.0703125f, 0.2109375f), new(0.140625f, 0.203125f), new(0.1953125f, 0.171875f),
        new(0.2265625f, 0.1171875f), new(0.2265625f, 0.0546875f), new(0.21875f, -0.0078125f),
        new(0.203125f, -0.0625f), new(0.1796875f, -0.125f), new(0.140625f, -0.1640625f), new(0.078125f, -0.1796875f),
        new(0.015625f, -0.1796875f), new(-0.0546875f, -0.1796875f), new(-0.125f, -0.171875f),
        new(-0.1875f, -0.1484375f), new(-0.2109375f, -0.09375f), new(-0.234375f, -0.03125f),
        new(-0.2421875f, 0.03125f), new(-0.25f, 0.09375f), new(-0.234375f, 0.15625f), new(-0.1796875f, 0.1953125f),
        new(-0.1171875f, 0.2109375f), new(-0.0546875f, 0.2109375f),
    ]);

    /// <summary>
    /// One count for each lamp of a column, by step. It must stay above SPARK_XOFF_YOFF, as must
    /// the outlines: static fields are set in the order they are written, and building that table
    /// reads them.
    /// </summary>
    private static readonly int[] AccumulatorSparks = [24, 27, 29, 30, 32];

    /// <summary>By item, the points that its sparks start from, once round it, mirrored if it is.</summary>
    public static readonly Vector2[][] SPARK_XOFF_YOFF = [.. ControlLayout.All.Select(SparkPoints)];

    /// <summary>The item's shape as it is in its picture, before any mirroring.</summary>
    public static Outline Of(ITEM_TYPES type) => Row(type).Shape;

    /// <summary>
    /// The arms are tried from the top and the ranges lean on the order of ITEM_TYPES. The arm up
    /// to SPIN_RGT gets only the spins because the holds are matched before it.
    /// </summary>
    private static (Outline Shape, int Sparks) Row(ITEM_TYPES type) => type switch
    {
        <= LOGO_BTM => (Disc, 1),
        HOLD_LFT => (Octagon, 39),
        HOLD_MID => (Octagon, 42),
        HOLD_RGT => (Octagon, 43),
        <= SPIN_RGT => (Disc, 35),
        <= BTM_ROW_LFT_ARROW => (Arrow, 48),
        WIND_BUTTON => (Hexagon, 42),
        LIGHTNING_BUTTON => (Hexagon, 44),
        ROTATE_CW or ROTATE_CCW => (Rosette, 51),
        WILDCARD => (Star, 51),
        SCORE_100 => (Nugget, 23),
        SCORE_500 => (Cushion, 36),
        SCORE_1000 => (Cushion, 43),
        SCORE_5000 => (Cushion, 55),
        ROTATER_ACCUMULATOR_TOP => (Pointer, 26),
        ROTATER_ACCUMULATOR_MID => (Bead, 24),
        ROTATER_ACCUMULATOR_BTM => (Pointer.Scaled(1, -1), 27),
        <= WIND_ACCUMULATOR_5 => Accumulator(type - WIND_ACCUMULATOR_1, heading: 1),
        _ => Accumulator(type - LIGHTNING_ACCUMULATOR_1, heading: -1),
    };

    /// <summary>The lamps of a column point at their button and grow on the way to it.</summary>
    private static (Outline, int) Accumulator(int step, int heading)
    {
        // Steps run from 0 to 4, giving scales from 0.62 to 0.96. A heading of -1 turns the
        // chevron upside down.
        float scale = 0.62f + 0.085f * step;
        return (Chevron.Scaled(scale, scale * heading), AccumulatorSparks[step]);
    }

    private static Vector2[] SparkPoints(ControlLayout item)
    {
        var (shape, sparks) = Row(item.Type);
        // The quit button and logo get a single point, which ButtonSparkArrayScript treats as no
        // outline. SCORE_100 takes its corners directly, so neither case uses the count from Row.
        return item.Type switch
        {
            <= LOGO_BTM => [Vector2.Zero],
            SCORE_100 => [.. shape.Corners],
            _ => shape.Scaled(item.FlipFactor, 1).Sample(sparks),
        };
    }
}
