/*
 * Runs the top-level loop: it holds the intro, the in-play container and the score text, and
 * updates the current area each frame unless an ad blocks the screen. SetRequired_GameArea only
 * records the wanted area and starts the current one disappearing. EveryFrame keeps updating that
 * area until it reports that it has gone, and then CompleteTransitionIfDue cleans up, enters the
 * required area and may start an interstitial. The score text and its high-score caption run on
 * timers that restart with each area entered.
 */
using OrchardWorks.Controls;
using OrchardWorks.Frontend;
using OrchardWorks.Machine;

namespace OrchardWorks.Core;

public enum GAME_AREAS { INTRO, INPLAY }

/// <summary>Switches between the intro and play, and drives whichever is current.</summary>
public sealed class GameControllerScript : SingleInstance<GameControllerScript>
{
    public const string Template = "Prefabs/UnderlyingStuff/GameController";

    /// <summary>
    /// Seconds of in-play updates after entering an area before the score may show.
    /// </summary>
    private const float ScoreDelay = 2;
    private const float HighCaptionTime = 5;

    /// <summary>
    /// Stays true after the caption's time is up, so the caption comes once per area entered.
    /// </summary>
    private bool mHighMessageShownOnCurrentGame;
    private float mTimetoShowHighOnCurrentGame;
    private float mTimeTillScoreAppears = ScoreDelay;

    internal GameControllerScript()
    {
        GameEngine.Current.Host.KeepScreenAwake();
        IntroContainer = Scene.Create<IntroMasterScript>(IntroMasterScript.Template);
        InGameContainer = Scene.Create<InGameMasterScript>(InGameMasterScript.Template);
        ScoreTextArray = Scene.Create<ScoreArrayScript>(ScoreArrayScript.Template);
    }

    public IntroMasterScript IntroContainer { get; }

    public InGameMasterScript InGameContainer { get; }

    public ScoreArrayScript ScoreTextArray { get; }

    /// <summary>Null until the first frame.</summary>
    public GAME_AREAS? CurrentGameArea { get; private set; }

    public GAME_AREAS RequiredGameArea { get; private set; }

    public bool IsTransitionOffUnderway { get; private set; }

    /// <summary>Has the current area disappear and then makes the required one current. Ignored meanwhile.</summary>
    public void SetRequired_GameArea(GAME_AREAS pArea)
    {
        if (IsTransitionOffUnderway)
            return;
        Log.Info("Beginning Transition between Game areas");
        IsTransitionOffUnderway = true;
        RequiredGameArea = pArea;
        // Before any area is current nothing has to disappear, and the next unblocked frame enters
        // the required one.
        if (CurrentGameArea == GAME_AREAS.INTRO)
            IntroContainer.StartDisappearing();
        else if (CurrentGameArea == GAME_AREAS.INPLAY)
            InGameContainer.StartDisappearing();
    }

    public void RequestScoreToHealthSparklesInCogArray(int pValToAdd) =>
        InGameContainer.RequestScoreToHealthSparklesInCogArray(pValToAdd);

    public void ReceiveUnderPulseRequest(in UnderPulse pulse) => InGameContainer.ReceiveUnderPulseRequest(pulse);

    protected override void BeforeFirstFrame() => Scene.Create<EdgeMaskControlScript>(EdgeMaskControlScript.Template);

    protected override void EveryFrame()
    {
        var app = PersistentScript.Instance;
        // Comes before the area updates, so a transition requested during an update completes in a
        // later frame at the earliest. The old area stays current while an ad blocks the screen.
        if (IsTransitionOffUnderway && !app.IsAdBlockingScreen)
            CompleteTransitionIfDue(app);
        // Asked again: completing the transition may have started an interstitial.
        if (app.IsAdBlockingScreen)
            return;

        if (CurrentGameArea == GAME_AREAS.INTRO)
        {
            IntroContainer.ManualUpdate();
        }
        else if (CurrentGameArea == GAME_AREAS.INPLAY)
        {
            InGameContainer.ManualUpdate();
            InGameScoreTextUpdate(app);
        }
    }

    private void CompleteTransitionIfDue(PersistentScript app)
    {
        switch (CurrentGameArea)
        {
            case null:
                EnterRequiredArea();
                break;
            case GAME_AREAS.INTRO when IntroContainer.IsDisappearComplete:
                IntroContainer.SetToDisappearComplete();
                EnterRequiredArea();
                // CurrentGameArea is already the new area here, so going from intro to intro does
                // not count towards an interstitial.
                if (CurrentGameArea != GAME_AREAS.INTRO)
                    app.Ads.DecSceneCountAndShowInterstitialIfCountedDown(pForceOnNow: false);
                InGameContainer.ClearGameOverTrackerFlag();
                break;
            case GAME_AREAS.INPLAY when InGameContainer.IsDisappearComplete:
                // Must come before the next area is entered: when play follows play, the same
                // container is updated again, possibly in this very frame.
                InGameContainer.ResetAllObjectsAndSelf();
                EnterRequiredArea();
                app.Ads.DecSceneCountAndShowInterstitialIfCountedDown(pForceOnNow: false);
                break;
        }
    }

    /// <summary>
    /// Clearing the flag lets SetRequired_GameArea accept requests again.
    /// </summary>
    private void EnterRequiredArea()
    {
        CurrentGameArea = RequiredGameArea;
        IsTransitionOffUnderway = false;
        mHighMessageShownOnCurrentGame = false;
        mTimeTillScoreAppears = ScoreDelay;
    }

    private void InGameScoreTextUpdate(PersistentScript app)
    {
        // The countdown begins the frame after the displayed score first exceeds a known high
        // score; equalling it is not enough.
        if (mHighMessageShownOnCurrentGame)
            mTimetoShowHighOnCurrentGame -= Time.Delta;
        else if (app.IsHighScoreKnown && app.Score.OnDisplay > app.HighScore)
            (mHighMessageShownOnCurrentGame, mTimetoShowHighOnCurrentGame) = (true, HighCaptionTime);

        mTimeTillScoreAppears -= Time.Delta;
        bool isDue = mTimeTillScoreAppears <= 0 && !IsTransitionOffUnderway;
        // The caption's time runs even while the score is hidden. If the high score is beaten 1
        // second after entry, the caption stays hidden for the second that is left of ScoreDelay
        // and then shows for about 4 of its 5 seconds.
        ScoreTextArray.ManualUpdate(
            pVisible: isDue && InGameContainer.IsUIArrayFullyOnScreen,
            pAsHighInGame: isDue && mHighMessageShownOnCurrentGame && mTimetoShowHighOnCurrentGame > 0);
    }
}
