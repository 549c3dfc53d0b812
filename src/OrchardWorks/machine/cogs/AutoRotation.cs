namespace OrchardWorks.Machine;

/// <summary>A committed move, completing by itself. A mutable value: keep it in a field.</summary>
internal struct AutoRotation
{
    private const float COG_ROTATE_AROUND_TIME = 0.3f;
    private const float FORCED_AUTO_ROTATE_TOTAL_TIME = 0.75f;
    private const float COG_ROTATE_THRU_STEP_TIME = 0.075f;

    /// <summary>A push takes over from the drag at this many eighths of a slot, and steps on from there.</summary>
    private const int FirstEighth = 3;
    private const int EighthsPerSlot = 8;

    private float mAngleFrom;
    private float mTimeTotal;
    private float mTimeToGo;
    private int mEighths;

    /// <summary>Null while none runs.</summary>
    public CogMove? Move { get; private set; }

    public readonly CogLook Look => Move switch
    {
        null => default,
        { IsPass: true } pass => new(Pass: pass.Heading, Eighths: mEighths),
        { } turn => new(Rotation: (int)turn.Turn * float.Lerp(90, mAngleFrom, mTimeToGo / mTimeTotal)),
    };

    /// <param name="isForced">Whether all cogs are turning together, which they do more slowly.</param>
    public void Start(CogMove move, float angle, bool isForced)
    {
        (Move, mAngleFrom, mEighths) = (move, angle, FirstEighth);
        float turnTime = isForced ? FORCED_AUTO_ROTATE_TOTAL_TIME : COG_ROTATE_AROUND_TIME;
        mTimeToGo = mTimeTotal = move.IsPass ? COG_ROTATE_THRU_STEP_TIME : turnTime;
    }

    /// <summary>Lets a frame's time pass. True when that ends the move.</summary>
    public bool Advance()
    {
        mTimeToGo -= Time.Delta;
        if (mTimeToGo > 0)
            return false;
        mTimeToGo = mTimeTotal;
        if (Move is { IsPass: true })
        {
            mEighths++;
            if (mEighths < EighthsPerSlot)
                return false;
        }
        Move = null;
        return true;
    }
}
