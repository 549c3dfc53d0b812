using OrchardWorks.Core;

namespace OrchardWorks.Frontend;

/// <summary>The title fills the room that the option buttons, the services and the table leave free.</summary>
internal static class TitleLayout
{
    private const float BOUND_TOP = 4.5f;

    private static readonly Box Bounds =
        Box.Between(new(OptionLayout.BoundRgt, HighTableLayout.Bounds.Max.Y), new(GMSWidgetKind.BoundLeft, BOUND_TOP));

    /// <summary>The side of half the plate. The tables below count in these, from the middle of the bounds.</summary>
    private static readonly float Side = Math.Min(Bounds.Size.Y, Bounds.Size.X / 2);

    /// <summary>Left and right. They swing down from above the field.</summary>
    public static readonly Flight[] BaseSections = [Half(heading: -1), Half(heading: 1)];

    /// <summary>Two on the upper line, which drop in, and two on the lower, which rise.</summary>
    public static readonly Flight[] WordSections =
    [
        Word(x: -0.875f, y: 0.1875f, width: 0.75f, offY: 2),
        Word(x: -0.125f, y: 0.1875f, width: 0.75f, offY: 1),
        Word(x: -0.6f, y: -0.0875f, width: 1.1f, offY: -1),
        Word(x: 0.45f, y: -0.0875f, width: 1.1f, offY: -2),
    ];

    private static Flight Half(int heading) => new(
        On: new(At(heading / 2f, 0), new(Side)),
        Off: new(At(heading, 0).X, CameraPlacement.VisibleView.Max.Y + Side / 2, Side, Side),
        OffRotation: 90 * heading,
        OffAlpha: 0);

    private static Flight Word(float x, float y, float width, float offY)
    {
        var size = Side * new Vector2(width, width / 2);
        return new(On: new(At(x, y), size), Off: new(At(x, offY), size / 2), OffAlpha: 0);
    }

    private static Vector2 At(float x, float y) => Bounds.Centre + Side * new Vector2(x, y);
}
