#pragma warning disable CA1822, CS9113 // Not built yet.
namespace OrchardWorks.Frontend;

public sealed class IntroMasterScript
{
    public bool IsDisappearComplete => true;
    public void ManualUpdate() { }
    public void StartDisappearing() { }
    public void SetToDisappearComplete() { }
}
