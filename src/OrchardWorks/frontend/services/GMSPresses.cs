/*
 * Decides whether a touch on a game-services button takes effect, and passes it on to the dialogs
 * or the services. GMSWidget calls these methods through its kind's Press for each touch in the
 * hot spot, even while the widget is still moving, so each method has to test isAtRest itself.
 */
using OrchardWorks.Core;

namespace OrchardWorks.Frontend;

/// <summary>What the three game-services buttons do with a touch.</summary>
internal static class GMSPresses
{
    public static void SignIn(PersistentScript app, bool isAtRest)
    {
        // Kept as it is: the numbered lines tell how far a press got, as the logs always have.
        Log.Info("GMS 1");
        // The chain stops at the first test that fails, so a log ending in "GMS 3" means that a
        // dialog had just closed. The just-closed flags are dealt with only when the button is at
        // rest and no dialog is open.
        bool isPressed = Passes(isAtRest, "GMS 2")
            && Passes(!app.Dialogs.IsAnyIntroDialogOpen, "GMS 3")
            && Passes(!app.Dialogs.DealWithAnyDialogJustClosedFlags(), "GMS 4")
            && Passes(!app.GameServices.IsSignedIn, "GMS 5");
        // Tested outside the chain, so "GMS 5" can be logged while a sign-in is already running
        // and nothing is asked for.
        if (!isPressed || app.GameServices.IsSigningIn)
            return;
        Log.Info("Attempting to Sign in to Play Games");
        app.Dialogs.UserHasRequestedSignInDialogOnScreen();
    }

    public static void OpenLeaderboard(PersistentScript app, bool isAtRest)
    {
        if (!IsSignedInPress(app, isAtRest) || app.GameServices.IsCoveringScreen)
            return;
        Log.Info("Attempting to Open Leaderboards");
        app.GameServices.UserHasClickedLeaderboardsButton();
    }

    public static void SignOut(PersistentScript app, bool isAtRest)
    {
        if (!IsSignedInPress(app, isAtRest))
            return;
        Log.Info("Signing Out of Play Games");
        app.GameServices.UserHasClickedSignOutButton();
    }

    private static bool IsSignedInPress(PersistentScript app, bool isAtRest) =>
        isAtRest && app.Dialogs.LetsTouchThrough() && app.GameServices.IsSignedIn;

    /// <summary>
    /// Hands the test back unchanged, so that it can stand in a chain of conditions.
    /// </summary>
    private static bool Passes(bool test, string line)
    {
        if (test)
            Log.Info(line);
        return test;
    }
}
