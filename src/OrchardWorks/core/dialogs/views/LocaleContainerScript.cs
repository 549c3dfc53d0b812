/*
 * Offers the languages as a grid of flag buttons, laid out once in the constructor from the Flags
 * table. The table's order sets only the position; the LANGUAGES value chooses the flag picture,
 * the caption's language tag and what a click reports to LocaleDialog.
 */
namespace OrchardWorks.Core;

/// <summary>Twelve flags, each named in its own language. The current one lies in a well.</summary>
public sealed class LocaleContainerScript : DialogView
{
    public const string Template = "Prefabs/Dialogs/LocaleContainerCanvas";

    private const int Columns = 4;

    /// <summary>
    /// Centres the grid on the panel: the middles of four columns, 77 apart, run from -115.5 to
    /// 115.5.
    /// </summary>
    private static readonly Box FirstCell = new(-115.5f, 53, 77, 66);

    private static readonly (LANGUAGES Language, string Key)[] Flags =
    [
        (LANGUAGES.UK, "localeenglish"), (LANGUAGES.US, "localeenglish"),
        (LANGUAGES.FRANCE, "localefrench"), (LANGUAGES.GERMANY, "localegerman"),
        (LANGUAGES.SPAIN, "localespanish"), (LANGUAGES.ITALY, "localeitalian"),
        (LANGUAGES.PORTUGAL, "localeportugese"), (LANGUAGES.BRASIL, "localeportugese"),
        (LANGUAGES.CHINA, "localechinese"), (LANGUAGES.RUSSIA, "localerussian"),
        (LANGUAGES.JAPAN, "localejapanese"), (LANGUAGES.ARAB, "localearabic"),
    ];

    internal LocaleContainerScript(LocaleDialog dialog) : base(new(350, 268), referenceHeight: 300)
    {
        AddHeading(Texts["localedialogtoptext"], new(0, 102, 290, 26));
        foreach (var (index, (language, key)) in Flags.Index())
        {
            // Index 5 gives row 1, column 1, hence X = -115.5 + 77 = -38.5 and Y = 53 - 66 = -13.
            var (row, column) = Math.DivRem(index, Columns);
            var (x, y) = (FirstCell.Centre.X + column * FirstCell.Size.X, FirstCell.Centre.Y - row * FirstCell.Size.Y);
            if (language == Texts.Number)
                AddWell(new(new(x, y), FirstCell.Size));

            // Mirrored by hand because Add, unlike AddWell and AddLabel, is given the box as it
            // stands.
            var flag = InReadingOrder(new(x, y + 7, 60, 40));
            Add(new Button(Pictures.Flags, flag, (int)language, () => dialog.UserHasClickedFlag(language)));
            var caption = AddLabel(Texts[key], new(x, y - 21.5f, 70, 17), fontSize: 10, bold: true);
            // AddLabel tags a label with the current language, but this caption is written in the
            // flag's own.
            caption.Language = LanguageChoice.LANGUAGE_CODES[(int)language].Tag;
        }
    }
}
