namespace OrchardWorks.Core;

/// <summary>The twelve flags. The number is saved, and picks the intro's localised pictures.</summary>
public enum LANGUAGES { BRASIL, CHINA, FRANCE, GERMANY, ITALY, JAPAN, PORTUGAL, RUSSIA, SPAIN, UK, US, ARAB }

/// <summary>The chosen language and its texts.</summary>
public sealed class LanguageChoice(GameData saved, Action saveData)
{
    private const string Resource = "Strings/lang";

    // Kept as it is: "Portugese" is the element of the string table for both Portuguese flags.
    /// <summary>By language number: its element in the string table, spelt as it is there, and its tag.</summary>
    public static readonly (string Element, string Tag)[] LANGUAGE_CODES =
    [
        ("Portugese", "pt"), ("Chinese", "zh"), ("French", "fr"), ("German", "de"),
        ("Italian", "it"), ("Japanese", "ja"), ("Portugese", "pt"), ("Russian", "ru"),
        ("Spanish", "es"), ("English", "en"), ("English", "en"), ("Arabic", "ar"),
    ];

    public Lang Strings { get; } = new(Resource, "English");

    public LANGUAGES Number => (LANGUAGES)saved.sr_currentLanguageSelection;

    /// <summary>The language's element in the string table.</summary>
    public string Identifier => LANGUAGE_CODES[(int)Number].Element;

    /// <summary>What labels need to know to set this language's texts.</summary>
    public string Tag => LANGUAGE_CODES[(int)Number].Tag;

    /// <summary>The text of a key.</summary>
    public string this[string key] => Strings.getString(key);

    /// <summary>This language's frame in a list that holds picture after picture, each in all languages.</summary>
    public int FrameOf(int picture) => picture * LANGUAGE_CODES.Length + (int)Number;

    public void SetCurrentLanguageNumber(LANGUAGES pLanguageNum)
    {
        int number = Math.Clamp((int)pLanguageNum, 0, LANGUAGE_CODES.Length - 1);
        if (number == saved.sr_currentLanguageSelection)
            return;
        saved.sr_currentLanguageSelection = number;
        ChangeLanguage(Identifier);
        Log.Info("[PersistentClass] Language selection changed - saving data");
        saveData();
    }

    public void ChangeLanguage(string pLanguage)
    {
        Strings.setLanguage(Resource, pLanguage);
        Log.Info($"Language changed to {pLanguage}");
    }

    internal void LoadSaved()
    {
        Log.Info($"Loaded Language is {Identifier}");
        Strings.setLanguage(Resource, Identifier);
    }

    /// <summary>Takes the system's language, or else US English.</summary>
    internal void DetectLanguage()
    {
        // The last of two flags for one language: Portugal rather than Brazil, the US rather than the UK.
        string system = GameEngine.Current.Host.SystemLanguage;
        int match = Array.FindLastIndex(LANGUAGE_CODES, language => language.Tag == system);
        saved.sr_currentLanguageSelection = match >= 0 ? match : (int)LANGUAGES.US;
        if (match >= 0)
        {
            // Kept as it is: French and German are logged with a space more, as they always have been.
            string gap = Number is LANGUAGES.FRANCE or LANGUAGES.GERMANY ? " " : "";
            Log.Info($"[PersistentClass]{gap}Language detected is {Identifier}");
        }
        Strings.setLanguage(Resource, Identifier);
    }
}
