using static OrchardWorks.Core.SOUND_FX_ONESHOT;

namespace OrchardWorks.Core;

/// <summary>The answers to a dialog that asks for consent.</summary>
public enum Consent { Yes, No, ShowPolicy }

/// <summary>Asks before signing in to the leaderboard.</summary>
public sealed class SignInDialog(PersistentScript app)
    : DialogMachine<SignInContainerScript>(app, SignInContainerScript.Template, "SignIn")
{
    // Kept as it is: "SignIn" and "Sign In" are written as these lines always have been, for old logs.
    /// <summary>By <see cref="Consent"/>.</summary>
    private static readonly (string Said, string Doing, SOUND_FX_ONESHOT Sound)[] Answers =
    [
        ("SignIn User says YES", "About to start Sign in to GMS....", COLLECT_STAR_01),
        ("Sign In User says NO", "Not Signing in to GMS....", BUTTON_PRESS_02),
        ("Sign In User says Show Policy", "Linking to Privacy Policy....", BUTTON_PRESS_03),
    ];

    private Consent? mChoice;

    public void UserHasMadeSignInChoice(Consent choice)
    {
        mChoice = choice;
        Log.Info($"[PersistentClass] {Answers[(int)choice].Said}");
    }

    internal override void Maintain()
    {
        ShowOrClose(IsRequested && mChoice is null);
        if (mChoice is not { } choice)
            return;

        Log.Info($"[PersistentClass] {Answers[(int)choice].Doing}");
        (IsRequested, mChoice) = (false, null);
        App.PlayOneShotSound(Answers[(int)choice].Sound);
        if (choice == Consent.Yes)
            App.GameServices.UserHasClickedSignInButton();
        else if (choice == Consent.ShowPolicy)
            App.LinkToWebsitePrivacyPolicy();
    }
}
