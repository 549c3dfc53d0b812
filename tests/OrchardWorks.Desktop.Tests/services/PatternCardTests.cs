/*
 * Checks the card that shows a pattern before play: its pictures for each pattern, how it ends,
 * and the setting that turns it off. StartPlay gives the game PatternCards as its advertising and
 * clicks through to a live level, where the card counts as a blocking ad and reports its end in a
 * "Video" log line.
 */
using OrchardWorks.Machine;
using static OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Tests;

public class PatternCardTests
{
    [Fact]
    public void Every_pattern_has_a_card_with_its_points_and_with_mixed_fruit_unless_the_kind_matters()
    {
        using var game = new HeadlessGame();
        foreach (var pattern in Patterns.All)
        {
            var pictures = new PatternCard(pattern, _ => { }).Widgets.OfType<Image>().ToArray();
            // The last picture right of the centre shows the points, its frame number being the
            // score itself.
            Assert.Equal((int)pattern.Score, pictures.Last(picture => picture.Box.Centre.X > 0).Frame);

            var (cells, fruit) = PatternExample.Of(pattern);
            Assert.Equal(pattern.OtherCells.Length + 1, cells.Length);
            // A pattern whose id ends in "ITEM" must show a single kind of fruit, and any other at
            // least two.
            Assert.Equal($"{pattern.Id}".EndsWith("ITEM", StringComparison.Ordinal), fruit.Distinct().Count() == 1);
        }
    }

    [Theory]
    [InlineData("wait", "Video completed.")]
    [InlineData("press", "Video was skipped.")]
    [InlineData("escape", "Video was skipped.")]
    [InlineData("press and escape", "Video was skipped.")]
    public void It_ends_once_after_four_seconds_or_by_input_that_reaches_nothing_beneath(string input, string line)
    {
        using var game = StartPlay(withCards: true);
        Assert.IsType<PatternCard>(game.Engine.Canvases.Topmost);
        // Just short of four seconds; the 0.15 further on makes 4.05, enough for the waiting case
        // to complete.
        game.Run(3.9f);
        Assert.True(game.App.IsAdBlockingScreen);

        if (input.Contains("press"))
            game.Press(Vector2.Zero);
        if (input.Contains("escape"))
            game.Engine.Events.BackKeyDown();
        game.Run(0.15f);
        Assert.False(game.App.IsAdBlockingScreen);
        Assert.True(Input.Touches.IsEmpty);
        Assert.True(game.App.IsGameControllerRequiringLiveLevel);
        // Exactly one line, even when a press and escape both ask for the end.
        Assert.Equal([line], game.Host.Lines.Where(logged => logged.StartsWith("Video", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_setting_turns_it_off()
    {
        using var game = StartPlay(withCards: false);
        Assert.False(game.App.IsAdBlockingScreen);
    }

    private static HeadlessGame StartPlay(bool withCards)
    {
        var game = new HeadlessGame(platform: scripted => scripted with { Advertising = new PatternCards(withCards) });
        game.Run(1.5f);
        game.Click(PLAY_GAME);
        game.RunUntil(() => game.App.IsGameControllerOnLiveLevel);
        return game;
    }
}
