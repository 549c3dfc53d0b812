using OrchardWorks.Platform;

namespace OrchardWorks.Core;

/// <summary>Loads the leaderboard's best score and the player's rank, and keeps them fresh on the intro.</summary>
internal sealed class ScoreLoader(PersistentScript app)
{
    private const float TIME_EXTRACTED_SCORES_ARE_VALID_FOR = 10;

    private ILeaderboardQuery? mLocalLeaderboardCopy;
    private bool mGMSHighScoresExtracted;
    private float mTimeSinceHighScoresExtracted;

    public Retry Retry { get; } = new();

    public bool IsExtracting { get; private set; }

    /// <summary>A figure keeps its old value while a load makes it invalid.</summary>
    public (long Value, bool IsValid) WorldHigh { get; private set; } = (-1, false);

    /// <inheritdoc cref="WorldHigh"/>
    public (long Value, bool IsValid) UserRank { get; private set; } = (-1, false);

    private IGameServicesClient Client => app.Platform.GameServices;

    public void ForgetFigures() => WorldHigh = UserRank = (-1, false);

    public void NotifySignedIn()
    {
        IsExtracting = mGMSHighScoresExtracted = false;
        mTimeSinceHighScoresExtracted = 0;
    }

    /// <summary>A load that is under way may have missed the score, so the next one falls due as well.</summary>
    public void NotifyScoreAccepted()
    {
        mTimeSinceHighScoresExtracted = TIME_EXTRACTED_SCORES_ARE_VALID_FOR;
        Retry.StartAfresh();
        GMS_ExtractHighScores();
    }

    /// <summary>A frame in which the player is signed in and nothing covers the game.</summary>
    public void ManualUpdate()
    {
        if (IsExtracting)
            return;
        // Once the quick tries are spent, the intro's reload tries again at its own pace.
        if ((mGMSHighScoresExtracted || Retry.IsSpent) && app.IsGameControllerOnIntro)
        {
            mTimeSinceHighScoresExtracted += Time.Delta;
            if (mTimeSinceHighScoresExtracted >= TIME_EXTRACTED_SCORES_ARE_VALID_FOR)
                GMS_ExtractHighScores();
        }
        else if (!mGMSHighScoresExtracted && Retry.IsAllowed)
        {
            GMS_ExtractHighScores();
        }
    }

    private void GMS_ExtractHighScores()
    {
        if (IsExtracting)
            return;
        Log.Info("GMS: Extracting Leaderboard from server");
        (IsExtracting, mTimeSinceHighScoresExtracted) = (true, 0);
        if (mLocalLeaderboardCopy is null)
        {
            Log.Info("GMS: Creating local copy of leaderboard");
            mLocalLeaderboardCopy = Client.CreateLeaderboardQuery();
            mLocalLeaderboardCopy.Id = app.Platform.Settings.LeaderboardId;
        }
        // One from before the last sign-in may still be under way: its answer will do.
        if (mLocalLeaderboardCopy.IsLoading)
            return;
        WorldHigh = WorldHigh with { IsValid = false };
        UserRank = UserRank with { IsValid = false };
        mLocalLeaderboardCopy.LoadScores(LoadScoresCallback);
    }

    private void LoadScoresCallback(bool success)
    {
        var query = mLocalLeaderboardCopy!;
        mLocalLeaderboardCopy = null;
        IsExtracting = false;
        mGMSHighScoresExtracted = success;
        if (!success)
        {
            Log.Info("GMS: Leaderboards Extraction FAILED");
            Retry.NotifyFailed();
            return;
        }

        Log.Info("GMS: Leaderboards Extracted");
        Log.Info($"Received {query.Scores.Count} scores");
        foreach (var entry in query.Scores)
            Consider(entry);
        Log.Info($"Local User Score = {query.LocalUserScore}");
        Retry.StartAfresh();
        app.Result.NotifyScoresLoaded();
    }

    private void Consider(LeaderboardEntry entry)
    {
        Log.Info($"{entry}");
        if (!WorldHigh.IsValid || entry.Value > WorldHigh.Value)
            WorldHigh = (entry.Value, true);
        if (entry.UserId == Client.LocalUser.Id && (!UserRank.IsValid || entry.Rank < UserRank.Value))
            UserRank = (entry.Rank, true);
    }
}
