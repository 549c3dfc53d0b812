/*
 * Registers a factory for each dialog's view under its template name, so that a dialog machine can
 * create its view through Scene.Create and the view gets that same machine to report to.
 */
namespace OrchardWorks.Core;

/// <summary>The templates of the dialogs.</summary>
internal static class DialogTemplates
{
    public static void AddTo(Templates templates)
    {
        templates.Add(YesNoContainerScript.Template, () => new YesNoContainerScript(Dialogs.YesNo));
        templates.Add(LocaleContainerScript.Template, () => new LocaleContainerScript(Dialogs.Locale));
        templates.Add(InstructContainerScript.Template, () => new InstructContainerScript(Dialogs.Instructions));
        templates.Add(MessageBoxContainerScript.Template, () => new MessageBoxContainerScript(Dialogs.Message));
        templates.Add(LivePlayFinishedScript.Template, () => new LivePlayFinishedScript(Dialogs.PlayOver));
        templates.Add(SignInContainerScript.Template, () => new SignInContainerScript(Dialogs.SignIn));
        templates.Add(GDPRContainerScript.Template, () => new GDPRContainerScript(Dialogs.GDPR));
    }

    /// <summary>
    /// Read when a factory runs, not when it is registered, so AddTo itself needs no
    /// PersistentScript instance.
    /// </summary>
    private static DialogMachines Dialogs => PersistentScript.Instance.Dialogs;
}
