/*
 * Shows one option button, whose place, type and frames come from the row of OptionLayout.ON_DATA
 * that its item number picks. StartAppearing has to come first, as it sets the row and the frame
 * loop that updates use. Each update moves the tween on, enlarges the result while a press is
 * fresh, and then picks the frame.
 */
namespace OrchardWorks.Frontend;

/// <summary>One of the intro's option buttons.</summary>
public sealed class OtherOptionItemScript(Sprite sprite) : NumberedPart(sprite)
{
    public const string Template = "Prefabs/IntroPrefabs/OtherOptionItem";

    private const float ANIM_TIMER_PER_FRAME = 0.1f;
    private const float PressFeedbackTime = 0.25f;
    private const float PressFeedbackScale = 1.15f;

    private OptionLayout mLayout = OptionLayout.ON_DATA[0];
    private FrameLoop mAnimation;
    private float timeTillPressAdjustCancel;

    // Kept as it is: PRIVAC is the privacy button, named as it always has been.
    public enum ITEM_TYPES { QUIT_GAME, SHOW_INSTRUCTIONS, RATE_GAME, PRIVAC, LOCALE_BTN, PLAY_GAME, SHARE }

    public ITEM_TYPES Type => mLayout.Type;

    /// <summary>A press that is held is taken again as soon as the swelling from the last has ended.</summary>
    public bool IsStandardPressAllowed => Phase == Phase.OnScreen && !IsShowingPressedAdjustment;

    protected override Pose Exit => mLayout.Off;

    private bool IsShowingPressedAdjustment => timeTillPressAdjustCancel > 0;

    /// <summary>
    /// The number is both the row and the ITEM_TYPES value: 5 is play, whose 126 frames at 0.1 s
    /// make a round of 12.6 s.
    /// </summary>
    public override void StartAppearing(float pTimeToAppearFor, int pItemNum)
    {
        mLayout = OptionLayout.ON_DATA[pItemNum];
        mAnimation = new(mLayout.Frames.Length, ANIM_TIMER_PER_FRAME);
        timeTillPressAdjustCancel = 0;
        StartAppearing(mLayout.Off, Sprite.Filling(mLayout.Rest), pTimeToAppearFor);
    }

    public override void StartDisappearing(float pTimeToDisappearFor)
    {
        timeTillPressAdjustCancel = 0;
        base.StartDisappearing(pTimeToDisappearFor);
    }

    /// <summary>
    /// Tests the resting square, so the hot spot does not grow with the swelling.
    /// </summary>
    public bool IsPointWithinHotspot(Vector2 pPoint) => mLayout.Rest.Contains(pPoint);

    public void notifyTouchDetected() => timeTillPressAdjustCancel = PressFeedbackTime;

    public override void ManualUpdate()
    {
        if (Phase == Phase.DisappearComplete)
            return;

        AdvanceTween();
        // With frames of 0.1 s, 0.25 falls to 0.15, 0.05 and 0, so the button is swollen for two
        // updates.
        timeTillPressAdjustCancel = Math.Max(timeTillPressAdjustCancel - Time.Delta, 0);
        // This multiplies the current scale, so it relies on the tween to set the pose afresh each
        // frame, or the swelling would build up.
        if (IsShowingPressedAdjustment)
            Sprite.Pose.Scale *= PressFeedbackScale;

        Sprite.Frame = mLayout.Frames[mAnimation.Advance()];
    }
}
