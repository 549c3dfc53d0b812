namespace OrchardWorks.Core;

/// <summary>The choice of language. The only way out is a flag.</summary>
public sealed class LocaleDialog(PersistentScript app) : DialogMachine<LocaleContainerScript>(app, Template, "Locale")
{
    internal const string Template = "Prefabs/Dialogs/LocaleContainerCanvas";

    public void UserHasClickedFlag(LANGUAGES language)
    {
        App.PlayOneShotSound(SOUND_FX_ONESHOT.COLLECT_STAR_01);
        IsRequested = false;
        App.Language.SetCurrentLanguageNumber(language);
    }
}
