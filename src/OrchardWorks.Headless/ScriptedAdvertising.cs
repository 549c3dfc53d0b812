/*
 * Holds the completion callback from Show until Close hands it a result through the engine's
 * queue; the held callback is itself what marks an interstitial as showing.
 */
using OrchardWorks.Platform;

namespace OrchardWorks.Headless;

/// <summary>Interstitials that are ready when told to be, and stay until told to close.</summary>
public sealed class ScriptedAdvertising : IAdvertising, IShowableContent
{
    private Action<ShowResult>? mCompleted;

    public bool Ready { get; set; }

    public bool IsShowing => mCompleted is not null;

    public void Initialise(string gameId, bool testMode)
    {
    }

    public bool IsReady(string placement) => Ready;

    public object? GetPlacementContent(string placement) => Ready ? this : null;

    public void Show(Action<ShowResult> completed) => mCompleted = completed;

    public void Close(ShowResult result)
    {
        var completed = mCompleted ?? throw new InvalidOperationException("No interstitial is showing.");
        // Cleared before the callback is posted, so IsShowing is false by the time it runs.
        mCompleted = null;
        GameEngine.Current.Post(() => completed(result));
    }
}
