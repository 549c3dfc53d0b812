namespace OrchardWorks.Core;

/// <summary>The instructions, whose demonstration runs for as long as they are open.</summary>
public sealed class InstructionsDialog(PersistentScript app)
    : DialogMachine<InstructContainerScript>(app, InstructContainerScript.Template, "Instructions")
{
    protected override string RequestLine => "[PersistentClass] User is requesting Instructions Dialog ON";

    protected override string DestroyLine =>
        "[PersistentClass] Destroying Instruct Dialog from MaintainInstructionsDialog()";

    public void RequestInstructionsOFF()
    {
        if (!IsRequested)
            return;
        Log.Info("[PersistentClass] User is requesting Instructions Dialog OFF");
        App.PlayOneShotSound(SOUND_FX_ONESHOT.BUTTON_PRESS_03);
        IsRequested = false;
    }

    // Kept as it is: nothing in the game calls it, but it is one of the instructions dialog's outward operations.
    public void notifyInstructionsAccessed()
    {
        if (App.Saved.sr_instructionsAccessed)
            return;
        App.Saved.sr_instructionsAccessed = true;
        Log.Info("[PersistentClass] Instructions have been accessed - saving data");
        App.SaveData();
    }

    internal override void Maintain()
    {
        base.Maintain();
        if (IsRequested)
            View?.MaintainDialog();
    }
}
