/*
 * Checks that each curve moves a value to the expected place between its two ends.
 */
namespace OrchardWorks.Tests;

public class AcceleratorTests
{
    /// <summary>
    /// Halfway from 0 to 2, accelerating covers 1 - cos 45° = 0.29289 of the range, hence 0.58579.
    /// An empty range and curve number 7 return the value unchanged.
    /// </summary>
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
