using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>Stars in the six colours of the fruit and in their order, then a puff of cloud and a small blast.</summary>
public enum SparkType { RED, ORANGE, YELLOW, GREEN, BLUE, PURPLE, CLOUD, EXPLODE }

public enum SparkDirection { Up, Down, Left, Right }

/// <summary>How the sparks of a burst fly. Each spark draws its own value from every range.</summary>
public readonly record struct SparkStyle()
{
    /// <summary>From the centre of the burst.</summary>
    public FloatRange StartDistance { get; init; }

    public required FloatRange Travel { get; init; }

    /// <summary>The pace of the travel.</summary>
    public Curve Curve { get; init; }

    /// <summary>In degrees, counter-clockwise from straight up. All around by default.</summary>
    public FloatRange Angles { get; init; } = (0, 360);

    /// <summary>Whether the sparks fan out evenly instead of at random.</summary>
    public bool StepAngles { get; init; }

    /// <summary>How fast the sparks sink, in units a second.</summary>
    public float GravityPerSec { get; init; }

    public required FloatRange StartScale { get; init; }

    public required FloatRange EndScale { get; init; }

    /// <summary>In seconds.</summary>
    public required FloatRange Life { get; init; }

    /// <summary>Whether a type that is no star, such as a wildcard's colour, gives stars of random colours.</summary>
    public bool StarsOnly { get; init; }
}
