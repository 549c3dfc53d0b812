namespace OrchardWorks.Core;

/// <summary>How the last game ended, for the result dialog.</summary>
public sealed class PlayResult
{
    public bool PlayOver_NewLocalHigh { get; private set; }

    public bool PlayOver_ScoreSubmittedToServer { get; private set; }

    /// <summary>Whether the leaderboard has been loaded since that submission.</summary>
    public bool PlayOver_WorldDataValid { get; private set; }

    /// <summary>The world best as it stood before the submission, or -1.</summary>
    public long PlayOver_PrevWorldHigh { get; private set; }

    /// <summary>The player's rank as it stood before the submission, or -1.</summary>
    public long PlayOver_PrevRank { get; private set; }

    internal void Begin(bool isNewHigh, GameServices services)
    {
        PlayOver_NewLocalHigh = isNewHigh;
        PlayOver_ScoreSubmittedToServer = services.IsSignedIn;
        PlayOver_WorldDataValid = false;
        (PlayOver_PrevWorldHigh, PlayOver_PrevRank) = (services.WorldHigh, services.UserRank);
    }

    internal void NotifyScoresLoaded() => PlayOver_WorldDataValid |= PlayOver_ScoreSubmittedToServer;
}
