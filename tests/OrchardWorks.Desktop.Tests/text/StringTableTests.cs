/*
 * Checks the translated texts twice: as entries in the string table, and as the words laid out on
 * the game's screens. The table tests compare the languages key by key and hold the result
 * dialog's wording against the intro's. The screen tests loop over EveryScreen, which runs the
 * actions from Screens one after another on a single headless game and hands that same game back
 * after each. The actions form a script whose order matters, and a screen has to be drawn before
 * the loop asks for the next.
 */
using System.Xml.Linq;
using OrchardWorks.Text;

namespace OrchardWorks.Tests;

public class StringTableTests
{
    /// <summary>
    /// Entries that share a tag are reduced to one, so no theory runs twice for the same language.
    /// </summary>
    public static TheoryData<string> Languages =>
        [.. LanguageChoice.LANGUAGE_CODES.Select(code => code.Tag).Distinct()];

    /// <summary>
    /// Each access loads and parses the file again, so the tests keep the result in a local.
    /// </summary>
    private static XElement Table => XDocument.Load(Path.Combine(DesktopHost.Assets, "Strings", "lang.xml")).Root!;

    [Fact]
    public void Every_language_has_every_key_once_and_no_empty_text()
    {
        var table = Table;
        foreach (var (element, _) in LanguageChoice.LANGUAGE_CODES)
        {
            // Sequences are compared in order, so the keys must also stand in the English order.
            // Only the expected side is made distinct: keys a, b, b in a language fail against a,
            // b.
            Assert.Equal(KeysOf("English").Distinct(), KeysOf(element));
            // Trimming makes a text of nothing but white space count as empty.
            Assert.All(table.Element(element)!.Elements(), text => Assert.NotEmpty(text.Value.Trim()));
        }

        IEnumerable<string> KeysOf(string language) =>
            table.Element(language)!.Elements().Select(text => text.Attribute("name")!.Value);
    }

    /// <summary>
    /// The intro's table and the result dialog show the same two figures, the leaderboard's top score and the
    /// player's own best: in each language each is called by one name, and that name is never the other's.
    /// </summary>
    [Fact]
    public void The_top_score_and_the_players_best_are_each_called_one_thing_everywhere()
    {
        var table = Table;
        var intro = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "intro-words.xml")).Root!;
        Assert.All(Enum.GetValues<LANGUAGES>(), language =>
        {
            var words = intro.Elements().Single(words => words.Attribute("for")!.Value == $"{language}");
            // The enum's number is used as an index, so LANGUAGES and LANGUAGE_CODES must list the
            // languages in the same order. A key that occurs twice makes ToDictionary throw.
            var texts = table.Element(LanguageChoice.LANGUAGE_CODES[(int)language].Element)!.Elements()
                .ToDictionary(text => text.Attribute("name")!.Value, text => text.Value);
            string top = words.Attribute("top")!.Value, best = words.Attribute("best")!.Value;
            string topLine = texts["gameoverworldhighscore"], bestLine = texts["gameoveryourhighscore"];
            // These texts speak of the player's own best, so the top score's name may not occur in
            // them.
            string[] ofTheBest =
            [
                bestLine, texts["gameovernewhighscore"], texts["signinmessageline2"], texts["gdprmidparagraph1line1"],
                texts["sharebody"],
            ];

            Assert.True(Calls(topLine, top), $"{language}: the result calls the top score {topLine}, not {top}.");
            Assert.True(Calls(bestLine, best), $"{language}: the result calls the best {bestLine}, not {best}.");
            // Calls is the stricter test here, since it also rejects the best's label without its
            // first word: for "My best", a top line holding just "best" fails.
            Assert.False(Calls(topLine, best), $"{language}: {best} names the top score.");
            Assert.All(ofTheBest, text => Assert.False(Has(text, top), $"{language}: {top} names the best: {text}"));
        });

        // A label may say "my" where a sentence says "your": what follows its first word is the name.
        static bool Calls(string line, string label) =>
            Has(line, label) || (label.IndexOf(' ') is > 0 and var space && Has(line, label[(space + 1)..]));

        static bool Has(string text, string words) => text.Contains(words, StringComparison.InvariantCultureIgnoreCase);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_on_every_screen_is_known_and_can_be_read(string language)
    {
        // Layouts that compare equal are checked once, however many screens show them.
        HashSet<TextLayout> seen = [];
        foreach (var game in EveryScreen(language))
            seen.UnionWith(game.Engine.Draw().Texts.ToArray().Select(text => text.Layout));

        Assert.All(seen, layout =>
        {
            Assert.DoesNotContain(Lang.Unknown, layout.Text);
            // Catches texts glued together or badly spaced: a sentence end right before a capital
            // ("over.Try"), a full stop or colon right before a digit or Arabic letter
            // ("Score:120"), and two spaces in a row.
            Assert.DoesNotMatch(@"[.!?]\p{Lu}|[.:][\d\p{IsArabic}]|  ", layout.Text);
            var set = Typesetter.Set(layout);
            Assert.True(set.FontSize > 0.75f * layout.FontSize, "It has to shrink too far.");
            // Glyph 0 is what a font gives for a character that it lacks.
            Assert.DoesNotContain((ushort)0, set.Lines.SelectMany(line => line.Runs).SelectMany(run => run.Glyphs));
        });
    }

    /// <summary>A button's words fill its face at the size they are given: shrunk, they look squeezed.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_buttons_words_fit_it_at_their_full_size(string language)
    {
        HashSet<TextLayout> squeezed = [];
        foreach (var game in EveryScreen(language))
        {
            // Captions come from the topmost canvas alone; with no canvas the set is empty and
            // nothing counts as squeezed.
            var captions = (game.Engine.Canvases.Topmost?.Widgets.OfType<Button>() ?? [])
                .Select(button => button.Caption?.Text).ToHashSet();
            // Texts are matched to buttons by their words, so another text on the screen with the
            // same words as a caption must keep its full size too.
            squeezed.UnionWith(game.Engine.Draw().Texts.ToArray().Select(text => text.Layout)
                .Where(layout => captions.Contains(layout.Text) && Typesetter.Set(layout).FontSize < layout.FontSize));
        }

        Assert.Empty(squeezed.Select(layout => layout.Text));
    }

    /// <summary>A game in one language with each screen opened in turn: the game as each is to be drawn.</summary>
    private static IEnumerable<HeadlessGame> EveryScreen(string language)
    {
        // The game lives as long as the enumeration and is disposed when the caller's loop ends,
        // so it must not be kept beyond that.
        using var game = new HeadlessGame(
            systemLanguage: language,
            platform: scripted => scripted with { Share = new ShareChooser(scripted.Links, _ => null) });
        foreach (var open in Screens(game))
        {
            open();
            game.Step();
            yield return game;
        }
    }

    /// <summary>
    /// Nothing opens while this list is built; each action runs when EveryScreen reaches it, and
    /// may rely on those before it. "yesnono" answers the question asked just before, and
    /// "sharecopy" follows the "yesnoyes" given to the share question.
    /// </summary>
    private static Action[] Screens(HeadlessGame game)
    {
        var (dialogs, overlay) = (game.App.Dialogs, game.App.Overlay);
        return
        [
            dialogs.UserHasRequestedLocaleDialogOnScreen,
            dialogs.UserHasRequestedSignInDialogOnScreen,
            dialogs.UserHasRequestedGDPRDialogOnScreen,
            () => dialogs.UserHasRequestedMessageDialogOnScreen(pForLikeItRateIt: true),
            dialogs.RequestInstructionsON, () => game.Run(3), () => game.Run(3),
            () => ShowResult(score: 0),
            game.App.GameServices.UserHasClickedSignInButton, () => game.Run(1), () => ShowResult(score: 1_234_500),
            () => Ask(YesNoQuestion.Quit), () => game.Choose("yesnono"),
            () => Ask(YesNoQuestion.Rate), () => game.Choose("yesnono"),
            () => Ask(YesNoQuestion.Share), () => game.Choose("yesnoyes"), () => game.Choose("sharecopy"),
            () => new LeaderboardScreen(_ => { }).Show([], "player"),
            () => Array.ForEach(Enum.GetValues<GUI_BOX_TYPES>(), box => overlay.requestOverlayMessage(box, 1)),
        ];

        void Ask(YesNoQuestion question) => dialogs.UserHasRequestedYesNoDialogOnScreen(question);

        void ShowResult(int score)
        {
            // The score is set after the return to the intro and before the dialog opens. The
            // script comes here twice, with 0 before sign-in is clicked and with 1,234,500 after
            // it.
            game.App.PrepareForQuitToIntro();
            game.App.Score.OnDisplay = score;
            dialogs.UserHasRequestedPlayOver_DialogOnScreen();
        }
    }
}
