#pragma warning disable CA1822, CS9113 // Not built yet.
namespace OrchardWorks.Core;

public enum YesNoQuestion { Quit, Rate, Share }

public sealed class DialogMachines(PersistentScript app)
{
    public bool IsAnyIntroDialogOpen => false;
    public bool HasUserRequestedYesNoDialog => false;
    public bool DealWithAnyDialogJustClosedFlags() => false;

    /// <summary>The gate for touches on the intro and the cogs. It swallows the first one after a dialog has closed.</summary>
    public bool LetsTouchThrough() => !IsAnyIntroDialogOpen && !DealWithAnyDialogJustClosedFlags();

    public void UserHasRequestedYesNoDialogOnScreen(YesNoQuestion question) { }
    public void UserHasRequestedLocaleDialogOnScreen() { }
    public void RequestInstructionsON() { }
    public void UserHasRequestedMessageDialogOnScreen(bool pForLikeItRateIt) { }
    public void UserHasRequestedPlayOver_DialogOnScreen() => app.CheckAndTransferScoreToHigh(true);
    public void UserHasRequestedSignInDialogOnScreen() { }
    public void UserHasRequestedGDPRDialogOnScreen() { }
    internal void CancelPlayOverDialog() { }
    internal void Maintain() { }
    internal void DestroyAll() { }
}
