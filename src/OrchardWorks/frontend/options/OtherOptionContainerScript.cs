/*
 * Tests each touch of the frame against the option buttons, then updates the buttons. A touch
 * counts only while the whole group is on screen and the dialogs let it through. The type of the
 * button that is hit picks a row of a table, which gives a log line, an optional sound and an
 * action. Most actions only ask for a dialog, while play sets the level and starts a game.
 */
using OrchardWorks.Core;
using static OrchardWorks.Core.SOUND_FX_ONESHOT;
using static OrchardWorks.Frontend.OtherOptionItemScript;
using static OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Frontend;

/// <summary>Drives the option buttons and turns their presses into requests.</summary>
public sealed class OtherOptionContainerScript : SceneObject
{
    public const string Template = "Prefabs/IntroPrefabs/OtherOptionContainer";

    private const int FirstLevel = 1;

    /// <summary>
    /// A pressed button's type is looked up here unchecked, so a type without a row would throw.
    /// </summary>
    private static readonly Dictionary<ITEM_TYPES, Press> Presses = new()
    {
        [QUIT_GAME] = new("Quit Game Pressed....", Sound: null, app => Ask(app, YesNoQuestion.Quit)),
        [SHOW_INSTRUCTIONS] = new("Show Instructions Selected....", BUTTON_PRESS_02,
            app => app.Dialogs.RequestInstructionsON()),
        [RATE_GAME] = new("Rate App....", Sound: null, app => Ask(app, YesNoQuestion.Rate)),
        [PRIVAC] = new("Privacy Options....", BUTTON_PRESS_03,
            app => app.Dialogs.UserHasRequestedGDPRDialogOnScreen()),
        [LOCALE_BTN] = new("Locale Options....", BUTTON_PRESS_03,
            app => app.Dialogs.UserHasRequestedLocaleDialogOnScreen()),
        [PLAY_GAME] = new("PLAY Current level....", BUTTON_PRESS_03, Play),
        [SHARE] = new("Share to Social Media....", BUTTON_PRESS_03, app => Ask(app, YesNoQuestion.Share)),
    };

    public OptionButtons Buttons { get; } = new();

    protected override void EveryFrame()
    {
        // Touches go before the update, so a press swells its button in the same frame.
        foreach (var touch in CameraPlacement.Instance.ReadTouches())
            handleInteraction(touch.Position);
        Buttons.ManualUpdate();
    }

    private static void Ask(PersistentScript app, YesNoQuestion question)
    {
        // A question already asked for stands, and a later press does not replace it.
        if (!app.Dialogs.HasUserRequestedYesNoDialog)
            app.Dialogs.UserHasRequestedYesNoDialogOnScreen(question);
    }

    private static void Play(PersistentScript app)
    {
        Log.Info("Calling PersistentScript:PrepareForNewGame()");
        app.Levels.SetSelectedLevelNumber(FirstLevel);
        app.PrepareForNewGame(FirstLevel, pStartPlay: true, pResetScore: true);
    }

    private void handleInteraction(Vector2 pPoint)
    {
        var app = PersistentScript.Instance;
        if (!Buttons.IsFullyOnScreen || !app.Dialogs.LetsTouchThrough())
            return;

        // A hit does not end the loop, but the resting squares lie apart: before scaling, share
        // ends at x = -2.41 and play begins at -1.91.
        foreach (var button in Buttons.Items)
        {
            if (!button.IsStandardPressAllowed || !button.IsPointWithinHotspot(pPoint))
                continue;
            var press = Presses[button.Type];
            Log.Info(press.Line);
            // From here the button refuses presses until its swelling ends, so a second touch on
            // it in this frame is passed over.
            button.notifyTouchDetected();
            if (press.Sound is { } sound)
                app.PlayOneShotSound(sound);
            press.Act(app);
        }
    }

    private sealed record Press(string Line, SOUND_FX_ONESHOT? Sound, Action<PersistentScript> Act);
}
