/*
 * Maps each screen's name to the steps that take a new game from its intro to that screen. After
 * builds on another entry by name, so the paths form chains: "result-new-best" runs "new-high",
 * which runs "full", and each link then acts and lets its own seconds pass. Sign-in and the
 * leaderboard wait for a condition instead of a fixed time, because their work is not tied to game
 * time.
 */
using OrchardWorks.Controls;
using OrchardWorks.Desktop;
using static OrchardWorks.Controls.ITEM_TYPES;
using Option = OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Playtest;

/// <summary>Everything worth a picture, and how to get there from the intro.</summary>
internal static class Screens
{
    private const string MatchingRow = ". cherry carrot | lemon apple grapes | plum";

    /// <summary>
    /// The keys also serve as file names and as items in a list with commas, where "all" stands for
    /// the whole table, so a new key must suit all three uses.
    /// </summary>
    public static readonly Dictionary<string, Action<HeadlessGame>> All = new()
    {
        ["intro"] = _ => { },
        ["signed-in"] = SignIn,
        ["quit"] = game => game.Click(Option.QUIT_GAME),
        ["rate"] = game => game.Click(Option.RATE_GAME),
        ["share"] = game => game.Click(Option.SHARE),
        ["share-via"] = After("share", game => game.Choose("yesnoyes")),
        ["share-copied"] = After("share-via", game => game.Choose("sharecopy")),
        ["language"] = game => game.Click(Option.LOCALE_BTN),
        ["privacy"] = game => game.Click(Option.PRIVAC),
        ["instructions"] = game => game.Click(Option.SHOW_INSTRUCTIONS),
        ["message"] = game => game.App.Dialogs.UserHasRequestedMessageDialogOnScreen(pForLikeItRateIt: true),
        ["sign-in"] = game => game.App.Dialogs.UserHasRequestedSignInDialogOnScreen(),
        ["leaderboard"] = After("signed-in", ShowLeaderboard),
        ["interstitial"] = After("intro", _ => new PatternCards(isEnabled: true).Show(_ => { }), seconds: 1.5f),
        ["empty"] = game => game.StartPlay(),
        ["full"] = FullBoard,
        ["blocked"] = After("full", game => game.RunUntil(() => game.App.Score.CurrentHealth < 65), seconds: 0.2f),
        ["touch"] = After("full", game => game.Press(new(0, -0.5f)), seconds: 0.2f),
        ["match"] = After("full", game => game.PutRow(1, MatchingRow), seconds: 0.5f),
        ["laser"] = Pressing([TOP_ROW_RGT_ARROW], seconds: 1.3f),
        ["laser-glow"] = After("laser", game => game.Machine.Cogs.Request_LaserCycle2(), seconds: 0.5f),
        ["laser-cross"] = Pressing([MID_ROW_RGT_ARROW, MID_ROW_LFT_ARROW], seconds: 1.5f),
        ["wind"] = Pressing([WIND_BUTTON], seconds: 2.1f),
        ["lightning"] = Pressing([LIGHTNING_BUTTON], seconds: 2.3f),
        ["rotate"] = Pressing([ROTATE_CW], seconds: 0.4f),
        ["wildcards"] = Pressing([WILDCARD], seconds: 1),
        ["hold-and-spin"] = Pressing([HOLD_LFT, SPIN_RGT], seconds: 0.3f),
        ["bonus"] = Pressing([SCORE_5000], seconds: 0.6f),
        ["new-high"] = After("full", game => game.App.Score.OnDisplay = 50_000, seconds: 1),
        ["game-over"] = After("full", game => game.App.Score.CurrentHealth = 0, seconds: 1.6f),
        ["result"] = After("game-over", _ => { }, seconds: 3),
        ["result-new-best"] = After("new-high", game => game.App.Score.CurrentHealth = 0, seconds: 4.6f),
        ["patterns"] = game => _ = new PatternChart(),
    };

    /// <summary>Goes to another screen, does something there, and lets some time pass.</summary>
    private static Action<HeadlessGame> After(string screen, Action<HeadlessGame> act, float seconds = 0) => game =>
    {
        // The name is looked up when the steps run, not while the table is being filled, when All
        // is still null. A misspelt name therefore fails only when its screen is made, and entries
        // that lead back to each other would never end.
        All[screen](game);
        act(game);
        game.Run(seconds);
    };

    /// <summary>
    /// The buttons are clicked in turn with no wait added between them, and the seconds run after
    /// the last. That is how "laser-cross" sets off both arrows of the row together.
    /// </summary>
    private static Action<HeadlessGame> Pressing(ITEM_TYPES[] buttons, float seconds) =>
        After("full", game => Array.ForEach(buttons, button => game.Click(button)), seconds);

    private static void SignIn(HeadlessGame game)
    {
        game.App.GameServices.UserHasClickedSignInButton();
        // The rank is the sign that signing in has gone through; the time after it lets the screen
        // settle.
        AwaitLeaderboard(game, () => game.App.GameServices.IsUserRankValid);
        game.Run(1.5f);
    }

    private static void ShowLeaderboard(HeadlessGame game)
    {
        game.App.GameServices.UserHasClickedLeaderboardsButton();
        AwaitLeaderboard(game, () => game.Engine.Canvases.Topmost is not null);
        game.Run(1.5f);
    }

    /// <summary>The leaderboard works on a thread of its own, which game time would outrun.</summary>
    private static void AwaitLeaderboard(HeadlessGame game, Func<bool> condition) => game.RunUntil(() =>
    {
        ((LocalLeaderboard)game.App.Platform.GameServices).Drain();
        // Drain comes first in each test, so the condition sees what the leaderboard has finished
        // by then. The cast needs a game that was started with a LocalLeaderboard as its services.
        return condition();
    });

    private static void FullBoard(HeadlessGame game)
    {
        game.StartPlay();
        game.FillBoard();
        // Stays below the high score of 48,350 that a shot starts from, whereas the 50,000 of
        // "new-high" passes it.
        game.App.Score.OnDisplay = 12_480;
        game.LightAll();
        game.Run(4);
    }
}
