/*
 * Drives one chute's reel from update to update. ManualUpdate runs down any hold or spin, takes
 * the reel steps that have come due, then passes on the gems' places, the wheel's frame and the
 * timer bar. In normal mode a step may first drop a gem into the column below; while that column
 * has no room, the reel stands and blocked time adds up.
 */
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

    private bool IsBlocked => Mode == CHUTE_MODES.NORMAL && mSpinnerBlockedTimeElapsed > 0;

    /// <summary>
    /// Runs from 0 to 1: a 6 second hold with 1.5 seconds left gives 1 - 1.5 / 6 = 0.75. It is read
    /// only outside NORMAL, so a switch to NORMAL with 0 seconds causes no division by zero.
    /// </summary>
    private float SpecialModeProgress => 1 - mSpinnerSpecialModeCountdown / mSpinnerSpecialModeCountFrom;

    internal void Reset()
    {
        Reel.Reset();
        Mode = CHUTE_MODES.NORMAL;
        mSpinnerStepCountdown = new ChutePace(TimeInPlay: 0).NormalStep;
        mSpinnerBlockedTimeElapsed = 0;
    }

    /// <summary>
    /// Leaves the step countdown alone: a hold freezes it, and a spin's first step waits for what
    /// is left of it.
    /// </summary>
    internal void SwitchTo(CHUTE_MODES mode, float seconds)
    {
        Mode = mode;
        mSpinnerSpecialModeCountdown = mSpinnerSpecialModeCountFrom = seconds;
    }

    internal void ManualUpdate(MachineParts machine, SpinWheelArrayScript wheels, ChutePace pace, bool isForceStopped)
    {
        CountSpecialModeDown();
        if (Mode == CHUTE_MODES.USER_HOLD)
            mSpinnerBlockedTimeElapsed = 0;
        else
            CountStepDown(machine, pace, isForceStopped);

        Reel.MaintainGemsOnChute(machine.Gems);
        wheels.SetSpecificSpinnerFrame(column, Reel.Frame);
        var (state, fraction) = TimerBar(pace);
        wheels.ReceiveTimerBarStateInfo(column, state, fraction);
    }

    private (TimerBarState State, float Fraction) TimerBar(ChutePace pace) => Mode switch
    {
        CHUTE_MODES.USER_HOLD => (TimerBarState.Held, SpecialModeProgress),
        CHUTE_MODES.USER_SPIN => (TimerBarState.Spinning, SpecialModeProgress),
        _ when IsBlocked => (TimerBarState.Blocked, mSpinnerBlockedTimeElapsed / pace.BlockedCycle),
        _ => (TimerBarState.Normal, 0),
    };

    private void CountSpecialModeDown()
    {
        if (Mode == CHUTE_MODES.NORMAL)
            return;
        mSpinnerSpecialModeCountdown -= Time.Delta;
        if (mSpinnerSpecialModeCountdown <= 0)
            Mode = CHUTE_MODES.NORMAL;
    }

    private void CountStepDown(MachineParts machine, ChutePace pace, bool isForceStopped)
    {
        mSpinnerStepCountdown -= Time.Delta;
        if (mSpinnerStepCountdown <= 0)
            TakeDueSteps(machine, pace, isForceStopped);
        else if (IsBlocked)
            mSpinnerBlockedTimeElapsed += Time.Delta;
    }

    private void TakeDueSteps(MachineParts machine, ChutePace pace, bool isForceStopped)
    {
        bool isSpinning = Mode == CHUTE_MODES.USER_SPIN;
        bool isDelivering = !isSpinning && !isForceStopped;
        float stepTime = isSpinning ? ChutePace.TIME_PER_SPIN_CYCLE_STEP : pace.NormalStep;
        // A long frame can owe several steps. With 0.6 second steps a countdown of -0.7 goes to
        // -0.1, then to 0.5, so two are due; if the column is full they add 0.6 and 0.1, the 0.7
        // seconds overdue.
        while (mSpinnerStepCountdown <= 0)
        {
            mSpinnerStepCountdown += stepTime;
            if (isDelivering && Reel.HasGemToDrop && machine.Grid.FindLowestEmptyRLine(column) is null)
            {
                // Only the time by which the step is overdue: the frames in between count for themselves.
                mSpinnerBlockedTimeElapsed += stepTime - Math.Max(mSpinnerStepCountdown, 0);
                continue;
            }
            if (isDelivering || isSpinning)
                StepChuteForward(machine);
            // Also reached under a forced stop: the due step then lapses without turning the reel,
            // and the wait does not count as blocked.
            mSpinnerBlockedTimeElapsed = 0;
        }
    }

    private void StepChuteForward(MachineParts machine)
    {
        // The gem must be taken before Step, which moves Frame off 0 and so closes the drop. A
        // spin leaves the gem seated, to come round with a new type.
        if (Mode == CHUTE_MODES.NORMAL && Reel.TakeGemToDrop() is { } gem)
            machine.Grid.AddGemToLowestAvailableCogSlotFromChute(column, gem);
        Reel.Step(machine.Gems, colours);
    }
}
