namespace OrchardWorks.Machine;

/// <summary>A direction to drag or push in, in the order in which a cog's arrows are drawn.</summary>
public enum Heading { Left, Right, Up, Down }

public static class Headings
{
    public static readonly Heading[] All = [Heading.Left, Heading.Right, Heading.Up, Heading.Down];

    private static readonly GEM_SQUARES[] Edges = [GEM_SQUARES.LFT, GEM_SQUARES.RGT, GEM_SQUARES.TOP, GEM_SQUARES.BTM];
    private static readonly Heading[] Opposites = [Heading.Right, Heading.Left, Heading.Down, Heading.Up];
    private static readonly float[] Rotations = [180, 0, 90, 270];

    public static Vector2 Step(this Heading heading) => heading.Edge().Step();

    /// <summary>The way from a cog's centre to the slot, as a unit vector or zero.</summary>
    public static Vector2 Step(this GEM_SQUARES slot) => slot switch
    {
        GEM_SQUARES.TOP => new(0, 1),
        GEM_SQUARES.RGT => new(1, 0),
        GEM_SQUARES.BTM => new(0, -1),
        GEM_SQUARES.LFT => new(-1, 0),
        _ => Vector2.Zero,
    };

    /// <summary>The slot at that edge of a cog.</summary>
    public static GEM_SQUARES Edge(this Heading heading) => Edges[(int)heading];

    public static Heading Opposite(this Heading heading) => Opposites[(int)heading];

    public static bool IsHorizontal(this Heading heading) => heading is Heading.Left or Heading.Right;

    /// <summary>The rotation that makes an arrow point this way.</summary>
    public static float Degrees(this Heading heading) => Rotations[(int)heading];
}
