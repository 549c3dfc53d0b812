using OrchardWorks.Core;

namespace OrchardWorks.Frontend;

/// <summary>The boxes of the high-score table, and the ways in which its pictures reach them.</summary>
internal static class HighTableLayout
{
    public static readonly Box Bounds = new(4.95f, -2.5f, 6.3f, 4);

    /// <summary>The left and the right half, and the turns that each makes on its way.</summary>
    public static readonly (Box Box, int Turns)[] Title =
        [(new(3.375f, -1, 3.15f, 1), 1), (new(6.525f, -1, 3.15f, 1), -1)];

    /// <summary>The best score of all, the player's own best, and the player's rank.</summary>
    public static readonly Row[] Rows =
    [
        new(UnderBar: [new(2.3f, -2, 1, 1), new(4.95f, -2, 4.31f, 1), new(7.6f, -2, 1, 1)],
            Icon: new(2.425f, -2, 0.75f, 0.75f),
            Label: new(3.6f, -2, 1.6f, 0.5f), LabelTurns: -1,
            Number: new(5.75f, -2, 2.7f, 0.5f)),
        new(UnderBar: [new(2.3f, -3, 1, 1), new(4.95f, -3, 4.31f, 1), new(7.6f, -3, 1, 1)],
            Icon: new(2.425f, -3, 0.75f, 0.75f),
            Label: new(3.6f, -3, 1.6f, 0.5f), LabelTurns: 1,
            Number: new(5.75f, -3, 2.7f, 0.5f)),
        new(UnderBar: [new(3.245f, -4, 1, 1), new(4.95f, -4, 2.42f, 1), new(6.655f, -4, 1, 1)],
            Icon: new(3.37f, -4, 0.75f, 0.75f),
            Label: new(4.545f, -4, 1.6f, 0.5f), LabelTurns: -1,
            Number: new(5.75f, -4, 0.81f, 0.5f)),
    ];

    private static Box Field => CameraPlacement.VisibleView;

    /// <summary>Grows and spins in from some of its own widths beyond the field.</summary>
    public static Flight FromTheRight(Box box, int turns, int widths = 1) =>
        new(box, Off: new(Field.Max.X + widths * box.Size.X, box.Centre.Y, 0, 0), OffRotation: 360 * turns);

    public static Flight FromBelow(Box box) => new(box, Off: new(box.Centre.X, Field.Min.Y - 1, 0, 0));

    /// <param name="UnderBar">Its left edge, its middle and its right edge.</param>
    public sealed record Row(Box[] UnderBar, Box Icon, Box Label, int LabelTurns, Box Number);
}
