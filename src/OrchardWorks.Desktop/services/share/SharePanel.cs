using OrchardWorks.Core;

namespace OrchardWorks.Desktop;

/// <summary>Shows what is to be shared, and offers to copy it or to start an e-mail with it.</summary>
public sealed class SharePanel : PaperCanvas
{
    private readonly Button mCopyButton;

    internal SharePanel(ShareIntent intent, string title, Func<bool> copy, Action email)
        : base(new(640, 390), coversGame: true)
    {
        // The title is not translated.
        AddHeading(title, new(0, 132, 540, 48)).Language = "en";
        AddWell(new(0, 14, 556, 176));
        AddLabel(intent.Subject, new(0, 64, 516, 40), fontSize: 22, bold: true);
        AddLabel(intent.Text, new(0, -10, 516, 104), fontSize: 20);

        mCopyButton = AddButton(Texts["sharecopy"], new(-189, -120, 178, 58), () => ShowCopied(copy()));
        AddButton(Texts["shareemail"], new(0, -120, 178, 58), EmailAndClose);
        AddButton(Texts["shareclose"], new(189, -120, 178, 58), Close, Enamel.Teal);

        void EmailAndClose()
        {
            email();
            Close();
        }
    }

    protected override void OnBack() => Close();

    private void ShowCopied(bool isCopied) => mCopyButton.Caption!.Text = Texts[isCopied ? "sharecopied" : "sharecopy"];

    private void Close() => Destroy();
}
