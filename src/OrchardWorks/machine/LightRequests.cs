namespace OrchardWorks.Machine;

/// <summary>The families of lights that a frame's removals ask for, in the order in which they overflow.</summary>
[Flags]
public enum LightRequests
{
    None = 0,
    Hold = 1 << 0,
    Spin = 1 << 1,
    Rotater = 1 << 2,
    Wind = 1 << 3,
    Lightning = 1 << 4,
    Score = 1 << 5,
    Wildcard = 1 << 6,
    Arrows = 1 << 7,
}
