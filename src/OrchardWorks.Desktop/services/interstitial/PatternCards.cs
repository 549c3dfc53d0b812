using OrchardWorks.Machine;

namespace OrchardWorks.Desktop;

/// <summary>The desktop's interstitials advertise nothing but the game's own patterns, picked by chance.</summary>
/// <param name="isEnabled">When false, none is ever ready.</param>
public sealed class PatternCards(bool isEnabled) : IAdvertising, IShowableContent
{
    private bool mIsReady;

    public void Initialise(string gameId, bool testMode) => mIsReady = isEnabled;

    public bool IsReady(string placement) => mIsReady;

    public object? GetPlacementContent(string placement) => mIsReady ? this : null;

    public void Show(Action<ShowResult> completed) =>
        _ = new PatternCard(Patterns.All[Rng.Index(Patterns.All.Length)], completed);
}
