using OrchardWorks.Core;

namespace OrchardWorks.Frontend;

/// <summary>The boxes of the high-score table, and the ways in which its pictures reach them.</summary>
internal static class HighTableLayout
{
    public static readonly Box Bounds = new(4.95f, -2.5f, 6.3f, 4);

    private static readonly Box Field = CameraPlacement.VisibleView;

    /// <summary>The left and the right half.</summary>
    public static readonly Flight[] Title =
    [
        FromTheRight(new(3.375f, -1, 3.15f, 1), turns: 1),
        FromTheRight(new(6.525f, -1, 3.15f, 1), turns: -1, widths: 2),
    ];

    /// <summary>The best score of all, the player's own best, and the player's rank.</summary>
    public static readonly Row[] Rows =
    [
        new(UnderBar: [FromBelow(new(2.3f, -2, 1, 1)), FromBelow(new(4.95f, -2, 4.31f, 1)), FromBelow(new(7.6f, -2, 1, 1))],
            Icon: FromBelow(new(2.425f, -2, 0.75f, 0.75f)),
            Label: FromTheRight(new(3.6f, -2, 1.6f, 0.5f), turns: -1),
            Number: new(5.75f, -2, 2.7f, 0.5f)),
        new(UnderBar: [FromBelow(new(2.3f, -3, 1, 1)), FromBelow(new(4.95f, -3, 4.31f, 1)), FromBelow(new(7.6f, -3, 1, 1))],
            Icon: FromBelow(new(2.425f, -3, 0.75f, 0.75f)),
            Label: FromTheRight(new(3.6f, -3, 1.6f, 0.5f), turns: 1),
            Number: new(5.75f, -3, 2.7f, 0.5f)),
        new(UnderBar: [FromBelow(new(3.245f, -4, 1, 1)), FromBelow(new(4.95f, -4, 2.42f, 1)), FromBelow(new(6.655f, -4, 1, 1))],
            Icon: FromBelow(new(3.37f, -4, 0.75f, 0.75f)),
            Label: FromTheRight(new(4.545f, -4, 1.6f, 0.5f), turns: -1),
            Number: new(5.75f, -4, 0.81f, 0.5f)),
    ];

    /// <summary>Grows and spins in from some of its own widths beyond the field.</summary>
    private static Flight FromTheRight(Box box, int turns, int widths = 1) =>
        new(box, Off: new(Field.Max.X + widths * box.Size.X, box.Centre.Y, 0, 0), OffRotation: 360 * turns);

    private static Flight FromBelow(Box box) => new(box, Off: new(box.Centre.X, Field.Min.Y - 1, 0, 0));

    /// <param name="UnderBar">Its left edge, its middle and its right edge.</param>
    public sealed record Row(Flight[] UnderBar, Flight Icon, Flight Label, Box Number);
}
