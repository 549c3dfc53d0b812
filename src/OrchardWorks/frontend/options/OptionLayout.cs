using OrchardWorks.Core;
using static OrchardWorks.Frontend.OtherOptionItemScript;
using static OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Frontend;

/// <summary>Where an option button rests, where it comes from, and the frames that it loops through.</summary>
/// <param name="Size">Its height. Like the positions, it is enlarged by <see cref="x_y_scl_AdjustFactor"/>.</param>
public sealed record OptionLayout(ITEM_TYPES Type, float OffX, float OnX, float Y, float Size, int[] Frames)
{
    /// <summary>The right bound of the column of buttons, for whatever stands beside it.</summary>
    public const float BoundRgt = LEFT_ON + 0.75f * SIZE_YS;

    private const float LEFT_ON = -6.5f, LEFT_OFF = -11.5f, SIZE_YS = 1.25f;
    private const float INSTRUCT_YP = 3.75f, LOCALE_YP = 1.875f, RATE_YP = 0, PRIVACY_YP = -1.875f, QUIT_YP = -3.75f;

    private const int QUIT_ENABLED = 0, INSTRUCT_ENABLED = 1, RATE_ENABLED = 2, PRIVACY_ENABLE = 3, LOCALE_ENABLED = 4;
    private const int PLAY_ICON_FLAT = 5, SHARE_FLAT = 17;

    private static readonly float x_y_scl_AdjustFactor = Math.Min(CameraPlacement.VisibleView.Size.X - 2, 8) / 7.5f;

    private static readonly int[] PlaySpin = [6, 7, 8, 9, 10, 11, 12];
    private static readonly int[] PlayGlow = [13, 14, 15, 16, 15, 14, 13];
    private static readonly int[] ShareSpin = [18, 19, 20, 21, 22, 23];

    private static readonly int[] PLAY_BUTTON_FRAMES =
    [
        .. Enumerable.Repeat(PLAY_ICON_FLAT, 48), .. PlaySpin, PLAY_ICON_FLAT, .. PlayGlow,
        .. Enumerable.Repeat(PLAY_ICON_FLAT, 48), .. PlaySpin.Reverse(), PLAY_ICON_FLAT, .. PlayGlow,
    ];

    private static readonly int[] SHARE_BUTTON_FRAMES =
    [
        .. Enumerable.Repeat(SHARE_FLAT, 96), .. ShareSpin.Reverse(),
        .. Enumerable.Repeat(SHARE_FLAT, 96), .. ShareSpin,
    ];

    /// <summary>One row for each button, in the order of <see cref="ITEM_TYPES"/>.</summary>
    public static IReadOnlyList<OptionLayout> ON_DATA { get; } =
    [
        new(QUIT_GAME, LEFT_OFF, LEFT_ON, QUIT_YP, SIZE_YS, [QUIT_ENABLED]),
        new(SHOW_INSTRUCTIONS, LEFT_OFF, LEFT_ON, INSTRUCT_YP, SIZE_YS, [INSTRUCT_ENABLED]),
        new(RATE_GAME, LEFT_OFF, LEFT_ON, RATE_YP, SIZE_YS, [RATE_ENABLED]),
        new(PRIVAC, LEFT_OFF, LEFT_ON, PRIVACY_YP, SIZE_YS, [PRIVACY_ENABLE]),
        new(LOCALE_BTN, LEFT_OFF, LEFT_ON, LOCALE_YP, SIZE_YS, [LOCALE_ENABLED]),
        new(PLAY_GAME, OffX: -0.5f, OnX: -0.5f, Y: -2.5f, Size: 2.8125f, PLAY_BUTTON_FRAMES),
        new(SHARE, OffX: -3.5f, OnX: -3.5f, Y: -2.8125f, Size: 2.1875f, SHARE_BUTTON_FRAMES),
    ];

    /// <summary>The square that the button covers on screen, which is also its hot spot.</summary>
    public Box Rest => new(new Vector2(OnX, Y) * x_y_scl_AdjustFactor, new Vector2(Size * x_y_scl_AdjustFactor));

    public Pose Off => new Pose(new Vector2(OffX, Y) * x_y_scl_AdjustFactor, 1).Vanished;

    public static OptionLayout Of(ITEM_TYPES type) => ON_DATA[(int)type];
}
