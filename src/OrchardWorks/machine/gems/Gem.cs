namespace OrchardWorks.Machine;

/// <summary>A gem as the reel or the cog that has it knows it.</summary>
/// <param name="Handle">Its index in the gem pool.</param>
public readonly record struct Gem(int Handle, GemType Type, GemPose Pose);

/// <param name="Height">In world units.</param>
/// <param name="Tilt">Degrees about the x axis, as on a reel.</param>
public readonly record struct GemPose(Vector2 Position, float Height, float Tilt = 0)
{
    public static GemPose Lerp(in GemPose from, in GemPose to, float progress) => new(
        from.Position + progress * (to.Position - from.Position),
        float.Lerp(from.Height, to.Height, progress),
        float.Lerp(from.Tilt, to.Tilt, progress));
}
