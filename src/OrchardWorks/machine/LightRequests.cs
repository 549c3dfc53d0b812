namespace OrchardWorks.Machine;

/// <summary>The families of lights that one frame's removals ask the control panel for, in the order of the ladder.</summary>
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
