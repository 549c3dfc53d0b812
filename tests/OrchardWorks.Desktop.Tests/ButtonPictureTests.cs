namespace OrchardWorks.Tests;

public class ButtonPictureTests
{
    /// <summary>
    /// An intro button is pressed anywhere in the square of its picture. Near each side of that square, a press
    /// must land on the button, not on the sky around it.
    /// </summary>
    [Theory]
    [InlineData(0, "quit")]
    [InlineData(1, "instructions")]
    [InlineData(4, "language")]
    [InlineData(5, "play")]
    [InlineData(17, "share")]
    public void An_intro_buttons_picture_fills_the_square_that_takes_its_presses(int frame, string button)
    {
        var picture = BakedFrame.AllOf(Pictures.OptionButtons, AtlasIndex.Densities[^1])[frame];
        Vector2[] nearSides = [new(0.1f, 0.5f), new(0.9f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f)];
        Assert.All(nearSides, point => Assert.True(picture[point].Alpha > 0.9f, $"{button} is empty at {point}."));
    }
}
