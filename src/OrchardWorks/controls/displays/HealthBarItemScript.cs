namespace OrchardWorks.Controls;

/// <summary>One of the health bar's four pieces.</summary>
internal sealed class HealthBarItemScript(Sprite sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/InGameUI/HealthBarItem";

    /// <summary>From left to right, which is also the order of their pictures within a colour.</summary>
    public enum ITEM_TYPES { LEFT_END, FULL_BAR, EMPTY_BAR, RIGHT_END }

    public const int Pieces = 4;

    private const float MIDDLE_LFT = -1.8984375f, MIDDLE_RGT = 2.0625f;
    private const float ALL_SPRITES_YP = -4.26953125f;
    private const float SIZE_Y = 0.9453125f;

    /// <summary>The middle pieces are drawn a little too wide, so that no gap shows beside them.</summary>
    private const float Overlap = 1.01f;

    private enum Band { Green, Yellow, Orange, Red }

    public Sprite Sprite => sprite;

    public void SetTransform(ITEM_TYPES pItemType, int pHealthPercent, float pAlpha)
    {
        float level = float.Lerp(MIDDLE_LFT, MIDDLE_RGT, pHealthPercent / 100f);
        var (left, right, stretch) = pItemType switch
        {
            ITEM_TYPES.LEFT_END => (MIDDLE_LFT - SIZE_Y, MIDDLE_LFT, 1),
            ITEM_TYPES.FULL_BAR => (MIDDLE_LFT, level, Overlap),
            ITEM_TYPES.EMPTY_BAR => (level, MIDDLE_RGT, Overlap),
            _ => (MIDDLE_RGT, MIDDLE_RGT + SIZE_Y, 1),
        };
        var band = pHealthPercent switch
        {
            < 20 => Band.Red,
            < 40 => Band.Orange,
            < 70 => Band.Yellow,
            _ => Band.Green,
        };
        var box = new Box((left + right) / 2, ALL_SPRITES_YP, (right - left) * stretch, SIZE_Y);
        sprite.Pose = sprite.Filling(box) with { Alpha = pAlpha };
        sprite.Frame = (int)pItemType + Pieces * (int)band;
    }
}
