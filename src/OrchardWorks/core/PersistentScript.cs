using OrchardWorks.Platform;

namespace OrchardWorks.Core;

/// <summary>The application controller: it owns what lasts for the whole run, and is the way to reach it.</summary>
public sealed class PersistentScript : SingleInstance<PersistentScript>
{
    private const int NUM_LAUNCHES_BEFORE_RATE_MESSAGE = 6;

    private readonly SaveFile mSaveFile = new(GameEngine.Current.Host.DataFolder);
    private readonly GameControllerScript mainGameController;

    /// <summary>Whether this game's score has been compared with the high score.</summary>
    private bool mScoreChecked;

    internal PersistentScript(GamePlatform platform)
    {
        Platform = platform;
        Language = new(Saved, SaveData);
        Levels = new(Saved, SaveData);
        Dialogs = new(this);
        Overlay = new(Language);
        GameServices = new(this);
        Ads = new();

        Scene.Create<IntroTuneScript>(IntroTuneScript.Template);
        mainGameController = Scene.Create<GameControllerScript>(GameControllerScript.Template);
        PrepareForQuitToIntro();
        Log.Info("[PersistentClass] Persistent data object is awake");

        AttemptLoadData();
        Saved.sr_numLaunches++;
        SaveData();
        Log.Info($"NumLaunches = {Saved.sr_numLaunches}");
    }

    public GamePlatform Platform { get; }

    /// <summary>The values that are kept between runs. Whoever changes one calls <see cref="SaveData"/>.</summary>
    public GameData Saved { get; } = new();

    public ScoreKeeper Score { get; } = new();

    public PlayResult Result { get; } = new();

    public LevelProgress Levels { get; }

    public LanguageChoice Language { get; }

    public SoundBank Sounds { get; } = new();

    public DialogMachines Dialogs { get; }

    public OverlayMessages Overlay { get; }

    public GameServices GameServices { get; }

    public Interstitials Ads { get; }

    public int HighScore => Saved.sr_highScore;

    /// <summary>
    /// Whether <see cref="HighScore"/> is the player's best: not while a save that is there has never been read, as
    /// then it is only the best of this run.
    /// </summary>
    public bool IsHighScoreKnown => mSaveFile.HasMetFile;

    /// <summary>The high score where it is the player's best, else none.</summary>
    public int? KnownHighScore => IsHighScoreKnown ? HighScore : null;

    /// <summary>Whether an interstitial or the leaderboard screen covers the game, or is about to.</summary>
    public bool IsAdBlockingScreen => GameServices.IsCoveringScreen || Ads.IsShowing;

    public bool IsGameControllerOnIntro => mainGameController.CurrentGameArea == GAME_AREAS.INTRO;

    public bool IsGameControllerOnLiveLevel => mainGameController.CurrentGameArea == GAME_AREAS.INPLAY;

    public bool IsGameControllerRequiringIntro => mainGameController.RequiredGameArea == GAME_AREAS.INTRO;

    public bool IsGameControllerRequiringLiveLevel => mainGameController.RequiredGameArea == GAME_AREAS.INPLAY;

    public void PlayOneShotSound(SOUND_FX_ONESHOT pSoundToPlay, float pPitch = 1) => Sounds.Play(pSoundToPlay, pPitch);

    public void PrepareForNewGame(int pStartLevel, bool pStartPlay, bool pResetScore)
    {
        if (pResetScore)
        {
            Score.Reset(close: !pStartPlay && IsGameControllerOnLiveLevel);
            mScoreChecked = false;
        }
        Score.NotifyScoreScaleFactorApplied();
        Levels.StartAt(pStartLevel);
        if (!pStartPlay)
            return;
        Log.Info("PrepareForNewGame: Calling GameControllerScript to tell it which area to go to");
        mainGameController.SetRequired_GameArea(pStartLevel > 0 ? GAME_AREAS.INPLAY : GAME_AREAS.INTRO);
    }

    // Kept as it is: nothing in the game calls it, but it is one of the persistent controller's outward operations.
    public void PrepareForReplayLevel() => PrepareForNewGame(Levels.Selected, pStartPlay: true, pResetScore: true);

    // Kept as it is: nothing in the game calls it, but it is one of the persistent controller's outward operations.
    public void PrepareForNextLevel() =>
        PrepareForNewGame(Levels.OpenNextLevel(), pStartPlay: true, pResetScore: false);

    public void PrepareForQuitToIntro()
    {
        // A game that is given up loses its score; one that was played to the end does not.
        if (Score.IsGameOverCycleActive && !mScoreChecked)
            CheckAndTransferScoreToHigh(pCallFromPlayOverDialogSetup: false);
        Dialogs.CancelPlayOverDialog();
        PrepareForNewGame(Levels.Selected, pStartPlay: false, pResetScore: true);
        mainGameController.SetRequired_GameArea(GAME_AREAS.INTRO);
    }

    /// <summary>Keeps the running score if it is a new high score, and submits the high score when signed in.</summary>
    public void CheckAndTransferScoreToHigh(bool pCallFromPlayOverDialogSetup)
    {
        mScoreChecked = true;
        // Another game may have raised the high score since, and a save that could not be read at the start holds one
        // that this run has not seen.
        mSaveFile.CatchUp(Saved);
        bool isHighKnown = IsHighScoreKnown;
        if (isHighKnown)
            Log.Info($"[PersistentClass] Checking score of {Score.Total} against high of {HighScore}");
        else
            Log.Info($"[PersistentClass] Checking score of {Score.Total}; the saved high score cannot be read yet");
        bool isNewHigh = Score.Total > HighScore;
        if (pCallFromPlayOverDialogSetup)
            Result.Begin(isNewHigh && isHighKnown, GameServices);
        if (isNewHigh)
        {
            Saved.sr_highScore = Score.Total;
            Log.Info("[PersistentClass] High Score changed - saving data");
            SaveData();
        }
        if (GameServices.IsSignedIn)
            GameServices.GMS_SubmitScore(HighScore);
    }

    public void SaveData()
    {
        Log.Info("[PersistentClass] Saving Persistent Data File");
        Saved.sr_runningScore = Score.Total;
        mSaveFile.Write(Saved);
    }

    protected override void BeforeFirstFrame()
    {
        Ads.InitVantorAds();
        if (Saved.sr_numLaunches >= NUM_LAUNCHES_BEFORE_RATE_MESSAGE && !Saved.sr_userHasFollowedRateLink)
            Dialogs.UserHasRequestedMessageDialogOnScreen(pForLikeItRateIt: true);
    }

    protected override void EveryFrame()
    {
        if (Input.BackPressed)
            GoBack();
        Sounds.LoadNextSound();
        Dialogs.Maintain();
        Ads.InitVantorAds();
        GameServices.MaintainPlayGamesState();
        Overlay.showRequiredTextBoxes();
    }

    protected override void WhenDestroyed()
    {
        mSaveFile.PrepareForEnd();
        CheckAndTransferScoreToHigh(pCallFromPlayOverDialogSetup: false);
        // The last chance for what the save file could not take earlier in the run.
        if (mSaveFile.IsBehind)
            SaveData();
        if (mSaveFile.IsBehind)
        {
            string run = IsHighScoreKnown
                ? $"in which the high score was {HighScore}"
                : $"whose best score was {HighScore}";
            // A later game saves the kept run: only a disk that takes nothing loses it.
            if (mSaveFile.TryKeep(Saved) is { } kept)
                Log.Warning($"This run, {run}, is kept in {kept} until a game can save it.");
            else
                Log.Error($"The game ends without saving this run, {run}.");
        }
        Dialogs.DestroyAll();
    }

    private void GoBack()
    {
        if (!IsGameControllerOnIntro)
            PrepareForQuitToIntro();
        // An intro that is being left for play would leave the question standing over the game.
        else if (!IsGameControllerRequiringLiveLevel)
            Dialogs.UserHasRequestedYesNoDialogOnScreen(YesNoQuestion.Quit);
    }

    private void AttemptLoadData()
    {
        Log.Info("[PersistentClass] Attempt to LoadData.....");
        if (mSaveFile.TryRead(Saved))
        {
            Score.OnDisplay = Saved.sr_runningScore;
            Language.LoadSaved();
            return;
        }
        Log.Info("[PersistentClass] No Persistent Data File OR Forced RESET - setting to default values");
        Language.DetectLanguage();
        Log.Info("[PersistentClass] Creating / Saving Persistent Data File since it was NOT found on Load");
        SaveData();
    }
}
