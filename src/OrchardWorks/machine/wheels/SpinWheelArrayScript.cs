namespace OrchardWorks.Machine;

/// <summary>The wheels of the three chutes, by chute number.</summary>
public sealed class SpinWheelArrayScript() : NumberedGroup<SingleSpinWheelScript>(
    Scene.Create<SingleSpinWheelScript>(SingleSpinWheelScript.Template, MAX_WHEELS),
    new("Activated Spinner Wheels", "Spinner Wheels starting disappear", "Spinner Wheels SET TO disappear COMPLETE"))
{
    public const string Template = "Prefabs/InGamePrefabs/Machine/SpinWheelArray";

    private const int MAX_WHEELS = 3;

    public void SetSpecificSpinnerFrame(int pSpinner, int pFrame) => Wheel(pSpinner)?.SetImage(pFrame);

    /// <summary>To be called once a frame for every running chute: it also drives the pulse and its drain.</summary>
    /// <param name="pFract">How much of the hold, the spin or the blocked cycle has passed.</param>
    public void ReceiveTimerBarStateInfo(int pSpinnerNum, TimerBarState state, float pFract) =>
        Wheel(pSpinnerNum)?.ReceiveTimerBarStateInfo(state, pFract);

    private SingleSpinWheelScript? Wheel(int chute) => (uint)chute < MAX_WHEELS ? Items[chute] : null;
}
