#pragma warning disable CA1822, CS9113 // Not built yet.
namespace OrchardWorks.Machine;

public sealed class InGameMasterScript
{
    public bool IsDisappearComplete => true;
    public bool IsUIArrayFullyOnScreen => true;
    public void ManualUpdate() { }
    public void StartDisappearing() { }
    public void ResetAllObjectsAndSelf() { }
    public void ClearGameOverTrackerFlag() { }
    public void RequestScoreToHealthSparklesInCogArray(int pValToAdd) { }
    public void ReceiveUnderPulseRequest(in Controls.UnderPulse pulse) { }
}
