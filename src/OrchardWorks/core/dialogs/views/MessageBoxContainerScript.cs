/*
 * Builds a message dialog whose text starts empty and is filled in by SetBodyText, while its two
 * buttons report their clicks to MessageDialog.
 */
namespace OrchardWorks.Core;

/// <summary>A message, with OK and a button that leads to the store page.</summary>
public sealed class MessageBoxContainerScript : DialogView
{
    public const string Template = "Prefabs/Dialogs/MessageDialogCanvas";

    private readonly Label para1Text;
    private readonly Button mRateButton;

    internal MessageBoxContainerScript(MessageDialog dialog) : base(new(260, 248), referenceHeight: 300)
    {
        AddPicture(Pictures.QuestionIcons, new(0, 74, 60, 60), (int)QuestionIcon.RATE);
        para1Text = AddLabel("", new(0, -12, 220, 108), fontSize: 12);
        mRateButton =
            AddButton(Texts["simpledialograte"], new(-56, -86, 106, 29), dialog.UserHasClickedRateOnMessageDialog);
        AddButton(Texts["simpledialogok"], new(56, -86, 106, 29), dialog.UserHasClickedOnMessageDialog, Enamel.Teal);
    }

    public void SetBodyText(string pPara1, bool pShowRateBtn)
    {
        para1Text.Text = pPara1;
        // This can hide the button but not bring it back: after a call with false, a later true
        // leaves it hidden.
        mRateButton.Visible &= pShowRateBtn;
    }
}
