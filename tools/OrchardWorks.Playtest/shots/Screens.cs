using OrchardWorks.Controls;
using OrchardWorks.Desktop;
using static OrchardWorks.Controls.ITEM_TYPES;
using Option = OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Playtest;

/// <summary>Everything worth a picture, and how to get there from the intro.</summary>
internal static class Screens
{
    public static readonly Dictionary<string, Action<HeadlessGame>> All = new()
    {
        ["intro"] = _ => { },
        ["signed-in"] = SignIn,
        ["quit"] = game => game.Click(Option.QUIT_GAME),
        ["rate"] = game => game.Click(Option.RATE_GAME),
        ["share"] = game => game.Click(Option.SHARE),
        ["share-via"] = game => Then(game, "share", () => game.Choose("yesnoyes")),
        ["language"] = game => game.Click(Option.LOCALE_BTN),
        ["privacy"] = game => game.Click(Option.PRIVAC),
        ["instructions"] = game => game.Click(Option.SHOW_INSTRUCTIONS),
        ["message"] = game => game.App.Dialogs.UserHasRequestedMessageDialogOnScreen(pForLikeItRateIt: true),
        ["sign-in"] = game => game.App.Dialogs.UserHasRequestedSignInDialogOnScreen(),
        ["leaderboard"] = game => Then(game, "signed-in", () => ShowLeaderboard(game)),
        ["interstitial"] = game => Then(game, "intro", () => new PatternCards(isEnabled: true).Show(_ => { }), seconds: 1.5f),
        ["empty"] = game => game.StartPlay(),
        ["full"] = FullBoard,
        ["blocked"] = game => Then(game, "full", () => game.RunUntil(() => game.App.Score.CurrentHealth < 65), seconds: 0.2f),
        ["touch"] = game => Then(game, "full", () => game.Press(new(0, -0.5f)), seconds: 0.2f),
        ["match"] = game => Then(game, "full", () => game.PutRow(1, ". cherry carrot | lemon apple grapes | plum"), seconds: 0.5f),
        ["laser"] = game => Use(game, 1.3f, TOP_ROW_RGT_ARROW),
        ["laser-glow"] = game => Then(game, "laser", () => game.Machine.Cogs.Request_LaserCycle2(), seconds: 0.5f),
        ["laser-cross"] = game => Use(game, 1.5f, MID_ROW_RGT_ARROW, MID_ROW_LFT_ARROW),
        ["wind"] = game => Use(game, 2.1f, WIND_BUTTON),
        ["lightning"] = game => Use(game, 2.3f, LIGHTNING_BUTTON),
        ["rotate"] = game => Use(game, 0.4f, ROTATE_CW),
        ["wildcards"] = game => Use(game, 1, WILDCARD),
        ["hold-and-spin"] = game => Use(game, 0.3f, HOLD_LFT, SPIN_RGT),
        ["bonus"] = game => Use(game, 0.6f, SCORE_5000),
        ["new-high"] = game => Then(game, "full", () => game.App.Score.OnDisplay = 50_000, seconds: 1),
        ["game-over"] = game => Then(game, "full", () => game.App.Score.CurrentHealth = 0, seconds: 1.6f),
        ["result"] = game => Then(game, "game-over", () => { }, seconds: 3),
        ["patterns"] = game => _ = new PatternChart(),
    };

    private static void Then(HeadlessGame game, string screen, Action action, float seconds = 0)
    {
        All[screen](game);
        action();
        game.Run(seconds);
    }

    private static void SignIn(HeadlessGame game)
    {
        game.App.GameServices.UserHasClickedSignInButton();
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
        return condition();
    });

    private static void FullBoard(HeadlessGame game)
    {
        game.StartPlay();
        game.FillBoard();
        game.App.Score.OnDisplay = 12_480;
        game.Light([.. Enum.GetValues<ITEM_TYPES>().Where(item => item > LOGO_BTM)]);
        game.Run(4);
    }

    private static void Use(HeadlessGame game, float seconds, params ITEM_TYPES[] buttons) =>
        Then(game, "full", () => Array.ForEach(buttons, button => game.Click(button)), seconds);
}
