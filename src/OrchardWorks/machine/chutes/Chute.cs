namespace OrchardWorks.Machine;

public enum CHUTE_MODES { NORMAL, USER_HOLD, USER_SPIN }

/// <summary>The timing of one chute: when its reel steps, and for how long it has been held, spun or blocked.</summary>
public sealed class Chute(int column, ColourPotentials colours)
{
    private float mSpinnerStepCountdown;
    private float mSpinnerSpecialModeCountdown;
    private float mSpinnerSpecialModeCountFrom;
    private float mSpinnerBlockedTimeElapsed;

    public CHUTE_MODES Mode { get; private set; }

    public Reel Reel { get; } = new(column);

    internal void Reset()
    {
        Reel.Reset();
        (Mode, mSpinnerStepCountdown, mSpinnerBlockedTimeElapsed) = (CHUTE_MODES.NORMAL, default(ChutePace).NormalStep, 0);
    }

    internal void SwitchTo(CHUTE_MODES mode, float seconds) =>
        (Mode, mSpinnerSpecialModeCountdown, mSpinnerSpecialModeCountFrom) = (mode, seconds, seconds);

    internal void ManualUpdate(MachineParts machine, SpinWheelArrayScript wheels, ChutePace pace, bool isForceStopped)
    {
        if (Mode != CHUTE_MODES.NORMAL && (mSpinnerSpecialModeCountdown -= Time.Delta) <= 0)
            Mode = CHUTE_MODES.NORMAL;

        if (Mode == CHUTE_MODES.USER_HOLD)
            mSpinnerBlockedTimeElapsed = 0;
        else if ((mSpinnerStepCountdown -= Time.Delta) <= 0)
            TakeDueSteps(machine, pace, isForceStopped);
        else if (Mode == CHUTE_MODES.NORMAL && mSpinnerBlockedTimeElapsed > 0)
            mSpinnerBlockedTimeElapsed += Time.Delta;

        Reel.MaintainGemsOnChute(machine.Gems);
        wheels.SetSpecificSpinnerFrame(column, Reel.Frame);
        var (state, fraction) = Mode switch
        {
            CHUTE_MODES.NORMAL when mSpinnerBlockedTimeElapsed > 0 => (TimerBarState.Blocked, mSpinnerBlockedTimeElapsed / pace.BlockedCycle),
            CHUTE_MODES.NORMAL => (TimerBarState.Normal, 0),
            _ => (Mode == CHUTE_MODES.USER_HOLD ? TimerBarState.Held : TimerBarState.Spinning,
                1 - mSpinnerSpecialModeCountdown / mSpinnerSpecialModeCountFrom),
        };
        wheels.ReceiveTimerBarStateInfo(column, state, fraction);
    }

    private void TakeDueSteps(MachineParts machine, ChutePace pace, bool isForceStopped)
    {
        bool isSpinning = Mode == CHUTE_MODES.USER_SPIN;
        float stepTime = isSpinning ? ChutePace.TIME_PER_SPIN_CYCLE_STEP : pace.NormalStep;
        while (mSpinnerStepCountdown <= 0)
        {
            mSpinnerStepCountdown += stepTime;
            if (isSpinning || !isForceStopped)
            {
                if (!isSpinning && Reel.HasGemToDrop && machine.Grid.FindLowestEmptyRLine(column) is null)
                {
                    // Only the time by which the step is overdue: the frames in between count for themselves.
                    mSpinnerBlockedTimeElapsed += stepTime - Math.Max(mSpinnerStepCountdown, 0);
                    continue;
                }
                StepChuteForward(machine);
            }
            mSpinnerBlockedTimeElapsed = 0;
        }
    }

    private void StepChuteForward(MachineParts machine)
    {
        if (Mode == CHUTE_MODES.NORMAL && Reel.TakeGemToDrop() is { } gem)
            machine.Grid.AddGemToLowestAvailableCogSlotFromChute(column, gem);
        Reel.Step(machine.Gems, colours);
    }
}
