/*
 * Places one chute's wheel, shows its chosen frame and lays the two mirrored halves of a timer bar
 * around it. Each report to ReceiveTimerBarStateInfo becomes one TimerBarLook, which decides
 * whether the pulse beats or stops and then dresses both halves. The bar and the pulse take the
 * wheel's pose only from these reports, so the reports must keep coming while the wheel moves.
 */
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>One chute's wheel, with the timer bar around it and the pulse that a full blocked bar sets off.</summary>
public sealed class SingleSpinWheelScript(Sprite sprite) : NumberedPart(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/Machine/SingleSpinWheel";

    private const float SPIN_WHEEL_UNIT_HGT = 2;
    private const float Width = 1.9f;
    private const float Spacing = 2;
    private const float Y = 3.5f;

    private readonly SpinnerTimerHalfScript[] mTimerItems =
        Scene.Create<SpinnerTimerHalfScript>(SpinnerTimerHalfScript.Template, WheelHalves.Count);

    private readonly WheelPulse mPulse = new();

    protected override Pose Exit => Current with { Alpha = 0 };

    /// <summary>
    /// The "or" belongs to the pattern, so the game-over check holds for both phases.
    /// </summary>
    private bool MayPulse =>
        Phase is Phase.Appearing or Phase.OnScreen && !PersistentScript.Instance.Score.IsGameOverCycleActive;

    public override void StartAppearing(float pTimeToAppearFor, int pItemNum)
    {
        // Item 1 stands at x = 0 and item 3 at (3 - 1) * 2 = 4.
        var home = new Pose(new((pItemNum - 1) * Spacing, Y), new Vector2(Width, SPIN_WHEEL_UNIT_HGT));
        Sprite.Frame = 0;
        StartAppearing(home with { Alpha = 0 }, home, pTimeToAppearFor);
        foreach (var half in mTimerItems)
            half.StartAppearing();
    }

    public override void SetToDisappearComplete()
    {
        base.SetToDisappearComplete();
        mPulse.Stop();
        foreach (var half in mTimerItems)
            half.SetToDisappearComplete();
    }

    internal void SetImage(int pFrame)
    {
        // The cast makes a negative frame huge, so one comparison rejects both ends and the old
        // picture stays.
        if ((uint)pFrame < Sprite.Sheet.Frames)
            Sprite.Frame = pFrame;
    }

    internal void ReceiveTimerBarStateInfo(TimerBarState state, float pFract)
    {
        var look = TimerBarLook.Of(state, pFract);
        // Only a full bar starts the pulse, but a running one goes on while the chute stays
        // blocked, even if the bar drops below full.
        if (state == TimerBarState.Blocked && (look.IsFull || mPulse.IsOn) && MayPulse)
            mPulse.Beat(Current);
        else
            mPulse.Stop();

        for (int half = 0; half < WheelHalves.Count; half++)
            mTimerItems[half].SetTransform(WheelHalves.Place(Current, half), look);
    }
}
