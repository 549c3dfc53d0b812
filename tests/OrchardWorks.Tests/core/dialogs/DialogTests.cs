/*
 * Opens the dialogs from the intro, by its options or by direct requests, and checks the words,
 * sounds and effects of each choice. The tests drive one headless game: a request is stepped so
 * that the dialog is drawn, a button is picked, and then the host's record is read. The theories
 * on single choices share one check at the end of the class, which also makes sure that nothing
 * else happened. The later tests cover stacking, touches after closing, and fitting to the window.
 */
using OrchardWorks.Platform;
using static OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;
using Option = OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Tests;

public sealed class DialogTests : IDisposable
{
    private static readonly GameSettings Settings = new();

    /// <summary>
    /// A new instance is made for each test case, so every case starts on the intro with no dialog
    /// left over from another.
    /// </summary>
    private readonly HeadlessGame mGame = HeadlessGame.OnIntro();

    private DialogMachines Dialogs => mGame.App.Dialogs;

    public void Dispose() => mGame.Dispose();

    [Theory]
    [InlineData(QUIT_GAME, "Quit the game?", "Yes", "ButtonPress03", 1, "quit")]
    [InlineData(QUIT_GAME, "Quit the game?", "No", "Cancel", 1, "")]
    [InlineData(RATE_GAME, "Open the store page to rate the game?", "Yes", "CollectStar3", 1, "store")]
    [InlineData(SHARE, "Tell a friend about the game?", "Yes", "CollectStar3", 1, "share")]
    [InlineData(SHOW_INSTRUCTIONS, "Line up three or more fruit", "OK", "ButtonPress03", 1, "")]
    [InlineData(PRIVAC, "Your best score, your settings", "No", "ButtonPress03", 1.2f, "")]
    [InlineData(PRIVAC, "Your best score, your settings", "Privacy policy", "ButtonPress03", 0.8f, "policy")]
    public void An_option_opens_its_dialog_and_a_choice_acts_and_closes_it(
        Option option, string question, string choice, string sound, float pitch, string outcome)
    {
        mGame.Click(option);
        Assert.Contains(mGame.Texts, text => text.StartsWith(question, StringComparison.Ordinal));
        // This is the option's own sound. The check that follows clears the record, so it has to
        // be looked for first.
        Assert.Contains(("ButtonPress02", 1), mGame.Sounds);
        AssertChoice(choice, sound, pitch, outcome);
    }

    [Theory]
    [InlineData("Sign in", "CollectStar1", "sign-in")]
    [InlineData("Cancel", "ButtonPress02", "")]
    [InlineData("Privacy policy", "ButtonPress03", "policy")]
    public void Only_agreeing_signs_in(string choice, string sound, string outcome)
    {
        // No option is clicked here, so the dialog needs a step before its buttons can be picked.
        Dialogs.UserHasRequestedSignInDialogOnScreen();
        mGame.Step();
        AssertChoice(choice, sound, 1, outcome);
    }

    [Theory]
    [InlineData("Not now", "ButtonPress02", 1.25f, "")]
    [InlineData("Rate it", "CollectStar1", 1, "store")]
    public void Only_its_rate_button_takes_the_message_to_the_store(
        string choice, string sound, float pitch, string outcome)
    {
        Dialogs.UserHasRequestedMessageDialogOnScreen(pForLikeItRateIt: true);
        mGame.Step();
        AssertChoice(choice, sound, pitch, outcome);
    }

    [Fact]
    public void The_message_comes_every_sixth_launch_until_the_store_has_been_visited()
    {
        // The games share one folder, because the launch count and the visit to the store have to
        // last from one to the next.
        using var folder = new TemporaryFolder();
        List<int> askedAt = [];
        for (int launch = 1; launch <= 19; launch++)
        {
            using var game = new HeadlessGame(dataFolder: folder.Path);
            game.Step();
            if (!game.App.Dialogs.Message.IsOpen)
                continue;
            askedAt.Add(launch);
            // The first time the message is only dismissed, so it returns at launch 12. There the
            // store is visited, and launch 18 passes without it.
            game.Choose(askedAt.Count == 1 ? "simpledialogok" : "simpledialograte");
        }
        Assert.Equal([6, 12], askedAt);
    }

    [Fact]
    public void Sharing_passes_on_the_short_link_and_the_texts_of_the_language()
    {
        mGame.App.Language.SetCurrentLanguageNumber(LANGUAGES.SPAIN);
        mGame.Click(SHARE);
        mGame.Choose("yesnoyes");
        string text = $"{Settings.STORE_LISTING_SHORT} {mGame.App.Language["sharebody"]}";
        Assert.Equal([(new ShareIntent("text/plain", "¡Prueba Orchard Works!", text), "Share Via")], mGame.Host.Shared);
    }

    [Fact]
    public void Every_flag_chooses_its_language_and_closes_the_dialog_even_if_nothing_changes()
    {
        // US comes first because the game starts in it: that choice changes nothing but must still
        // sound and close the dialog.
        foreach (var language in Enum.GetValues<LANGUAGES>().Prepend(LANGUAGES.US))
        {
            Dialogs.UserHasRequestedLocaleDialogOnScreen();
            mGame.Step();
            var flags = mGame.Engine.Canvases.Topmost!.Widgets.OfType<Button>();
            // A flag is told by its picture, whose frame number equals the language's number.
            mGame.Click(flags.Single(flag => flag.Frame == (int)language));
            Assert.Equal(language, mGame.App.Language.Number);
            Assert.Equal(("CollectStar1", 1), mGame.Sounds.Last());
            Assert.Null(mGame.Engine.Canvases.Topmost);
        }
    }

    [Fact]
    public void A_privacy_choice_is_saved_when_it_changes_and_no_touch_is_swallowed_after_it()
    {
        var saved = mGame.App.Saved;
        // Each answer is given twice. The first is a change and saves once; the repeat must not
        // save at all.
        foreach (var (allow, saves) in new[] { (true, 1), (true, 0), (false, 1), (false, 0) })
        {
            mGame.Click(PRIVAC);
            // Cleared after the dialog has opened, so that only the lines written by the choice
            // are counted.
            mGame.ClearRecord();
            mGame.Choose(allow ? "gdpragreebuttontext" : "gdprdenybuttontext");
            Assert.Equal(saves, mGame.Host.Lines.Count("[PersistentClass] Saving Persistent Data File".Equals));
            Assert.Equal((true, allow, !allow), (saved.sr_userHasMadeGDPRChoice_NOTINUSE,
                saved.sr_userAllowGDPRPersonalised_NOTINUSE, saved.sr_userDenyGDPRPersonalised_NOTINUSE));
            // No closing is left to be dealt with, so the player's next touch is not lost.
            Assert.False(Dialogs.DealWithAnyDialogJustClosedFlags());
            mGame.Run(0.5f);
        }
    }

    [Fact]
    public void Dialogs_stack_and_one_touch_is_swallowed_when_they_have_all_closed()
    {
        mGame.Click(SHOW_INSTRUCTIONS);
        // Back does not close the instructions. It puts the question about quitting on top of
        // them.
        mGame.PressBack();
        // The yes/no dialog is in use, so this request changes nothing and the question about
        // quitting stays.
        Dialogs.UserHasRequestedYesNoDialogOnScreen(YesNoQuestion.Share);
        mGame.Step();
        Assert.Contains("Quit the game?", mGame.Texts);

        mGame.Choose("yesnono");
        Assert.False(Dialogs.YesNo.IsOpen);
        // The instructions are still open underneath, so touches remain blocked.
        Assert.False(Dialogs.LetsTouchThrough());

        mGame.Choose("gdpragreebuttontext");
        // The two calls must stay in this order: the first uses up the one touch swallowed after
        // the last dialog closes, and the second lets touches through.
        Assert.False(Dialogs.LetsTouchThrough());
        Assert.True(Dialogs.LetsTouchThrough());
    }

    [Fact]
    public void A_dialog_that_was_hidden_is_shown_again()
    {
        mGame.PressBack();
        // Hides the dialog's object behind the back of its machine, which still wants it open. The
        // next step has to show it again without making a second one.
        Scene.Find<YesNoContainerScript>().Single().HideDialog();
        Assert.False(Dialogs.IsAnyIntroDialogOpen);
        mGame.Step();
        Assert.True(Dialogs.IsAnyIntroDialogOpen);
        Assert.Single(Scene.Find<YesNoContainerScript>());
    }

    [Fact]
    public void A_dialog_too_wide_for_the_window_shrinks_and_grows_back()
    {
        mGame.Click(SHOW_INSTRUCTIONS);
        // The view at 1024 by 768 is 18 by 13.5 units. A height of 600 would leave only 800
        // across, so the height becomes 13.5 * 1000 / 17.5 = 771.43, which gives about 1029. The
        // wide window needs no shrinking and returns to 600.
        foreach (var (width, height, referenceHeight) in new[] { (1024, 768, 13.5f * 1000 / 17.5f), (2560, 1080, 600) })
        {
            mGame.Resize(width, height);
            Assert.Equal(referenceHeight, mGame.Engine.Canvases.Topmost!.ReferenceResolution.Y, 0.01f);
        }
    }

    /// <summary>Picks a button by the words on it, and checks what it does.</summary>
    private void AssertChoice(string caption, string sound, float pitch, string outcome)
    {
        mGame.ClearRecord();
        mGame.ChooseReading(caption);
        Assert.Equal([(sound, pitch)], mGame.Sounds);
        // No canvas may be left on top, so the choice has to close the dialog whatever else it
        // does.
        Assert.Null(mGame.Engine.Canvases.Topmost);

        var host = mGame.Host;
        (string Name, bool Happened)[] outcomes =
        [
            ("quit", host.HasQuit), ("share", host.Shared.Count > 0), ("sign-in", mGame.Services.SignIns > 0),
            ("store", host.OpenedLinks.Contains(Settings.STORE_LISTING)),
            ("policy", host.OpenedLinks.Contains(Settings.PRIVACY_URL)),
        ];
        // The names of all that happened are joined, so an empty outcome demands that nothing did,
        // and an unwanted second effect makes the text differ.
        Assert.Equal(outcome, string.Concat(outcomes.Where(each => each.Happened).Select(each => each.Name)));
        // Only a visit to the store may be remembered, since that is what ends the rating message
        // for good.
        Assert.Equal(outcome == "store", mGame.App.Saved.sr_userHasFollowedRateLink);
    }
}
