namespace OrchardWorks.Machine;

/// <summary>The chutes' times in seconds, which all shorten evenly as a game goes on.</summary>
public readonly record struct ChutePace(double TimeInPlay)
{
    public const float TIME_PER_SPIN_CYCLE_STEP = 0.05f;

    public float NormalStep => Ramp(start: 0.6f, atFullSpeed: 0.25f, reachedAfter: 15_000);

    public float Hold => Ramp(start: 6, atFullSpeed: 3, reachedAfter: 6_000);

    public float Spin => Ramp(start: 4, atFullSpeed: 2, reachedAfter: 6_000);

    /// <summary>How long a chute may be blocked before its timer bar is full.</summary>
    public float BlockedCycle => Ramp(start: 15, atFullSpeed: 5, reachedAfter: 8_000);

    private float Ramp(float start, float atFullSpeed, float reachedAfter) =>
        float.Lerp(start, atFullSpeed, (float)Math.Min(TimeInPlay / reachedAfter, 1));
}
