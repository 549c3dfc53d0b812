using OrchardWorks.Controls;
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>The master of play. It has no rules: it starts, drives and resets the containers that do.</summary>
public sealed class InGameMasterScript
{
    public const string Template = "Prefabs/InGamePrefabs/InGameMasterObject";

    private const int Rows = 3, Cols = 3;

    private readonly BaseMachineArrayScript mBaseMachineArray;
    private readonly SpinWheelArrayScript mSpinnerArray;
    private readonly UnderPulseArrayScript mUnderPulses;
    private bool variablesReady;
    private bool mGameOverMessagesAndChecksDone;

    internal InGameMasterScript()
    {
        Panel = Create<InGameUIArrayScript>(InGameUIArrayScript.Template, "InGame UI");
        var projectiles = Create<ProjectileArrayScript>(ProjectileArrayScript.Template, "Projectiles container array");
        var cogs = Create<CogArrayScript>(CogArrayScript.Template, "Cogs container array");
        mBaseMachineArray =
            Create<BaseMachineArrayScript>(BaseMachineArrayScript.Template, "Base Machine container array");
        var gems = Create<GemArrayScript>(GemArrayScript.Template, "Gem container array");
        mSpinnerArray = Create<SpinWheelArrayScript>(SpinWheelArrayScript.Template, "Spinner container array");
        var chutes = Create<EntryChutesScript>(EntryChutesScript.Template, "Entry Chute control object");
        mUnderPulses = Create<UnderPulseArrayScript>(UnderPulseArrayScript.Template, "UnderPulse array");
        Machine = new(cogs, gems, chutes, projectiles);
    }

    public InGameUIArrayScript Panel { get; }

    public MachineParts Machine { get; }

    /// <summary>All of play counts as gone when the control panel is.</summary>
    public bool IsDisappearComplete => Panel.IsDisappearComplete;

    public bool IsUIArrayFullyOnScreen => Panel.IsFullyOnScreen;

    public void ClearGameOverTrackerFlag() => mGameOverMessagesAndChecksDone = false;

    public void RequestScoreToHealthSparklesInCogArray(int pValToAdd) =>
        Machine.Cogs.RequestScoretoHealthCycle(pValToAdd);

    public void ReceiveUnderPulseRequest(in UnderPulse pulse) => mUnderPulses.AddPulse(pulse);

    public void ManualUpdate()
    {
        var app = PersistentScript.Instance;
        if (app.IsGameControllerRequiringLiveLevel)
            StartLevelIfDue();
        else if (Panel.IsDisappearComplete)
            ResetSubObjects();

        // Panel first: the grid acts on a press in the same frame.
        Panel.ManualUpdate(Machine);
        Machine.Projectiles.ManualUpdate();
        mUnderPulses.ManualUpdate();
        Machine.Cogs.ManualUpdate(Machine);
        Panel.ReceiveNewLightRequests(Machine.Cogs.LightRequests);
        Machine.Cogs.Notify_LightRequests_Handled();
        mBaseMachineArray.ManualUpdate();
        Machine.Chutes.ManualUpdate(Machine, mSpinnerArray);
        Machine.Gems.ManualUpdate(Machine.Grid);
        mSpinnerArray.ManualUpdate();
        // Last: patterns are looked for where the gems have come to rest. Their lights come on in the next frame.
        if (!app.Score.IsGameOverCycleActive)
            Machine.Cogs.ExtractPatternsFromMachine(Machine);

        // The letters fly on while play is being left, but by then there is no score to show.
        bool isResultDue = Machine.Projectiles.IsGameOverFireworkFinished && app.IsGameControllerRequiringLiveLevel;
        if (isResultDue && !mGameOverMessagesAndChecksDone)
        {
            app.Dialogs.UserHasRequestedPlayOver_DialogOnScreen();
            mGameOverMessagesAndChecksDone = true;
        }
    }

    public void StartDisappearing()
    {
        Panel.StartDisappearing();
        Machine.Projectiles.StartDisappearing();
        Machine.Cogs.StartDisappearing();
        mBaseMachineArray.StartDisappearing();
        Machine.Gems.DisappearAllGems();
        mSpinnerArray.StartDisappearing();
        Machine.Chutes.StartDisappearing();
        mUnderPulses.RemoveAllPulses();
    }

    public void ResetAllObjectsAndSelf()
    {
        ResetSubObjects();
        variablesReady = false;
    }

    private static T Create<T>(string template, string name)
    {
        var container = Scene.Create<T>(template);
        Log.Info($"{name} instantiated");
        return container;
    }

    private void StartLevelIfDue()
    {
        if (Panel.IsPassive || Panel.IsDisappearComplete)
        {
            Panel.StartAppearing();
            Machine.Cogs.StartAppearing(Rows, Cols);
            mBaseMachineArray.StartAppearing();
            Machine.Gems.RemoveAllGems();
            mSpinnerArray.StartAppearing();
            Machine.Chutes.StartAppearing();
        }

        // Kept as it is: the first live frame takes that back, so a level is seen to start in its second.
        if (!variablesReady)
            ResetSubObjects();
        variablesReady = true;
    }

    private void ResetSubObjects()
    {
        Machine.Projectiles.ResetAllToPassive();
        Panel.ResetAllToPassive();
        Machine.Cogs.SetToDisappearComplete();
        mBaseMachineArray.SetToDisappearComplete();
        Machine.Gems.RemoveAllGems();
        mSpinnerArray.SetToDisappearComplete();
        mUnderPulses.RemoveAllPulses();
    }
}
