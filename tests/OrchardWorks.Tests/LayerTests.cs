namespace OrchardWorks.Tests;

public class LayerTests
{
    /// <summary>Layers are drawn in the order in which they are listed: these pairs must keep theirs.</summary>
    [Theory]
    [InlineData(Layer.Starfield, Layer.TitlePlate)] // the night sky is behind the whole intro
    [InlineData(Layer.Starfield, Layer.IntroButtons)]
    [InlineData(Layer.TitlePlate, Layer.TitleWords)] // the words are painted on their plate
    [InlineData(Layer.TableUnderBars, Layer.TableItems)] // a row's bar lies under its figures
    [InlineData(Layer.ServicesPlate, Layer.ServicesSpinner)] // the spinner turns on its plate
    [InlineData(Layer.MachineFrame, Layer.Wheels)] // the frame holds the wheels and the cogs
    [InlineData(Layer.MachineFrame, Layer.Cogs)]
    [InlineData(Layer.Wheels, Layer.TimerBars)] // a chute's timer bar is drawn on its wheel
    [InlineData(Layer.Cogs, Layer.BlockedOverlays)] // a blocked cog is shaded, its fruit is not
    [InlineData(Layer.BlockedOverlays, Layer.Gems)]
    [InlineData(Layer.UnderPulses, Layer.Controls)] // a pulse swells out from under its button
    [InlineData(Layer.Gems, Layer.Lasers)] // a beam crosses the fruit
    [InlineData(Layer.Controls, Layer.ButtonSparks)] // sparks run round a lit button
    [InlineData(Layer.Gems, Layer.GemSparks)] // sparks fly off the fruit
    [InlineData(Layer.GemSparks, Layer.TouchArrows)] // the finger's arrows stay clear of the effects
    [InlineData(Layer.GemSparks, Layer.FlyingScores)] // a score rises out of its sparks
    [InlineData(Layer.GameOverShades, Layer.GameOverLetters)] // each letter has its shade behind it
    public void A_layer_is_drawn_over_what_it_must_cover(Layer below, Layer above) => Assert.True(below < above);

    [Fact]
    public void The_edge_masks_cover_everything() => Assert.Equal(Layer.EdgeMasks, Enum.GetValues<Layer>().Max());
}
