#pragma warning disable CA1822, CS9113 // Not built yet.
namespace OrchardWorks.Desktop;

public sealed class PatternCards(bool isEnabled) : IAdvertising
{
    public void Initialise(string gameId, bool testMode) { }
    public bool IsReady(string placement) => false;
    public object? GetPlacementContent(string placement) => null;
}
