namespace OrchardWorks.Core;

/// <summary>A play triangle that swells while the plate beneath it swings from pink to green, and back.</summary>
public sealed class ContinueButton(Canvas canvas, Box box, Action click)
{
    private const float TIME_PER_ANIM_STEP = 0.1f;
    private const int FRAME_5_DISABLED = 5;

    private static readonly int[] CYCLE_FRAMES = [0, 0, 0, 0, 1, 2, 3, 4, 4, 4, 4, 4, 3, 2, 1, 0];

    private readonly Image mPlate = canvas.Add(new Image(Pictures.ContinuePlate, box));
    private readonly Button mTriangle = canvas.Add(new Button(Pictures.ContinueButton, box, 0, click));

    private FrameLoop mCurFrame = new(CYCLE_FRAMES.Length, TIME_PER_ANIM_STEP);
    private bool mOptionDisabled;

    // Kept as it is: nothing in the game calls it, but it is one of the continue button's outward operations.
    /// <summary>A disabled plate is grey.</summary>
    public void ReceiveEnableState(bool pEnableBtn) => mOptionDisabled = !pEnableBtn;

    // Kept as it is: nothing in the game calls it, but it is one of the continue button's outward operations.
    public void SetToHidden() => mTriangle.Visible = false;

    internal void ManualUpdate()
    {
        mTriangle.Frame = CYCLE_FRAMES[mCurFrame.Advance()];
        mPlate.Frame = mOptionDisabled ? FRAME_5_DISABLED : mTriangle.Frame;
    }
}
