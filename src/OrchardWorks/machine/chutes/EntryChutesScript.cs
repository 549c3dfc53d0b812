namespace OrchardWorks.Machine;

/// <summary>The three chutes that feed the grid, each numbered like the column below it.</summary>
public sealed class EntryChutesScript
{
    public const string Template = "Prefabs/InGamePrefabs/Machine/EntryChutes";

    private readonly Chute[] mChutes;
    private ChutePace mPace;
    private bool mMachineAppearingOrOnScreen;

    internal EntryChutesScript()
    {
        mChutes = [new(0, Colours), new(1, Colours), new(2, Colours)];
        ResetChutes();
    }

    public ColourPotentials Colours { get; } = new();

    public ReadOnlySpan<Chute> Chutes => mChutes;

    /// <summary>While a special cycle is requested no gem drops. A spinning reel spins on.</summary>
    public bool IsForceStopped { get; private set; }

    public void StartAppearing()
    {
        ResetChutes();
        mMachineAppearingOrOnScreen = true;
        for (int chute = 0; chute < mChutes.Length; chute++)
            SwitchTo_SPIN_MODE(chute);
    }

    public void StartDisappearing() => mMachineAppearingOrOnScreen = false;

    public void SwitchTo_SPIN_MODE(int pChute) => mChutes[pChute].SwitchTo(CHUTE_MODES.USER_SPIN, mPace.Spin);

    public void SwitchTo_HOLD_MODE(int pChute, float pHoldFactor) =>
        mChutes[pChute].SwitchTo(CHUTE_MODES.USER_HOLD, mPace.Hold * pHoldFactor);

    // Kept as it is: nothing in the game calls it, but it is one of the entry chutes's outward operations.
    public void SwitchTo_NORMAL_MODE(int pChute) => mChutes[pChute].SwitchTo(CHUTE_MODES.NORMAL, seconds: 0);

    public void ForceStopForCogSpecialMode() => IsForceStopped = true;

    public void CancelStopForCogSpecialMode() => IsForceStopped = false;

    public void ManualUpdate(MachineParts machine, SpinWheelArrayScript pSpinnerArray)
    {
        if (!mMachineAppearingOrOnScreen)
            return;
        mPace = new(mPace.TimeInPlay + Time.Delta);
        Colours.MaintainRisingColors();
        foreach (var chute in mChutes)
            chute.ManualUpdate(machine, pSpinnerArray, mPace, IsForceStopped);
    }

    private void ResetChutes()
    {
        foreach (var chute in mChutes)
            chute.Reset();
        Colours.Reset();
        mPace = new(TimeInPlay: 0);
        IsForceStopped = false;
    }
}
