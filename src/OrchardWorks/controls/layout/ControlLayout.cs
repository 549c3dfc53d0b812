using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Controls;

/// <summary>Where a control item stands and how it is shown. Its socket is cut from the same row.</summary>
/// <param name="Size">Its scale on both axes, which is also the side of its hot spot in world units.</param>
/// <param name="Cycle">The frames of <see cref="Pictures.Controls"/> that it loops through.</param>
public sealed record ControlLayout(
    ITEM_TYPES Type,
    Vector2 Position,
    float Size,
    IReadOnlyList<int> Cycle,
    bool Pressable = true,
    bool Mirrored = false,
    float Alpha = 1)
{
    /// <summary>The frame that an arrow shows while a laser is leaving from it.</summary>
    public const int LASER_OVERLAY_ARROW_BLANK = 113;

    /// <summary>How much larger than its arrow that frame is drawn.</summary>
    public const float LaserOverlayScale = 1.2f;

    /// <summary>One row for each item, in the order of <see cref="ITEM_TYPES"/>.</summary>
    public static IReadOnlyList<ControlLayout> All { get; } =
    [
        new(QUIT, new(-8.1640625f, 4.1640625f), Size: 1, [0]),
        new(LOGO_TOP, new(8.3125f, 4.5529513f), Size: 0.5f, [1], Pressable: false, Alpha: 0.75f),
        new(LOGO_MID, new(8.3125f, 4.0386286f), Size: 0.5f, [2], Pressable: false, Alpha: 0.75f),
        new(LOGO_BTM, new(8.3125f, 3.5243056f), Size: 0.5f, [3], Pressable: false, Alpha: 0.75f),
        new(HOLD_LFT, new(-6.859375f, 1.40625f), Size: 1.25f, ToAndFro(4, 7)),
        new(HOLD_MID, new(-5.6796875f, 2.6328125f), Size: 1.25f, ToAndFro(8, 11)),
        new(HOLD_RGT, new(-4.0859375f, 3.375f), Size: 1.25f, ToAndFro(12, 15)),
        new(SPIN_LFT, new(4.0859375f, 3.375f), Size: 1.25f, ToAndFro(16, 19)),
        new(SPIN_MID, new(5.671875f, 2.6484375f), Size: 1.25f, ToAndFro(20, 23)),
        new(SPIN_RGT, new(6.875f, 1.40625f), Size: 1.25f, ToAndFro(24, 27)),
        new(TOP_ROW_RGT_ARROW, new(-3.9453125f, 1.515625f), Size: 1.25f, ToAndFro(28, 33)),
        new(MID_ROW_RGT_ARROW, new(-3.9453125f, -0.5078125f), Size: 1.25f, ToAndFro(28, 33)),
        new(BTM_ROW_RGT_ARROW, new(-3.9453125f, -2.484375f), Size: 1.25f, ToAndFro(28, 33)),
        new(TOP_ROW_LFT_ARROW, new(3.9296875f, 1.515625f), Size: 1.25f, ToAndFro(28, 33), Mirrored: true),
        new(MID_ROW_LFT_ARROW, new(3.9296875f, -0.5078125f), Size: 1.25f, ToAndFro(28, 33), Mirrored: true),
        new(BTM_ROW_LFT_ARROW, new(3.9296875f, -2.484375f), Size: 1.25f, ToAndFro(28, 33), Mirrored: true),
        new(WIND_BUTTON, new(-5.640625f, 0.296875f), Size: 1.25f, ToAndFro(34, 36)),
        new(LIGHTNING_BUTTON, new(5.625f, -2.125f), Size: 1.25f, ToAndFro(37, 39)),
        new(ROTATE_CW, new(-7.546875f, -0.375f), Size: 1.5f, ToAndFro(40, 44)),
        new(ROTATE_CCW, new(-7.546875f, -3.484375f), Size: 1.5f, ToAndFro(45, 49)),
        new(WILDCARD, new(-5.65625f, -3.9609375f), Size: 1.5f, ToAndFro(50, 54)),
        new(SCORE_100, new(7.5234375f, -2.9921875f), Size: 1, ToAndFro(55, 58)),
        new(SCORE_500, new(7.5234375f, -2.421875f), Size: 1, ToAndFro(59, 62)),
        new(SCORE_1000, new(7.5234375f, -1.53125f), Size: 1.5f, ToAndFro(63, 66)),
        new(SCORE_5000, new(7.5234375f, -0.3125f), Size: 2, ToAndFro(67, 70)),
        new(ROTATER_ACCUMULATOR_TOP, new(-7.546875f, -1.453125f), Size: 1, ToAndFro(71, 74), Pressable: false),
        new(ROTATER_ACCUMULATOR_MID, new(-7.546875f, -1.921875f), Size: 1, ToAndFro(75, 78), Pressable: false),
        new(ROTATER_ACCUMULATOR_BTM, new(-7.546875f, -2.390625f), Size: 1, ToAndFro(79, 82), Pressable: false),
        new(WIND_ACCUMULATOR_1, new(-5.640625f, -2.5859375f), Size: 1, ToAndFro(83, 85), Pressable: false),
        new(WIND_ACCUMULATOR_2, new(-5.640625f, -2.171875f), Size: 1, ToAndFro(86, 88), Pressable: false),
        new(WIND_ACCUMULATOR_3, new(-5.640625f, -1.671875f), Size: 1, ToAndFro(89, 91), Pressable: false),
        new(WIND_ACCUMULATOR_4, new(-5.640625f, -1.109375f), Size: 1, ToAndFro(92, 94), Pressable: false),
        new(WIND_ACCUMULATOR_5, new(-5.640625f, -0.515625f), Size: 1, ToAndFro(95, 97), Pressable: false),
        new(LIGHTNING_ACCUMULATOR_1, new(5.625f, 0.7578125f), Size: 1, ToAndFro(98, 100), Pressable: false),
        new(LIGHTNING_ACCUMULATOR_2, new(5.625f, 0.34375f), Size: 1, ToAndFro(101, 103), Pressable: false),
        new(LIGHTNING_ACCUMULATOR_3, new(5.625f, -0.140625f), Size: 1, ToAndFro(104, 106), Pressable: false),
        new(LIGHTNING_ACCUMULATOR_4, new(5.625f, -0.6796875f), Size: 1, ToAndFro(107, 109), Pressable: false),
        new(LIGHTNING_ACCUMULATOR_5, new(5.625f, -1.2734375f), Size: 1, ToAndFro(110, 112), Pressable: false),
    ];

    /// <summary>What the x scale is multiplied by.</summary>
    public float FlipFactor => Mirrored ? -1 : 1;

    public static ControlLayout Of(ITEM_TYPES type) => All[(int)type];

    /// <summary>Up from the first frame to the last and down again, showing neither end twice.</summary>
    private static int[] ToAndFro(int first, int last) =>
        [.. Enumerable.Range(first, last - first), .. Enumerable.Range(first + 1, last - first).Reverse()];
}
