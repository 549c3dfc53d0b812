namespace OrchardWorks.Core;

/// <summary>The templates of the dialogs.</summary>
internal static class DialogTemplates
{
    public static void AddTo(Templates templates)
    {
        templates.Add(YesNoDialog.Template, () => new YesNoContainerScript(Dialogs.YesNo));
        templates.Add(LocaleDialog.Template, () => new LocaleContainerScript(Dialogs.Locale));
        templates.Add(InstructionsDialog.Template, () => new InstructContainerScript(Dialogs.Instructions));
        templates.Add(MessageDialog.Template, () => new MessageBoxContainerScript(Dialogs.Message));
        templates.Add(PlayOverDialog.Template, () => new LivePlayFinishedScript(Dialogs.PlayOver));
        templates.Add(SignInDialog.Template, () => new SignInContainerScript(Dialogs.SignIn));
        templates.Add(GDPRDialog.Template, () => new GDPRContainerScript(Dialogs.GDPR));
    }

    private static DialogMachines Dialogs => PersistentScript.Instance.Dialogs;
}
