/*
 * Checks the intro's option buttons from their arrival to their press: the layout table, the
 * movement into place, the swelling, the action and the animation of the play button. Tests of the
 * arrival start from a new HeadlessGame, so that time counts from the first frame, while the test
 * of presses starts with OnIntro, where the buttons already take clicks. SpriteOf gives the sprite
 * whose pose and frame are compared.
 */
using OrchardWorks.Frontend;
using static OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;
using Option = OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Tests;

public class OptionButtonTests
{
    [Fact]
    public void Every_option_is_looked_up_in_its_own_row()
    {
        Assert.Equal(Enum.GetValues<Option>().Length, OptionLayout.ON_DATA.Count);
        Assert.All(OptionLayout.ON_DATA, (row, i) => Assert.Equal((Option)i, row.Type));
    }

    [Theory]
    [InlineData(SHOW_INSTRUCTIONS, -12.2667f, -6.9333f, 4, 1.3333f)]
    [InlineData(QUIT_GAME, -12.2667f, -6.9333f, -4, 1.3333f)]
    [InlineData(PLAY_GAME, -0.5333f, -0.5333f, -2.6667f, 3)]
    [InlineData(SHARE, -3.7333f, -3.7333f, -3, 2.3333f)]
    public void A_button_grows_into_its_place_over_a_second(Option option, float fromX, float x, float y, float height)
    {
        using var game = new HeadlessGame();
        game.Run(0.5f);
        // Halfway through the second the button is halfway along: from -12.2667 to -6.9333 that is
        // -9.6. Buttons with equal start and end only fade and grow.
        Near.Equal(new((fromX + x) / 2, y), SpriteOf(option).Pose.Position);
        Assert.Equal(0.5f, SpriteOf(option).Pose.Alpha, 0.001f);

        game.Run(0.6f);
        Near.Equal(new(x, y), SpriteOf(option).Pose.Position);
        Near.Equal(new(height), SpriteOf(option).Pose.Scale);
    }

    [Fact]
    public void Play_is_deaf_until_it_has_arrived_and_then_clears_the_intro_away()
    {
        using var game = new HeadlessGame();
        // A tenth of a second short of arrival, so the click must have no effect. The next 0.1
        // seconds complete the second.
        game.Run(0.9f);
        game.Click(PLAY_GAME);
        Assert.True(game.App.IsGameControllerRequiringIntro);

        game.Run(0.1f);
        game.Press(OptionLayout.Of(PLAY_GAME).Rest.Centre);
        game.Step();
        game.Release();
        game.Run(0.125f);
        // The sky shrinks and fades by the same factor, so its scale is compared with its own
        // alpha.
        var sky = game.Shown(Layer.Starfield).Single().Pose;
        Assert.Equal(0.75f, sky.Alpha, 0.02f);
        Near.Equal(new(sky.Alpha), sky.Scale);

        // Together with the 0.125 seconds already run, this makes one second from release to live
        // play.
        Assert.Equal(0.875f, game.RunUntil(() => game.App.IsGameControllerOnLiveLevel), 0.04f);
        Assert.Empty(game.Shown(Layer.Starfield));
    }

    [Theory]
    [InlineData(QUIT_GAME, "Quit Game Pressed....")]
    [InlineData(SHOW_INSTRUCTIONS, "Show Instructions Selected....")]
    [InlineData(RATE_GAME, "Rate App....")]
    [InlineData(PRIVAC, "Privacy Options....")]
    [InlineData(LOCALE_BTN, "Locale Options....")]
    [InlineData(SHARE, "Share to Social Media....")]
    public void A_pressed_button_swells_for_a_moment_and_acts_once(Option option, string line)
    {
        using var game = HeadlessGame.OnIntro();
        var atRest = SpriteOf(option).Pose.Scale;
        game.Click(option);
        Near.Equal(atRest * 1.15f, SpriteOf(option).Pose.Scale);

        game.Run(0.25f);
        Near.Equal(atRest, SpriteOf(option).Pose.Scale);
        // Passes only if the line was written exactly once, so an action repeated during the
        // swelling would fail.
        Assert.Single(game.Host.Lines, line);
    }

    [Fact]
    public void Play_rests_then_spins_then_glows()
    {
        using var game = new HeadlessGame();
        // Stops between two frame changes, so that steps of 0.1 seconds read each frame once.
        // Frame 5 is the rest, 6 to 12 the spin, and 13 to 16 and back the glow.
        game.Run(4.75f);
        foreach (int frame in (int[])[5, 6, 7, 8, 9, 10, 11, 12, 5, 13, 14, 15, 16, 15, 14, 13, 5])
        {
            Assert.Equal(frame, SpriteOf(PLAY_GAME).Frame);
            game.Run(0.1f);
        }
    }

    /// <summary>
    /// The option's number is used as the index, so the buttons must stand in the order of the
    /// enum.
    /// </summary>
    private static Sprite SpriteOf(Option option) =>
        Scene.Find<OtherOptionContainerScript>().Single().Buttons.Items[(int)option].Sprite;
}
