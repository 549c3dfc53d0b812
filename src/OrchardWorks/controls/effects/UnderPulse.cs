namespace OrchardWorks.Controls;

/// <summary>In the order of their pictures. Blue marks a light coming on, green a press.</summary>
public enum PULSE_TYPES { BLUE_RINGS, BLUE_BALL, GREEN_RINGS, GREEN_BALL }

/// <summary>A ring or ball that spreads under a control, turning and fading as it goes.</summary>
public readonly record struct UnderPulse(PULSE_TYPES Type, float StartScale, float EndScale, float Seconds = 1)
{
    public Vector2 Centre { get; init; }
}
