namespace OrchardWorks.Machine;

/// <summary>What surrounds a wheel is drawn in two halves: the left one (0), and its mirror image (1).</summary>
internal static class WheelHalves
{
    public const int Count = 2;

    /// <summary>The pose of one half, which may be pushed outwards and swollen.</summary>
    public static Pose Place(in Pose wheel, int half, float push = 0, float swell = 1)
    {
        float outwards = half == 0 ? -1 : 1;
        return wheel with
        {
            Position = wheel.Position + new Vector2(outwards * (wheel.Scale.X / 4 + push), 0),
            Scale = wheel.Scale * swell * new Vector2(-outwards, 1),
        };
    }
}
