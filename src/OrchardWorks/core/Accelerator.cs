namespace OrchardWorks.Core;

public enum Curve
{
    CURVE_LINEAR,
    CURVE_ACCEL,
    CURVE_DECEL,
    CURVE_ACCDEC,
    CURVE_DECACC,
    CURVE_ACCEL_LASTQUARTER,
    CURVE_DECEL_LASTQUARTER,
}

/// <summary>Easing: bends a value that runs evenly through a range, by default 0 to 1. Nothing is clamped.</summary>
public static class Accelerator
{
    private const float Half = 0.5f;
    private const float LastQuarter = 0.75f;

    public static float AccelerateLinearValue(float pLinearVal, float pRangeFrom = 0, float pRangeTo = 1) =>
        linearValueToCurve(pLinearVal, pRangeFrom, pRangeTo, Curve.CURVE_ACCEL);

    public static float DecelerateLinearValue(float pLinearVal, float pRangeFrom = 0, float pRangeTo = 1) =>
        linearValueToCurve(pLinearVal, pRangeFrom, pRangeTo, Curve.CURVE_DECEL);

    public static float linearValueToCurve(float pLinearVal, float pRangeFrom, float pRangeTo, Curve pAccelType)
    {
        float span = pRangeTo - pRangeFrom;
        return span == 0 || pAccelType == Curve.CURVE_LINEAR
            ? pLinearVal
            : span * pAccelType.At((pLinearVal - pRangeFrom) / span) + pRangeFrom;
    }

    /// <summary>The eased progress for an even progress <paramref name="t"/> from 0 to 1.</summary>
    public static float At(this Curve curve, float t) => curve switch
    {
        Curve.CURVE_ACCEL => Angle.Sin(90 * t + 270) + 1,
        Curve.CURVE_DECEL => Angle.Sin(90 * t),
        Curve.CURVE_ACCDEC => t < Half ? AccelerateLinearValue(t, 0, Half) : DecelerateLinearValue(t, Half, 1),
        Curve.CURVE_DECACC => t < Half ? DecelerateLinearValue(t, 0, Half) : AccelerateLinearValue(t, Half, 1),
        Curve.CURVE_ACCEL_LASTQUARTER when t >= LastQuarter => AccelerateLinearValue(t, LastQuarter, 1),
        Curve.CURVE_DECEL_LASTQUARTER when t >= LastQuarter => DecelerateLinearValue(t, LastQuarter, 1),
        _ => t,
    };

    /// <summary>The value between two ends at an even progress from 0 to 1.</summary>
    public static float Between(this Curve curve, float from, float to, float progress) =>
        from + curve.At(progress) * (to - from);
}
