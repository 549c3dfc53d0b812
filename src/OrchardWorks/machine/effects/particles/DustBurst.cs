namespace OrchardWorks.Machine;

/// <summary>The rows of the dust pictures.</summary>
public enum DUST_TYPES { DUST_GREEN, DUST_ORANGE, DUST_YELLOW, DUST_RED, DUST_PURPLE, DUST_BLUE, DUST_WHITE, DUST_DOTS }

/// <summary>The frames of its row that a particle runs through.</summary>
public enum DUST_ANIM_RANGES
{
    SINGLE_FRAME,
    FRAME_0_TO_7,
    FRAME_7_TO_0,
    FRAME_0_TO_3,
    FRAME_3_TO_0,
    FRAME_4_TO_7,
    FRAME_7_To_4,
}

/// <summary>A puff of dust. Every particle strays from these values in its own way.</summary>
public readonly record struct DustBurst
{
    public required DUST_TYPES Type { get; init; }

    public required DUST_ANIM_RANGES AnimRange { get; init; }

    /// <summary>The frame that <see cref="DUST_ANIM_RANGES.SINGLE_FRAME"/> shows.</summary>
    public int SingleFrame { get; init; }

    public Vector2 Centre { get; init; }

    /// <summary>How far from the centre a particle may start, on each axis.</summary>
    public float PositionSpread { get; init; }

    public Vector2 StartSpeed { get; init; }

    public Vector2 EndSpeed { get; init; }

    /// <summary>The whole width of the band in which each speed lies.</summary>
    public float SpeedSpread { get; init; }

    /// <summary>How many particles, both ends included.</summary>
    public (int Min, int Max) Count { get; init; }

    /// <summary>In seconds.</summary>
    public float Life { get; init; }

    /// <summary>By how much a life may be shorter or longer.</summary>
    public float LifeSpread { get; init; }

    public float StartScale { get; init; }

    public float EndScale { get; init; }

    /// <summary>Whether the particles change colour in every frame. They then run through their whole row.</summary>
    public bool Sparkle { get; init; }

    internal (int First, int Last) Frames => (Sparkle ? DUST_ANIM_RANGES.FRAME_0_TO_7 : AnimRange) switch
    {
        DUST_ANIM_RANGES.FRAME_0_TO_7 => (0, 7),
        DUST_ANIM_RANGES.FRAME_7_TO_0 => (7, 0),
        DUST_ANIM_RANGES.FRAME_0_TO_3 => (0, 3),
        DUST_ANIM_RANGES.FRAME_3_TO_0 => (3, 0),
        DUST_ANIM_RANGES.FRAME_4_TO_7 => (4, 7),
        DUST_ANIM_RANGES.FRAME_7_To_4 => (7, 4),
        _ => (SingleFrame, SingleFrame),
    };
}
