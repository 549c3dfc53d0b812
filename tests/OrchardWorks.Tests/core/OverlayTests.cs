/*
 * Requests overlay messages from a headless game and reads back the texts it draws. The first two
 * tests go through the whole game, a request followed by a step, while the last one calls the
 * placing arithmetic alone. A message has to be stepped once before it can be seen.
 */
using static OrchardWorks.Core.AnchorFlags;
using static OrchardWorks.Core.GUI_BOX_TYPES;

namespace OrchardWorks.Tests;

public class OverlayTests
{
    [Theory]
    [InlineData(TEST_TEXT, 0.95f)]
    [InlineData(UNLOCK_QUICK_REWARD_MESSAGE, 0.28f)]
    [InlineData(UPGRADE_QUICK_REWARD_MESSAGE, 0.16f)]
    [InlineData(TOUCH_SCREEN_TO_BEGIN, 0.4f)]
    public void A_message_stands_at_its_anchor_for_its_time(GUI_BOX_TYPES message, float down)
    {
        using var game = new HeadlessGame();
        game.App.Overlay.requestOverlayMessage(message, 2.5f);
        game.Step();
        var text = Assert.Single(game.Engine.Draw().Texts.ToArray());
        Near.Equal(new(640, 720 * down), text.Centre);
        // The room given to a text is 1.2 times its measured size with the fraction cut off, so
        // the comparison truncates too.
        Assert.Equal(Vector2.Truncate(1.2f * game.Host.MeasureText(text.Layout)), Vector2.Round(text.Layout.Room));
        Assert.Equal(2.5f, game.RunUntil(() => game.Texts is []), 0.02f);
    }

    [Fact]
    public void A_sixth_message_replaces_the_first_and_an_unknown_one_holds_its_slot_unseen()
    {
        using var game = new HeadlessGame();
        // These five requests fill the slots. The value 4 draws nothing but still takes one, so
        // only the sixth request pushes out the first message.
        foreach (var message in new[] { TOUCH_SCREEN_TO_BEGIN, TEST_TEXT, TEST_TEXT, (GUI_BOX_TYPES)4, TEST_TEXT })
            game.App.Overlay.requestOverlayMessage(message, 1);
        game.Step();
        game.App.Overlay.requestOverlayMessage(UNLOCK_QUICK_REWARD_MESSAGE, 1);
        // The messages were requested in English, so German texts show that the wording is looked
        // up while they stand.
        game.App.Language.SetCurrentLanguageNumber(LANGUAGES.GERMANY);
        game.Step();
        Assert.Equal(["Freigeschaltet!", "Testnachricht", "Testnachricht", "Testnachricht"], game.Texts);
    }

    /// <summary>
    /// The 10 and 20 are percentages from the centre, upwards for the second. In 1000 by 500 the
    /// point is 500 + 100 = 600 across and 250 - 100 = 150 down. Anchored left and top, the box
    /// starts there; anchored right and bottom, it starts at 600 - 100 = 500 and 150 - 40 = 110.
    /// </summary>
    [Theory]
    [InlineData(H_LFT | V_TOP, 600, 150)]
    [InlineData(H_RGT | V_BTM, 500, 110)]
    [InlineData((AnchorFlags)0, 0, 0)]
    public void The_flags_say_which_corner_is_anchored(AnchorFlags flags, float left, float top) =>
        Near.Equal(new(left, top), new BoxAnchor(flags, 10, 20).Place(new(100, 40), new(1000, 500)).Min);
}
