namespace OrchardWorks.Core;

/// <summary>The choice of language. The only way out is a flag.</summary>
public sealed class LocaleDialog(PersistentScript app)
    : DialogMachine<LocaleContainerScript>(app, LocaleContainerScript.Template, "Locale")
{
    public void UserHasClickedFlag(LANGUAGES language)
    {
        App.PlayOneShotSound(SOUND_FX_ONESHOT.COLLECT_STAR_01);
        IsRequested = false;
        App.Language.SetCurrentLanguageNumber(language);
    }
}
