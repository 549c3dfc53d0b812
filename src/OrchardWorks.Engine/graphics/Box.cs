namespace OrchardWorks.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Centre, Vector2 Size)
{
    /// <summary>The square from (0, 0) to (1, 1).</summary>
    public static readonly Box Unit = new(0.5f, 0.5f, 1, 1);

    public Box(float x, float y, float width, float height) : this(new(x, y), new(width, height))
    {
    }

    public Vector2 Min => Centre - Size / 2;

    public Vector2 Max => Centre + Size / 2;

    public static Box Between(Vector2 min, Vector2 max) => new((min + max) / 2, max - min);

    /// <summary>Whether the point lies strictly inside: the edge does not count.</summary>
    public bool Contains(Vector2 point) => point.X > Min.X && point.X < Max.X && point.Y > Min.Y && point.Y < Max.Y;

    /// <summary>The box with a margin taken off every side.</summary>
    public Box Inset(float x, float y) => this with { Size = Size - 2 * new Vector2(x, y) };
}
