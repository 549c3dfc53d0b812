using OrchardWorks.Core;

namespace OrchardWorks.Controls;

/// <summary>A button, lamp or piece of the logo. It grows and fades where it stands, and is only drawn while lit.</summary>
public sealed class InGameUIItemScript(Sprite sprite) : TweenedSprite(sprite)
{
    private const float TIME_PER_ANIM_STEP = 0.1f;

    private LogoAnimation? mLogo;
    private float mAge;

    public ITEM_TYPES Type { get; private set; }

    public ControlLayout Layout => ControlLayout.Of(Type);

    public Vector2 Centre => Layout.Position;

    /// <summary>The box in which a touch presses the item. It is as large as the item is drawn.</summary>
    public Box Hotspot => new(Centre, Vector2.Abs(Sprite.Pose.Scale));

    public float AverageXYScale => (Hotspot.Size.X + Hotspot.Size.Y) / 2;

    internal void StartAppearing(ITEM_TYPES type, float pTimeToAppearFor)
    {
        (Type, mLogo, mAge) = (type, LogoAnimation.Of(type), 0);
        var onScreen = new Pose(Centre, Layout.Size * new Vector2(Layout.FlipFactor, 1), Alpha: Layout.Alpha);
        StartAppearing(onScreen.Vanished, onScreen, pTimeToAppearFor);
        Log.Info("Appear UI Item");
    }

    /// <param name="isFiring">Whether a laser is leaving from the item, which then shows even while it is dark.</param>
    internal void ManualUpdate(bool pButtonIsLit, bool isFiring)
    {
        AdvanceTween();
        if (Phase is Phase.Passive or Phase.DisappearComplete)
            return;

        mAge += Time.Delta;
        Sprite.Visible = pButtonIsLit || isFiring;
        var cycle = Layout.Cycle;
        Sprite.Frame = isFiring ? ControlLayout.LASER_OVERLAY_ARROW_BLANK : cycle[(int)(mAge / TIME_PER_ANIM_STEP) % cycle.Count];
        if (isFiring)
            Sprite.Pose.Scale *= ControlLayout.LaserOverlayScale;
        if (mLogo is not null)
        {
            Sprite.Pose.Scale *= mLogo.ScaleAfter(mAge);
            Sprite.Tint = mLogo.ColourAfter(mAge);
        }
    }

    internal bool IsPointWithinHotspot(Vector2 point)
    {
        if (!Hotspot.Contains(point))
            return false;
        Log.Info($"Touch detected in hot spot : Item Type {(int)Type}");
        return true;
    }

    /// <summary>Has the pulse spread under this item.</summary>
    internal void Pulse(in UnderPulse pulse) =>
        GameControllerScript.Instance.ReceiveUnderPulseRequest(pulse with { Centre = Centre });
}
