namespace OrchardWorks.Core;

/// <summary>Says what signing in means, and offers to do it, to leave it, or to read the privacy policy.</summary>
public sealed class SignInContainerScript : DialogView
{
    public const string Template = "Prefabs/Dialogs/SignInContainerCanvas";

    internal SignInContainerScript(SignInDialog dialog) : base(new(220, 268), referenceHeight: 300)
    {
        AddPicture(Pictures.SignInMedallion, new(0, 88, 60, 60));
        AddLabel(Texts["signinmessageline1"] + Texts["signinmessageline2"], new(0, 7, 182, 104), fontSize: 10.5f);
        AddChoice("signinagree", new(-46, -64, 86, 29), Consent.Yes, Enamel.Green);
        AddChoice("signincancel", new(46, -64, 86, 29), Consent.No, Enamel.Teal);
        AddChoice("signinpolicy", new(0, -96, 178, 29), Consent.ShowPolicy, Enamel.Teal);

        void AddChoice(string key, Box box, Consent choice, Enamel enamel) =>
            AddButton(Texts[key], box, () => dialog.UserHasMadeSignInChoice(choice), enamel);
    }
}
