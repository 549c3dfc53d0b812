/*
 * Specks are pooled by CogDustArrayScript, and receiveData starts one by rolling its random values
 * and setting every field, so nothing is left from its last use. After that, Animate works out
 * each frame from the progress of its life. Scale, frame and alpha follow from progress alone,
 * while position and rotation add up from frame to frame.
 */
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>One speck of dust: it drifts, sinks, tumbles and fades.</summary>
internal sealed class CogDustElementScript(Sprite sprite) : Effect(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/Cogs/CogDustElement";

    private const int FramesPerRow = 8;
    private const float StartAlpha = 0.5f;
    private const float StartScaleSpread = 0.5f;
    private const float EndScaleSpread = 0.75f;
    private const float HalfTurn = 180;

    /// <summary>Added to the higher end of a run of frames, so that this frame too gets its share of time.</summary>
    private const float AlmostOne = 0.99f;

    private DUST_TYPES mRow;
    private FloatRange mFrames;
    private Curve mFrameCurve;
    private FloatRange mScale;
    private Curve mScaleCurve;
    private Vector2 mStartSpeed;
    private Vector2 mEndSpeed;
    private float mEndFallSpeed;
    private FloatRange mDegreesPerSec;
    private bool mSparkleColor;

    public void receiveData(in DustBurst burst)
    {
        var (first, last) = burst.Frames;
        (mRow, mSparkleColor) = (burst.Type, burst.Sparkle);
        // Frames are cut to whole numbers later. Running 0 to 7.99 gives frame 7 as long as the
        // others, where 0 to 7 would show it only at the very end. Backwards it is 7.99 to 0, and
        // a single frame 3 becomes 3.99 to 3, which always cuts to 3.
        mFrames = first < last ? new(first, last + AlmostOne) : new(first + AlmostOne, last);
        mFrameCurve = RandomCurve();
        mScale = new(
            burst.StartScale * (1 + Rng.Spread(StartScaleSpread)), burst.EndScale * (1 + Rng.Spread(EndScaleSpread)));
        mScaleCurve = RandomCurve();
        // The spread is the full width of the band, so half of it goes to either side.
        mStartSpeed = Scattered(burst.StartSpeed, burst.SpeedSpread / 2);
        mEndSpeed = Scattered(burst.EndSpeed, burst.SpeedSpread / 2);
        mDegreesPerSec = new(Rng.Spread(HalfTurn), Rng.Spread(HalfTurn));

        // The longer a speck lives, the faster it falls in the end.
        float life = burst.Life + Rng.Spread(burst.LifeSpread);
        mEndFallSpeed = life;
        Begin(life);

        var position = Scattered(burst.Centre, burst.PositionSpread);
        // Sparkling may have left another colour on this sprite.
        Sprite.Tint = Rgb.White;
        Sprite.Show(new(position, mScale.From, Rng.Spread(HalfTurn), StartAlpha), Picture(first));
    }

    protected override void Animate(float progress, float deltaTime)
    {
        float accelerated = Curve.CURVE_ACCEL.At(progress);
        var speed = Vector2.Lerp(mStartSpeed, mEndSpeed, Curve.CURVE_DECEL.At(progress));
        speed.Y -= mEndFallSpeed * accelerated;

        Sprite.Pose = new(
            Sprite.Pose.Position + deltaTime * speed,
            mScale.At(mScaleCurve.At(progress)),
            Wrapped(Sprite.Pose.Rotation + deltaTime * mDegreesPerSec.At(progress)),
            StartAlpha * (1 - accelerated));
        // Uses the row as it stands; a new row picked below shows from the next frame.
        Sprite.Frame = Picture((int)mFrames.At(mFrameCurve.At(progress)));

        if (!mSparkleColor)
            return;
        // Dots are recoloured by tint. Other specks change colour by jumping to a random row
        // before DUST_DOTS, so they never turn into dots.
        if (mRow == DUST_TYPES.DUST_DOTS)
            Sprite.Tint = RandomTint();
        else
            mRow = (DUST_TYPES)Rng.Index((int)DUST_TYPES.DUST_DOTS);
    }

    /// <summary>
    /// Rows follow one another in the sheet: DUST_RED is row 3, so its frame 5 is picture 29.
    /// </summary>
    private int Picture(int frame) => (int)mRow * FramesPerRow + frame;

    private static Curve RandomCurve() => (Curve)Rng.Index((int)Curve.CURVE_ACCDEC + 1);

    private static Vector2 Scattered(Vector2 value, float reach) =>
        value + new Vector2(Rng.Spread(reach), Rng.Spread(reach));

    /// <summary>
    /// Keeps rotation within 180 either way, so 190 becomes -170. One correction is enough, as a
    /// speck turns at most 180 degrees a second.
    /// </summary>
    private static float Wrapped(float degrees) =>
        Math.Abs(degrees) > HalfTurn ? degrees - MathF.CopySign(2 * HalfTurn, degrees) : degrees;

    /// <summary>Nearly white, or a bright colour with one channel free to drop out.</summary>
    private static Rgb RandomTint() => Rng.Range(0, 1) switch
    {
        < 0.25f => Rgb.Random(least: 0.6f),
        < 0.5f => Rgb.Random(least: 0.5f) with { R = Rng.Range(0, 1) },
        < 0.75f => Rgb.Random(least: 0.5f) with { G = Rng.Range(0, 1) },
        _ => Rgb.Random(least: 0.5f) with { B = Rng.Range(0, 1) },
    };
}
