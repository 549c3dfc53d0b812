namespace OrchardWorks.Core;

/// <summary>Reports scores to the leaderboard. After a refusal it sends the high score again.</summary>
internal sealed class ScoreSubmitter(PersistentScript app, Action accepted)
{
    private bool mWasRefused;

    public Retry Retry { get; } = new();

    /// <summary>The high score has been refused, and the tries at sending it again are spent.</summary>
    public bool HasGivenUp => mWasRefused && Retry.IsSpent;

    public void GMS_SubmitScore(long pScore)
    {
        mWasRefused = false;
        var client = app.Platform.GameServices;
        if (!client.LocalUser.IsAuthenticated)
            return;
        Log.Info("Submitting Local High Score to GMS Leaderboard");
        client.ReportScore(pScore, app.Platform.Settings.LeaderboardId, GMS_ReportScoreCallback);
    }

    /// <summary>A frame in which the player is signed in and nothing covers the game.</summary>
    public void ManualUpdate()
    {
        if (mWasRefused && Retry.IsAllowed)
            GMS_SubmitScore(app.HighScore);
    }

    private void GMS_ReportScoreCallback(bool success)
    {
        if (success)
        {
            Log.Info("GMS Leaderboard update success: ");
            accepted();
        }
        else
        {
            Log.Info("GMS Leaderboard update failed: Trying again ");
            mWasRefused = true;
            Retry.NotifyFailed();
        }
    }
}
