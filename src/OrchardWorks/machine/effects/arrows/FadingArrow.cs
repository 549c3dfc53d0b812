/*
 * Each call to Fly takes a frame off the half second of flight, then blends from the start pose to
 * one at the end point, twice as large and transparent. TouchArrowArrayScript keeps these in a
 * fixed array, reuses a slot once IsFlying is false, and goes through them by reference so that
 * the clock and ticker advance in place.
 */
namespace OrchardWorks.Machine;

/// <summary>An arrow that flies off, growing, fading and trailing dust. A mutable value: keep it in an array.</summary>
internal struct FadingArrow(Pose start, Vector2 end)
{
    private const float FADING_ARROW_TIME = 0.5f;
    private const float FADING_ARROW_DUST_TIME_MIN = 0.05f;
    private const float FADING_ARROW_DUST_TIME_MAX = 0.075f;
    private const int MIN_FADING_ARROW_DUST_ITEMS = 6;
    private const int MAX_FADING_ARROW_DUST_ITEMS = 9;

    /// <summary>
    /// Set only by the constructor. A slot of a new or cleared array has 0 here, and so counts as
    /// free.
    /// </summary>
    private float mTimeToGo = FADING_ARROW_TIME;
    private RandomTicker mDust = new((FADING_ARROW_DUST_TIME_MIN, FADING_ARROW_DUST_TIME_MAX));

    public readonly bool IsFlying => mTimeToGo > 0;

    /// <summary>Lets a frame's time pass. Gives the arrow's pose for as long as it flies.</summary>
    public Pose? Fly(CogDustArrayScript dust)
    {
        if (IsFlying)
            mTimeToGo -= Time.Delta;
        // Tested again after the subtraction, so the blend below never runs past 1.
        if (!IsFlying)
            return null;

        var gone = start with { Position = end, Scale = 2 * start.Scale, Alpha = 0 };
        var pose = Pose.Lerp(start, gone, 1 - mTimeToGo / FADING_ARROW_TIME);
        if (mDust.Tick())
            dust.addDust(Trail(pose));
        return pose;
    }

    private static DustBurst Trail(in Pose arrow)
    {
        var backwards = -Vector2.UnitX.Rotated(arrow.Rotation);
        float scale = arrow.Scale.X;
        return new()
        {
            Type = DUST_TYPES.DUST_DOTS,
            AnimRange = DUST_ANIM_RANGES.FRAME_0_TO_7,
            Centre = arrow.Position + 0.125f * scale * backwards,
            PositionSpread = 0.125f,
            StartSpeed = backwards,
            EndSpeed = 1.5f * backwards,
            SpeedSpread = 0.5f,
            Count = (MIN_FADING_ARROW_DUST_ITEMS, MAX_FADING_ARROW_DUST_ITEMS),
            Life = 1,
            LifeSpread = 0.5f,
            StartScale = 0.125f * scale,
            EndScale = 0.025f * scale,
            Sparkle = true,
        };
    }
}
