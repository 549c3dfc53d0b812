/*
 * Checks the back key around the intro: it must do nothing while the intro gives way to play, and
 * ask whether to quit when the intro is at rest.
 */
using static OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Tests;

public class BackKeyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(0.9f)]
    [InlineData(0.95f)] // the last frames of the intro
    public void Escape_while_the_intro_is_being_left_for_play_asks_nothing_and_the_game_goes_on(float after)
    {
        using var game = HeadlessGame.OnIntro();
        game.Click(PLAY_GAME);
        game.Run(after);
        Assert.True(game.App.IsGameControllerOnIntro);
        game.PressBack();
        // Lets the change to play finish, so that a question raised late would still be seen.
        game.RunUntil(() => game.Machine.Grid.IsFullyOnScreen && game.Master.IsUIArrayFullyOnScreen);
        game.Run(1);

        Assert.True(game.App.IsGameControllerOnLiveLevel);
        Assert.Null(game.Engine.Canvases.Topmost);
        Assert.DoesNotContain(game.App.Language["yesnoquitgame"], game.Texts);
        game.HoldChutes();
        game.PutRow(0, "cherry");
        // Moving the cherry one place along proves that the game still takes input and was not
        // left paused behind a dialog.
        game.Drag(game.Cog(0, 0).Centre, by: new(0.4f, 0));
        game.RunUntilStill();
        Assert.Equal(". cherry", game.Row(0));
    }

    [Fact]
    public void Escape_on_the_intro_at_rest_asks_to_quit_also_after_a_game()
    {
        using var game = HeadlessGame.OnIntro();
        // The second round begins on an intro reached by leaving play, where the question must
        // come up again.
        for (int round = 0; round < 2; round++)
        {
            game.PressBack();
            Assert.Contains(game.App.Language["yesnoquitgame"], game.Texts);
            game.Choose("yesnono");
            game.StartPlay();
            game.PressBack();
            game.RunUntil(() => game.App.IsGameControllerOnIntro && game.Controller.IntroContainer.IsFullyOnScreen);
        }
    }
}
