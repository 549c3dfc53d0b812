/*
 * Begin zeroes a clock, Run adds each frame's time to it, and ForcedTurn reads it as an angle:
 * 0.125 s of 0.25 s gives 13 of 26.
 */
namespace OrchardWorks.Machine;

/// <summary>Drags every cog just past its commit angle. They then complete the quarter turn themselves.</summary>
internal sealed class RotateAllCycle(Turn turn) : SpecialCycle(outlastsOthers: false)
{
    private const float FORCED_PRE_ROTATE_TOTAL_TIME = 0.25f;
    private const float FinalAngle = 26;

    private float mRotateAll_TimeOnPreRotate;

    public (Turn Turn, float Angle)? ForcedTurn =>
        IsRunning ? (turn, mRotateAll_TimeOnPreRotate / FORCED_PRE_ROTATE_TOTAL_TIME * FinalAngle) : null;

    protected override void Begin(MachineParts machine)
    {
        Log.Info($"Forced Pre-Rotate {turn} ON");
        mRotateAll_TimeOnPreRotate = 0;
    }

    protected override bool Run(MachineParts machine)
    {
        mRotateAll_TimeOnPreRotate += Time.Delta;
        // Doesn't go through Finish, so IsRunning stays set, and ForcedTurn non-null, until
        // NotifyCycleEnded or Reset.
        return mRotateAll_TimeOnPreRotate >= FORCED_PRE_ROTATE_TOTAL_TIME;
    }
}
