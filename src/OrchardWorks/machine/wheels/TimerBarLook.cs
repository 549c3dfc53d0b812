namespace OrchardWorks.Machine;

/// <summary>What a chute's timer bar is measuring.</summary>
public enum TimerBarState { Normal, Blocked, Held, Spinning }

/// <summary>The picture and colour of a timer bar. Its frames first fill it, then empty it.</summary>
internal readonly record struct TimerBarLook(int Frame, Rgb Tint, float Alpha)
{
    private const int BLOCKED_01 = 0;
    private const int ALL_FULL = 15;
    private const int ALL_EMPTY = 31;

    /// <summary>Green through yellow to red, for the frames up to the full bar.</summary>
    private static readonly Vector4[] BLOCKED_RGBA =
    [
        new(0, 1, 0, 1), new(0.125f, 1, 0, 1), new(0.25f, 1, 0, 1), new(0.375f, 1, 0, 1),
        new(0.5f, 1, 0, 1), new(0.625f, 1, 0, 1), new(0.75f, 1, 0, 1), new(0.875f, 1, 0, 1),
        new(1, 0.875f, 0, 1), new(1, 0.75f, 0, 1), new(1, 0.625f, 0, 1), new(1, 0.5f, 0, 1),
        new(1, 0.375f, 0, 1), new(1, 0.25f, 0, 1), new(1, 0.125f, 0, 1), new(1, 0, 0, 1),
    ];

    /// <summary>Faint red to solid white, for the same frames.</summary>
    private static readonly Vector4[] HOLD_RGBA =
    [
        new(1, 0, 0, 0.08f), new(1, 0, 0.2f, 0.16f), new(1, 0, 0.4f, 0.22f), new(1, 0, 0.6f, 0.28f),
        new(1, 0, 0.8f, 0.34f), new(1, 0, 0.9f, 0.4f), new(1, 0.1f, 1, 0.46f), new(1, 0.2f, 1, 0.52f),
        new(1, 0.3f, 1, 0.58f), new(1, 0.4f, 1, 0.64f), new(1, 0.5f, 1, 0.7f), new(1, 0.6f, 1, 0.76f),
        new(1, 0.7f, 1, 0.82f), new(1, 0.8f, 1, 0.88f), new(1, 0.9f, 1, 0.94f), new(1, 1, 1, 1),
    ];

    /// <summary>For the frames from the full bar to the empty one.</summary>
    private static readonly Vector4[] SPIN_RGBA =
    [
        new(1, 1, 0, 1), new(0, 1, 1, 0.94f), new(0.125f, 1, 0.875f, 0.88f),
        new(0.25f, 1, 0.75f, 0.82f), new(0.375f, 1, 0.625f, 0.76f), new(0.5f, 1, 0.5f, 0.7f),
        new(0.625f, 1, 0.375f, 0.64f), new(0.75f, 1, 0.25f, 0.58f), new(0.875f, 1, 0.125f, 0.52f),
        new(1, 0.875f, 0.125f, 0.46f), new(1, 0.75f, 0.25f, 0.4f), new(1, 0.625f, 0.375f, 0.34f),
        new(1, 0.5f, 0.5f, 0.28f), new(1, 0.375f, 0.625f, 0.22f), new(1, 0.25f, 0.75f, 0.16f),
        new(1, 0.125f, 0.875f, 0.08f), new(1, 1, 1, 0),
    ];

    public bool IsFull => Frame == ALL_FULL;

    /// <summary>The look when a fraction of the state's time has passed.</summary>
    public static TimerBarLook Of(TimerBarState state, float fraction)
    {
        int frame = GetAnimationFrame(state, Math.Clamp(fraction, 0, 1));
        var colour = GetAnimationRGBA(state, frame);
        return new(frame, new(colour.X, colour.Y, colour.Z), colour.W);
    }

    private static int GetAnimationFrame(TimerBarState state, float fraction)
    {
        var (from, to) = state switch
        {
            TimerBarState.Blocked => (BLOCKED_01, ALL_FULL),
            TimerBarState.Held => (ALL_FULL, BLOCKED_01),
            TimerBarState.Spinning => (ALL_FULL, ALL_EMPTY),
            _ => (ALL_EMPTY, ALL_EMPTY),
        };
        return from + (int)MathF.Round(fraction * (to - from));
    }

    private static Vector4 GetAnimationRGBA(TimerBarState state, int frame) => state switch
    {
        TimerBarState.Blocked => BLOCKED_RGBA[frame],
        TimerBarState.Held => HOLD_RGBA[frame],
        TimerBarState.Spinning => Flickered(SPIN_RGBA[frame - ALL_FULL]),
        _ => Vector4.One,
    };

    /// <summary>The colour with its channels in one of four orders.</summary>
    private static Vector4 Flickered(Vector4 colour) => Rng.Range(0, 1) switch
    {
        < 0.25f => colour,
        < 0.5f => new(colour.Z, colour.X, colour.Y, colour.W),
        < 0.75f => new(colour.Y, colour.Z, colour.X, colour.W),
        _ => new(colour.Z, colour.Y, colour.X, colour.W),
    };
}
