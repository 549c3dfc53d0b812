/*
 * Works the board of cogs one frame at a time and takes in the requests for its powers. Each
 * request goes to its own cycle; ManualUpdate then steps the first requested one in mCycles or,
 * failing that, runs the health payout and reads touches. Cogs, arrows, overlays and sparks
 * follow, and ended cycles are closed last. ExtractPatternsFromMachine is a separate call that
 * gathers LightRequests, which stand until Notify_LightRequests_Handled clears them.
 */
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>The heart of the machine: owns and drives the cogs, the powers and their effects.</summary>
public sealed class CogArrayScript
{
    public const string Template = "Prefabs/InGamePrefabs/Cogs/CogArray";

    private const float OverlayHeight = 2;

    private readonly CogBlockedOverlayScript[] mCogBlockedOverlays =
        Scene.Create<CogBlockedOverlayScript>(CogBlockedOverlayScript.Template, CogGrid.MAX_COGS);

    private readonly TouchArrowArrayScript mTouchArrows =
        Scene.Create<TouchArrowArrayScript>(TouchArrowArrayScript.Template);
    private readonly CogDustArrayScript mCogDust = Scene.Create<CogDustArrayScript>(CogDustArrayScript.Template);
    private readonly TouchRouter mTouches;
    private readonly ScoreToHealthCycle mScoreToHealth;
    private readonly PatternMatcher mMatcher = new();

    private readonly RotateAllCycle mRotateCW = new(Turn.CW);
    private readonly RotateAllCycle mRotateCCW = new(Turn.CCW);
    private readonly WindCycle mWind = new();
    private readonly LightningCycle mLightning = new();
    private readonly WildcardCycle mWildcards = new();
    private readonly LaserCycle mLaser = new();

    /// <summary>The first of these that is requested gets the frame; the others stand still meanwhile.</summary>
    private readonly SpecialCycle[] mCycles;

    internal CogArrayScript()
    {
        mTouches = new(Grid);
        mScoreToHealth = new(GemSparks);
        // The order is the priority: with wind and laser both requested, wind is stepped and the
        // laser waits.
        mCycles = [mRotateCW, mRotateCCW, mWind, mLightning, mWildcards, mLaser];
        // Must come after mCycles is filled, because it resets each cycle in that array.
        SetToDisappearComplete();
    }

    public CogGrid Grid { get; } = new();

    public GemSparkArrayScript GemSparks { get; } = Scene.Create<GemSparkArrayScript>(GemSparkArrayScript.Template);

    /// <summary>What the patterns removed since the last hand-over have earned on the control panel.</summary>
    public LightRequests LightRequests { get; private set; }

    public bool IsAnyCycleRequested => RequestedCycle is not null;

    public bool IsLaserCycle1Requested => mLaser.IsRequested;

    private SpecialCycle? RequestedCycle => Array.Find(mCycles, static cycle => cycle.IsRequested);

    public void Request_AllCogs_Rotate_CW(EntryChutesScript pEntryChute) => mRotateCW.Request(pEntryChute);

    public void Request_AllCogs_Rotate_CCW(EntryChutesScript pEntryChute) => mRotateCCW.Request(pEntryChute);

    public void Request_WindCycle(EntryChutesScript pEntryChute) => mWind.Request(pEntryChute);

    public void Request_LightningCycle(EntryChutesScript pEntryChute) => mLightning.Request(pEntryChute);

    public void Request_WildcardCycle(EntryChutesScript pEntryChute) => mWildcards.Request(pEntryChute);

    public void Request_LaserCycle1(EntryChutesScript pEntryChute, LaserSide from, int row) =>
        mLaser.Request(pEntryChute, from, row);

    /// <summary>Answers the first laser with one from the other side.</summary>
    public void Request_LaserCycle2() => mLaser.RequestSecond();

    public bool IsLaserGoingFrom(LaserSide side, int row) => mLaser.IsGoingFrom(side, row);

    public void RequestScoretoHealthCycle(int pVal) => mScoreToHealth.Request(pVal);

    /// <summary>
    /// Until this is called, the next extraction starts from the old requests and pushes new ones
    /// further up the ladder.
    /// </summary>
    public void Notify_LightRequests_Handled() => LightRequests = LightRequests.None;

    public void StartAppearing(int pNumRows, int pNumCols)
    {
        // A repeated call while the cogs are coming or already there is ignored, so it can't
        // change the rows and columns in play.
        if (Grid.IsAppearing || Grid.IsFullyOnScreen)
            return;
        Grid.StartAppearing(pNumRows, pNumCols);
        PersistentScript.Instance.PlayOneShotSound(SOUND_FX_ONESHOT.SPIN_PRESSED);
        Log.Info("Activated Game Cogs");
    }

    public void StartDisappearing()
    {
        Log.Info("Game Cogs starting disappear");
        Grid.StartDisappearing();
        HideOverlays();
    }

    /// <summary>Leaves nothing on screen, and nothing asked for, that could carry over into the next game.</summary>
    public void SetToDisappearComplete()
    {
        Log.Info("Cogs SET TO disappear COMPLETE");
        Grid.SetToDisappearComplete();
        HideOverlays();
        foreach (var cycle in mCycles)
            cycle.Reset();
        mTouchArrows.Reset();
        mCogDust.RemoveAllDust();
        GemSparks.RemoveAllSparks();
        mScoreToHealth.Reset();
        LightRequests = LightRequests.None;
        mTouches.TouchLock = false;
    }

    public void ManualUpdate(MachineParts machine)
    {
        // Must run before Route or KeepHeld notes this frame's touches, or the previous state
        // would be overwritten unseen.
        foreach (var cog in Grid.Cogs)
            cog.Touch.StorePrevFrameTouchState();
        if (!mLaser.IsRequested)
            machine.Projectiles.RemoveAllLaserElements();

        // Game over cuts in on the powers as the end of another cycle would.
        bool hasCycleEnded = TriggerGameOverIfDue(machine);
        // When game over has just been triggered, the requested power gets no step and the other
        // branch runs for this frame.
        if (!hasCycleEnded && RequestedCycle is { } cycle)
        {
            hasCycleEnded = cycle.Step(machine);
            // Stands in for Route, so that a finger resting on a cog doesn't count as lifted while
            // the power runs.
            mTouches.KeepHeld();
        }
        else
        {
            mScoreToHealth.ManualUpdate();
            // Route obeys the TouchLock that UpdateCogs worked out in the previous frame, as this
            // frame's value is set only further down.
            if (Grid.IsFullyOnScreen)
                mTouches.Route();
        }

        UpdateCogs(machine.Gems);
        GemSparks.ManualUpdate();

        // Last, so that the cogs still saw the final angle of a rotate-all.
        if (hasCycleEnded)
            EndCycles(machine.Chutes);
    }

    public void ExtractPatternsFromMachine(MachineParts machine)
    {
        // The standing requests are passed in because new ones build on them: if Hold already
        // stands, another Hold moves to the next rung.
        if (machine.IsAtRest && !IsAnyCycleRequested)
            LightRequests = mMatcher.Extract(machine, LightRequests);
    }

    private static bool TriggerGameOverIfDue(MachineParts machine)
    {
        var score = PersistentScript.Instance.Score;
        // The first test keeps zero health from triggering game over again while its cycle is
        // active.
        if (score.IsGameOverCycleActive || score.CurrentHealth > 0)
            return false;
        Log.Info("HEALTH at ZERO. Triggering Game Over");
        score.NotifyGameOverTriggered();
        machine.Projectiles.InitGameOverFirework();
        return true;
    }

    private void EndCycles(EntryChutesScript chutes)
    {
        // Tells all the cycles, not just the one that was stepped, since game over can end the
        // frame's powers without any of them having finished.
        foreach (var cycle in mCycles)
            cycle.NotifyCycleEnded();
        chutes.CancelStopForCogSpecialMode();
    }

    private void HideOverlays()
    {
        foreach (var overlay in mCogBlockedOverlays)
            overlay.DisableItem();
    }

    private void UpdateCogs(GemArrayScript gems)
    {
        // Arrows are handed out afresh each frame: all are taken back, then touched cogs get
        // theirs before any cog is updated.
        mTouchArrows.RemoveArrows();
        foreach (var cog in Grid.Cogs)
        {
            if (cog.Touch.IsTouched)
                cog.Touch.Arrows.AssignTo(mTouchArrows);
        }

        // Cleared first and then combined over the cogs, so a single cog on auto-rotate is enough
        // to lock touches for the next Route.
        mTouches.TouchLock = false;
        for (int number = 0; number < Grid.Cogs.Length; number++)
        {
            var cog = Grid.Cogs[number];
            // A forced clockwise turn wins over a counterclockwise one; with neither, the cog gets
            // null.
            cog.ManualUpdate(Grid, gems, mCogDust, mRotateCW.ForcedTurn ?? mRotateCCW.ForcedTurn);
            mTouches.TouchLock |= cog.IsCogOnAutoRotate;
            cog.Touch.Arrows.AssignFadingTo(mTouchArrows);
            // A gem may still be dropping while play is left, but an overlay would not shrink with its cog.
            bool showsOverlay = cog.IsCogBlockedForEntry && cog.Phase != Phase.Disappearing;
            // Overlays pair with cogs by index. A level of three by three updates the first 9 of
            // the 16, which is why HideOverlays goes through the whole array.
            mCogBlockedOverlays[number].ManualUpdate(cog.Centre, OverlayHeight, showsOverlay);
        }
        mTouchArrows.MaintainFadingArrows(mCogDust);
        mTouchArrows.ManualUpdate();
    }
}
