using OrchardWorks.Core;
using OrchardWorks.Machine;

namespace OrchardWorks.Controls;

/// <summary>A button, lamp or piece of the logo. It is drawn while lit, or while a laser leaves from it.</summary>
public sealed class InGameUIItemScript(Sprite sprite) : TweenedSprite(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/InGameUI/InGameUIItem";

    private const float TIME_PER_ANIM_STEP = 0.1f;

    private LogoAnimation? mLogo;
    private FrameLoop mAnimCycleFrame;
    private float mAge;

    public ITEM_TYPES Type { get; private set; }

    public ControlLayout Layout => ControlLayout.Of(Type);

    public Vector2 Centre => Layout.Position;

    /// <summary>The box in which a touch presses the item. It is as large as the item is drawn.</summary>
    public Box Hotspot => new(Centre, Vector2.Abs(Sprite.Pose.Scale));

    public float AverageXYScale => (Hotspot.Size.X + Hotspot.Size.Y) / 2;

    internal void StartAppearing(ITEM_TYPES type, float pTimeToAppearFor)
    {
        Type = type;
        mLogo = LogoAnimation.Of(type);
        mAge = 0;
        mAnimCycleFrame = new(Layout.Cycle.Count, TIME_PER_ANIM_STEP);
        var onScreen = new Pose(Centre, Layout.Size * new Vector2(Layout.FlipFactor, 1), Alpha: Layout.Alpha);
        StartAppearing(onScreen.Vanished, onScreen, pTimeToAppearFor);
        Log.Info("Appear UI Item");
    }

    internal void ManualUpdate(bool pButtonIsLit, CogArrayScript pCogArray)
    {
        AdvanceTween();
        if (Phase is Phase.Passive or Phase.DisappearComplete)
            return;

        mAge += Time.Delta;
        Sprite.Visible = pButtonIsLit;
        Sprite.Frame = Layout.Cycle[mAnimCycleFrame.Advance()];
        if (LaserArrow.Of(Type) is { } arrow && arrow.IsFiring(pCogArray))
        {
            (Sprite.Visible, Sprite.Frame) = (true, ControlLayout.LASER_OVERLAY_ARROW_BLANK);
            Sprite.Pose.Scale *= ControlLayout.LaserOverlayScale;
        }
        else if (mLogo is not null)
        {
            Sprite.Pose.Scale *= mLogo.ScaleAfter(mAge);
            Sprite.Tint = mLogo.ColourAfter(mAge);
        }
    }

    internal bool IsPointWithinHotspot(Vector2 point)
    {
        if (!Hotspot.Contains(point))
            return false;
        // Kept as it is: spaced as this line has always been, for old logs.
        Log.Info($"Touch detected in hot spot : Item Type {(int)Type}");
        return true;
    }

    /// <summary>Has the pulse spread under this item.</summary>
    internal void Pulse(in UnderPulse pulse) =>
        GameControllerScript.Instance.ReceiveUnderPulseRequest(pulse with { Centre = Centre });
}
