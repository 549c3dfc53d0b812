namespace OrchardWorks.Core;

/// <summary>The seven dialogs. Nothing stops several from being open at once.</summary>
public sealed class DialogMachines(PersistentScript app)
{
    public YesNoDialog YesNo { get; } = new(app);

    public LocaleDialog Locale { get; } = new(app);

    public InstructionsDialog Instructions { get; } = new(app);

    public MessageDialog Message { get; } = new(app);

    public PlayOverDialog PlayOver { get; } = new(app);

    public SignInDialog SignIn { get; } = new(app);

    public GDPRDialog GDPR { get; } = new(app);

    /// <summary>Whether any dialog but the result is open.</summary>
    public bool IsAnyIntroDialogOpen =>
        GDPR.IsOpen || Locale.IsOpen || YesNo.IsOpen || Instructions.IsOpen || Message.IsOpen || SignIn.IsOpen;

    public bool HasUserRequestedYesNoDialog => YesNo.IsRequested;

    /// <summary>Whether a dialog has closed since this was last asked. Privacy and result do not count.</summary>
    /// <remarks>Every dialog is asked, even after one has said yes, so that all their flags are cleared.</remarks>
    public bool DealWithAnyDialogJustClosedFlags() =>
        Locale.TakeJustClosed() | YesNo.TakeJustClosed() | Instructions.TakeJustClosed() | Message.TakeJustClosed()
        | SignIn.TakeJustClosed();

    /// <summary>The gate for touches on the intro and the cogs. It swallows the first after a dialog.</summary>
    public bool LetsTouchThrough() => !IsAnyIntroDialogOpen && !DealWithAnyDialogJustClosedFlags();

    public void UserHasRequestedYesNoDialogOnScreen(YesNoQuestion question) => YesNo.Ask(question);

    public void UserHasRequestedLocaleDialogOnScreen() => Locale.Request();

    public void RequestInstructionsON() => Instructions.Request();

    public void UserHasRequestedMessageDialogOnScreen(bool pForLikeItRateIt)
    {
        if (pForLikeItRateIt)
            Message.Request();
    }

    public void UserHasRequestedPlayOver_DialogOnScreen() => PlayOver.EndGame();

    public void UserHasRequestedSignInDialogOnScreen() => SignIn.Request();

    public void UserHasRequestedGDPRDialogOnScreen() => GDPR.Request();

    internal void CancelPlayOverDialog() => PlayOver.Cancel();

    internal void Maintain()
    {
        YesNo.Maintain();
        Locale.Maintain();
        Instructions.Maintain();
        Message.Maintain();
        PlayOver.Maintain();
        SignIn.Maintain();
        GDPR.Maintain();
    }

    internal void DestroyAll()
    {
        GDPR.Shutdown();
        Locale.Shutdown();
        Instructions.Shutdown();
        Message.Shutdown();
        PlayOver.Shutdown();
        YesNo.Shutdown();
        SignIn.Shutdown();
    }
}
