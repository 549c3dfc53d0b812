namespace OrchardWorks.Engine;

/// <summary>Where and how something is drawn.</summary>
/// <param name="Scale">Per axis; a negative one mirrors.</param>
/// <param name="Rotation">In degrees, counter-clockwise.</param>
public record struct Pose(Vector2 Position, Vector2 Scale, float Rotation = 0, float Alpha = 1)
{
    public Pose(Vector2 position, float scale, float rotation = 0, float alpha = 1)
        : this(position, new Vector2(scale), rotation, alpha)
    {
    }

    /// <summary>The same place, shrunk to nothing and faded out.</summary>
    public readonly Pose Vanished => this with { Scale = Vector2.Zero, Alpha = 0 };

    public static Pose Lerp(in Pose from, in Pose to, float progress) => new(
        from.Position + progress * (to.Position - from.Position),
        from.Scale + progress * (to.Scale - from.Scale),
        from.Rotation + progress * (to.Rotation - from.Rotation),
        from.Alpha + progress * (to.Alpha - from.Alpha));

    // The generated text would include Vanished, and that one's Vanished, without end.
    public override readonly string ToString() => $"at {Position}, scale {Scale}, rotation {Rotation}, alpha {Alpha}";
}
