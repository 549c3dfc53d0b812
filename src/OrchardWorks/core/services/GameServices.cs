/*
 * Keeps the player's sign-in, score sending and leaderboard screen in step with what was asked
 * for. Buttons and callbacks only set flags or a wish, and MaintainPlayGamesState acts on them
 * frame by frame: retry timers first, then sign-in or sign-out, then the leaderboard screen, and
 * last the submitter and the loader, which rest while the player is signed out or the screen is
 * covered. A score that is accepted makes the loader fetch new figures.
 */
using OrchardWorks.Platform;

namespace OrchardWorks.Core;

/// <summary>The player's standing with the leaderboard. Every frame enforces the wish to be signed in or out.</summary>
public sealed class GameServices
{
    private readonly PersistentScript mApp;
    private readonly ScoreLoader mLoader;
    private readonly ScoreSubmitter mSubmitter;
    private readonly Retry mSignInRetry = new();
    private readonly Retry[] mRetries;

    /// <summary>
    /// It stands after it has been met, so the sign-in or sign-out is checked again on each frame.
    /// Only a failed sign-in puts it back to None.
    /// </summary>
    private Wish mWish;
    private bool mPlayGamesActivated;
    private bool mUserHasRequestedLeaderboardUI;
    private bool mLeaderboardBeingShown;

    internal GameServices(PersistentScript app)
    {
        mApp = app;
        mLoader = new(app);
        // The loader must exist by now, since its method is handed over as the callback.
        mSubmitter = new(app, accepted: mLoader.NotifyScoreAccepted);
        // The same objects that the submitter and the loader use, so that one loop ticks or resets
        // them all.
        mRetries = [mSignInRetry, mSubmitter.Retry, mLoader.Retry];
    }

    private enum Wish { None, SignIn, SignOut }

    public bool IsSigningIn { get; private set; }

    public bool IsSignedIn { get; private set; }

    /// <summary>True from the request for the leaderboard screen until it has closed.</summary>
    public bool IsCoveringScreen => mUserHasRequestedLeaderboardUI || mLeaderboardBeingShown;

    public bool IsExtractingHighScores => mLoader.IsExtracting;

    /// <summary>The best score that was last loaded, or -1.</summary>
    public long WorldHigh => mLoader.WorldHigh.Value;

    /// <summary>The player's rank as it was last loaded, or -1.</summary>
    public long UserRank => mLoader.UserRank.Value;

    public bool IsWorldHighValid => mLoader.WorldHigh.IsValid;

    public bool IsUserRankValid => mLoader.UserRank.IsValid;

    /// <summary>Whether a result waits in vain: the tries at sending the score, or at loading, are spent.</summary>
    public bool HasGivenUpOnFigures => mSubmitter.HasGivenUp || mLoader.Retry.IsSpent;

    private IGameServicesClient Client => mApp.Platform.GameServices;

    public void UserHasClickedSignInButton()
    {
        mWish = Wish.SignIn;
        StartAfresh();
    }

    public void UserHasClickedSignOutButton() => mWish = Wish.SignOut;

    public void UserHasClickedLeaderboardsButton()
    {
        mUserHasRequestedLeaderboardUI = true;
        StartAfresh();
    }

    /// <summary>
    /// The tries start afresh before the sending, so that a refusal counts from zero. Without an
    /// authenticated user the submitter drops the score; a later sign-in sends the high score
    /// instead.
    /// </summary>
    public void GMS_SubmitScore(long pScore)
    {
        StartAfresh();
        mSubmitter.GMS_SubmitScore(pScore);
    }

    internal void MaintainPlayGamesState()
    {
        foreach (var retry in mRetries)
            retry.ManualUpdate();
        // Signs in without a click when the save remembers a sign-in, at the start as well as
        // after a failure once its wait is over. A wish to be signed out is not None, so it is
        // never overridden here.
        if (mWish == Wish.None && mApp.Saved.sr_userIsSignedInToGMS && mSignInRetry.IsAllowed)
            mWish = Wish.SignIn;

        if (mWish == Wish.SignIn)
            GMS_SignIn(pSilent: false);
        else if (mWish == Wish.SignOut)
            GMS_SignOut();

        GMS_ShowLeaderboard();
        if (!IsSignedIn || IsCoveringScreen)
            return;
        mSubmitter.ManualUpdate();
        mLoader.ManualUpdate();
    }

    private void StartAfresh()
    {
        foreach (var retry in mRetries)
            retry.StartAfresh();
    }

    private void GMS_Activate()
    {
        Log.Info("GMS: Activating Google Game Services");
        var configuration = Client.BuildDefaultConfiguration();
        Client.DebugLogEnabled = true;
        Client.Initialise(configuration);
        Client.Activate();
        Client.DebugLogEnabled = true;
        mPlayGamesActivated = true;
    }

    private void GMS_SignIn(bool pSilent)
    {
        if (!mPlayGamesActivated)
            GMS_Activate();
        if (IsSigningIn || IsSignedIn)
            return;

        // No callback comes on this path, so neither the save nor the loader is told, and no score
        // is sent.
        if (Client.LocalUser.IsAuthenticated)
        {
            Log.Info("GMS: User already Signed In To Play Games...Updating local flags");
            IsSignedIn = true;
            return;
        }
        Log.Info("GMS: Signing In To Play Games");
        // Set before the call, so that a callback that came at once would not have its false
        // overwritten.
        IsSigningIn = true;
        Client.Authenticate(GMS_SignInCallback, pSilent);
    }

    private void GMS_SignInCallback(bool success)
    {
        (IsSigningIn, IsSignedIn) = (false, success);
        if (!success)
        {
            Log.Info("GMS: Sign in FAILED");
            // A sign-out asked for while the answer was awaited must stand.
            if (mWish == Wish.SignIn)
                mWish = Wish.None;
            // The first failure waits 1 second, the fifth 16, and the sixth spends the tries.
            mSignInRetry.NotifyFailed();
            return;
        }
        Log.Info($"GMS: Signed in as {Client.LocalUser.Name}");
        RememberSignIn(true);
        // Before the score is sent: its acceptance can start a load, whose busy flag this would
        // clear.
        mLoader.NotifySignedIn();
        GMS_SubmitScore(mApp.HighScore);
    }

    private void GMS_SignOut()
    {
        if (!mPlayGamesActivated)
            return;
        if (IsSignedIn && Client.LocalUser.IsAuthenticated)
        {
            Log.Info("GMS: Signing Out of Play Games");
            Client.SignOut();
        }
        else if (IsSignedIn)
        {
            Log.Info("GMS: Cannot Sign Out of Play Games as not signed in");
        }
        // Reached on every frame while the wish stands, so a sign-in that succeeds late is undone
        // on the next frame.
        mLoader.ForgetFigures();
        IsSignedIn = IsSigningIn = mLeaderboardBeingShown = mUserHasRequestedLeaderboardUI = false;
        // Without this test the save would be written on each of those frames.
        if (mApp.Saved.sr_userIsSignedInToGMS)
            RememberSignIn(false);
    }

    private void GMS_ShowLeaderboard()
    {
        if (!mUserHasRequestedLeaderboardUI || mLeaderboardBeingShown)
            return;
        // Served or not, the request ends here: while it stands, the game stands still.
        mUserHasRequestedLeaderboardUI = false;
        // While this is set the game counts as covered; the closing callback or a sign-out clears
        // it.
        mLeaderboardBeingShown = IsSignedIn && Client.LocalUser.IsAuthenticated;
        if (mLeaderboardBeingShown)
            Client.ShowLeaderboard(mApp.Platform.Settings.LeaderboardId, GMS_LeaderboardClosedCallback);
        else
            Log.Info("GMS: Cannot show leaderboard: not authenticated");
    }

    private void GMS_LeaderboardClosedCallback(LeaderboardScreenStatus result) => mLeaderboardBeingShown = false;

    private void RememberSignIn(bool isSignedIn)
    {
        mApp.Saved.sr_userIsSignedInToGMS = isSignedIn;
        mApp.SaveData();
    }
}
