/*
 * Takes the player's privacy choice from the view and acts on it in the machine's next run. The
 * view's call only records the choice and plays a sound. Maintain then withdraws the request,
 * closes the view, and either opens the policy page or stores the answer in the saved data.
 */
namespace OrchardWorks.Core;

/// <summary>The privacy options. The choice is saved, and nothing depends on it.</summary>
public sealed class GDPRDialog(PersistentScript app)
    : DialogMachine<GDPRContainerScript>(app, GDPRContainerScript.Template, "GDPR")
{
    private Consent? mChoice;

    protected override string DestroyLine => "[PersistentClass] Destroying GDPR Dialog from MaintainGDPR()";

    /// <summary>Only the first choice counts until it has been handled.</summary>
    public void UserHasMadeGDPRChoice(Consent choice)
    {
        if (mChoice is not null)
            return;
        mChoice = choice;
        App.PlayOneShotSound(SOUND_FX_ONESHOT.BUTTON_PRESS_03, choice == Consent.ShowPolicy ? 0.8f : 1.2f);
    }

    internal override void Maintain()
    {
        // Handled before the base run, which then finds the request withdrawn and does not show
        // the dialog again.
        if (mChoice is { } choice)
            HandleReceivedMessageFromGDPRDialog(choice);
        base.Maintain();
    }

    private void HandleReceivedMessageFromGDPRDialog(Consent choice)
    {
        (IsRequested, mChoice) = (false, null);
        if (View is { } view)
            Close(view, "[PersistentClass] Destroying GDPR Dialog from HandleReceivedMessageFromGDPRDialog()");
        if (choice == Consent.ShowPolicy)
            App.LinkToWebsitePrivacyPolicy();
        else
            Store(allow: choice == Consent.Yes);
    }

    private void Store(bool allow)
    {
        // These are refs into the saved data, so the tuple assignment below changes the saved
        // fields themselves.
        ref bool made = ref App.Saved.sr_userHasMadeGDPRChoice_NOTINUSE;
        ref bool allowed = ref App.Saved.sr_userAllowGDPRPersonalised_NOTINUSE;
        ref bool denied = ref App.Saved.sr_userDenyGDPRPersonalised_NOTINUSE;
        // Repeating the stored answer writes nothing. A yes after a stored no finds (true, false,
        // true), becomes (true, true, false) and is saved.
        if ((made, allowed, denied) == (true, allow, !allow))
            return;

        (made, allowed, denied) = (true, allow, !allow);
        Log.Info(allow
            ? "[PersistentClass] User is OK with GDPR Personalized - saving data"
            : "[PersistentClass] User has opted for GDPR NON Personalized - saving data");
        App.SaveData();
        App.Ads.InitVantorAds();
    }
}
