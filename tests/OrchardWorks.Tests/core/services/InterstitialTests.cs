/*
 * Checks when an interstitial is shown as the player moves between intro and play, and that the
 * game stands still until it is closed. The tests set Advertising.Ready, move with ChangeArea, and
 * end the showing themselves with Close.
 */
using OrchardWorks.Platform;
using static OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Tests;

public class InterstitialTests
{
    /// <summary>One letter for each change of area, the first of them into play.</summary>
    [Theory]
    [InlineData("RRRRR", "S.S.S")]
    [InlineData(".RRRR", ".S.S.")]
    [InlineData("..RRR", "..S.S")]
    public void One_is_shown_at_every_second_change_and_stays_due_until_it_is_ready(string ready, string shown)
    {
        using var game = HeadlessGame.OnIntro();
        // In ".RRRR" the first change is due but not ready, so the showing moves to the second.
        // Counting starts again from there, and the next one comes at the fourth.
        Assert.Equal(shown, string.Concat(ready.Select(letter =>
        {
            game.Advertising.Ready = letter == 'R';
            game.Run(3);
            ChangeArea(game);
            bool isShowing = game.Advertising.IsShowing;
            // The game is blocked while one is open, so it must be closed before the next change.
            if (isShowing)
                game.Advertising.Close(ShowResult.Finished);
            return isShowing ? 'S' : '.';
        })));
    }

    [Theory]
    [InlineData(ShowResult.Failed, "Video failed to show.")]
    [InlineData(ShowResult.Skipped, "Video was skipped.")]
    [InlineData(ShowResult.Finished, "Video completed.")]
    public void The_game_waits_for_it_and_goes_on_however_it_ends(ShowResult result, string line)
    {
        using var game = HeadlessGame.OnIntro();
        game.Advertising.Ready = true;
        ChangeArea(game);
        game.Run(5);
        Assert.True(game.App.IsAdBlockingScreen);
        Assert.Empty(game.Shown(Layer.MachineFrame));
        // Even a forced request is turned down while one is open, and the same call succeeds after
        // the close.
        Assert.False(game.App.Ads.DecSceneCountAndShowInterstitialIfCountedDown(pForceOnNow: true));

        game.Advertising.Close(result);
        game.Step();
        Assert.False(game.App.IsAdBlockingScreen);
        Assert.Contains(line, game.Host.Lines);
        Assert.True(game.App.Ads.DecSceneCountAndShowInterstitialIfCountedDown(pForceOnNow: true));
    }

    private static void ChangeArea(HeadlessGame game)
    {
        if (game.App.IsGameControllerOnIntro)
            game.Click(PLAY_GAME);
        else
            game.PressBack();
        // Waits until the old area has gone, so the next change starts from a settled state.
        game.RunUntil(() => !game.Controller.IsTransitionOffUnderway);
    }
}
