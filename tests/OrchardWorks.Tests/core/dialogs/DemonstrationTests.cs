/*
 * Opens the instructions, lets the demonstration run to a given time, and compares the caption,
 * the cog and the arrow drawn at that moment. The places are measured against the drawn cog, so
 * they do not depend on the dialog's size. The rows at 0.4 and 9.4 seconds expect the same
 * picture, so the demonstration repeats after 9 seconds.
 */
namespace OrchardWorks.Tests;

public class DemonstrationTests
{
    /// <summary>The arrow's place is from the cog's centre, in the unit of its paths. Alpha 0 is hidden.</summary>
    [Theory]
    [InlineData(0.4f, "instructcogrotate", 0, 36, 1.75f, 0, 270, 0.8f, 2)]
    [InlineData(2f, "instructcogrotate", 0, 90, 0, 0, 0, 0, 0)]
    [InlineData(3.3f, "instructcoghorizthru", 4, 0, 1, 0, 0, 0.882f, 1)]
    [InlineData(4.05f, "instructcoghorizthru", 6, 0, -1.5f, 0, 0, 0.588f, 0)]
    [InlineData(4.25f, "instructcoghorizthru", 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(6.9f, "instructcogverticalthru", 11, 0, 0, 1, 270, 0.647f, 5)]
    [InlineData(9.4f, "instructcogrotate", 0, 36, 1.75f, 0, 270, 0.8f, 2)]
    public void The_cog_turns_then_passes_fruit_sideways_then_upwards(
        float time, string caption, int cogFrame, float cogTurn,
        float x, float y, float arrowTurn, float alpha, int arrowFrame)
    {
        using var game = HeadlessGame.OnIntro();
        game.App.Dialogs.RequestInstructionsON();
        game.Run(time);
        Assert.Contains(game.App.Language[caption], game.Texts);

        var quads = game.Engine.Draw().Quads.ToArray();
        var cog = quads.Single(quad => quad.Sheet == Pictures.DemoCog);
        Assert.Equal(cogFrame, cog.Frame);
        Assert.Equal(cogTurn, cog.Rotation, 0.1f);

        // With no arrow on the screen this gives an empty quad, whose alpha of 0 matches the rows
        // that expect it hidden.
        var arrow = quads.SingleOrDefault(quad => quad.Sheet == Pictures.DemoArrow);
        Assert.Equal(alpha, arrow.Colour.W, 0.001f);
        if (alpha == 0)
            return;
        // A unit is 0.185 of the cog's drawn height, so an x of 1.75 is about 0.32 cog heights to
        // the right. The sign of y is turned because the screen counts downwards and the paths
        // count upwards.
        Near.Equal(new(x, -y), (arrow.Place.Centre - cog.Place.Centre) / (0.185f * cog.Place.Size.Y), 0.01f);
        Assert.Equal(arrowTurn, arrow.Rotation, 0.1f);
        Assert.Equal(arrowFrame, arrow.Frame);
    }
}
