/*
 * Presents whichever question YesNoDialog is asking. The constructor leaves an empty heading under
 * a question mark, and YesNoDialog.Configure puts in the real text and icon through
 * SetQuestionText. Both buttons report to the same method of the dialog, one with true and the
 * other with false.
 */
namespace OrchardWorks.Core;

/// <summary>The frames of <see cref="Pictures.QuestionIcons"/>.</summary>
public enum QuestionIcon { QUIT, RATE, QUESTIONMARK, SHARE }

/// <summary>A question under its icon, with Yes and No.</summary>
public sealed class YesNoContainerScript : DialogView
{
    public const string Template = "Prefabs/Dialogs/YesNoContainerCanvas";

    private readonly Image IconSwitcher;
    private readonly Label questionText;

    internal YesNoContainerScript(YesNoDialog dialog) : base(new(220, 184), referenceHeight: 300)
    {
        IconSwitcher = AddPicture(Pictures.QuestionIcons, new(0, 43, 58, 58), (int)QuestionIcon.QUESTIONMARK);
        questionText = AddHeading("", new(0, -11, 178, 44));
        // Two buttons 86 wide, centred at -46 and 46, leave a gap of 6.
        AddChoice("yesnoyes", new(-46, -54, 86, 29), isYes: true, Enamel.Green);
        AddChoice("yesnono", new(46, -54, 86, 29), isYes: false, Enamel.Teal);

        void AddChoice(string key, Box box, bool isYes, Enamel enamel) =>
            AddButton(Texts[key], box, () => dialog.UserHasMadeYesNoChoice(isYes), enamel);
    }

    public void SetQuestionText(string pQuestion, QuestionIcon icon) =>
        (questionText.Text, IconSwitcher.Frame) = (pQuestion, (int)icon);
}
