namespace OrchardWorks.Tests;

public class ScreenTests
{
    [Fact]
    public void The_view_is_refitted_and_masked_on_every_change_of_size()
    {
        using var game = new HeadlessGame();
        (int Width, int Height, Vector2 View, Vector2? Mask)[] sizes =
        [
            (1920, 1080, new(18, 10.125f), new(18.1f, 0.0625f)),
            (1024, 768, new(18, 13.5f), new(18.1f, 1.75f)),
            (0, 0, new(18, 13.5f), new(18.1f, 1.75f)),
            (2160, 1080, new(20, 10), new(1.1f, 10)),
            (1800, 1000, new(18, 10), null),
        ];
        foreach (var (width, height, view, mask) in sizes)
        {
            game.Resize(width, height);
            Near.Equal(view, game.Camera.PhysicalView.Size);
            Assert.Equal(mask is null ? 0 : 2, game.Shown(Layer.EdgeMasks).Count());
            Assert.All(game.Shown(Layer.EdgeMasks), sprite => Near.Equal(mask!.Value, sprite.Pose.Scale));
        }
    }

    [Theory]
    [InlineData(Curve.CURVE_ACCEL, 1, 0, 2, 0.58579f)]
    [InlineData(Curve.CURVE_DECEL, 1, 0, 2, 1.41421f)]
    [InlineData(Curve.CURVE_ACCDEC, 0.25f, 0, 1, 0.14645f)]
    [InlineData(Curve.CURVE_ACCDEC, 0.5f, -1, 1, 0.70711f)]
    [InlineData(Curve.CURVE_DECACC, 0.25f, 0, 1, 0.35355f)]
    [InlineData(Curve.CURVE_ACCEL_LASTQUARTER, 0.5f, 0, 1, 0.5f)]
    [InlineData(Curve.CURVE_DECEL_LASTQUARTER, 0.875f, 0, 1, 0.92678f)]
    [InlineData(Curve.CURVE_ACCEL, 7, 3, 3, 7)]
    [InlineData((Curve)7, 0.3f, 0, 1, 0.3f)]
    public void Curves_bend_a_value_within_its_range(Curve curve, float value, float from, float to, float expected) =>
        Assert.Equal(expected, Accelerator.linearValueToCurve(value, from, to, curve), 0.0001f);
}
