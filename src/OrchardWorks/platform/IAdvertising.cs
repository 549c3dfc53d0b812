namespace OrchardWorks.Platform;

/// <summary>A source of interstitials.</summary>
public interface IAdvertising
{
    void Initialise(string gameId, bool testMode);

    bool IsReady(string placement);

    /// <summary>The placement's content, if any. Only an <see cref="IShowableContent"/> is of use.</summary>
    object? GetPlacementContent(string placement);
}

public enum ShowResult { Failed, Skipped, Finished }
