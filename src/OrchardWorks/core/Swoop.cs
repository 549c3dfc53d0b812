namespace OrchardWorks.Core;

/// <summary>A curved way from pose to pose: x keeps one pace, and everything else another.</summary>
public readonly record struct Swoop(Curve Across, Curve Otherwise)
{
    public static readonly Swoop In = new(Across: Curve.CURVE_DECEL, Otherwise: Curve.CURVE_ACCEL);
    public static readonly Swoop Level = new(Across: Curve.CURVE_LINEAR, Otherwise: Curve.CURVE_LINEAR);
    public static readonly Swoop Out = new(Across: Curve.CURVE_ACCEL, Otherwise: Curve.CURVE_DECEL);

    /// <summary>The pose at an even progress from 0 to 1.</summary>
    public Pose Between(in Pose from, in Pose to, float progress)
    {
        var pose = Pose.Lerp(from, to, Otherwise.At(progress));
        return pose with { Position = new(Across.Between(from.Position.X, to.Position.X, progress), pose.Position.Y) };
    }
}
