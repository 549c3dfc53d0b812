/*
 * Flies a spark from launch to the end of its life. receiveData draws distance, scales and life
 * once from the style's ranges and launches the spark; Animate then derives its place in each
 * frame from the progress along the curve. The start and end poses share the centre, so the whole
 * flight comes from what Animate adds.
 */
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>One spark: it flies straight out from its burst's centre, spinning and fading.</summary>
internal sealed class GemSparkElementScript(Sprite sprite) : FadingEffect(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/Gems/GemSparkElement";

    private const int Types = 8;
    private const int FramesPerType = 8;

    private SparkType mType;
    private Vector2 mDirUnitVec;
    private FloatRange mDistance;
    private Curve mCurve;
    private float mGravityIncPerSec;
    private float mGravityCurEffect;

    public void receiveData(SparkType type, Vector2 centre, Vector2 direction, in SparkStyle style)
    {
        (mType, mDirUnitVec, mCurve) = (type, direction, style.Curve);
        (mGravityIncPerSec, mGravityCurEffect) = (style.GravityPerSec, 0);
        float distance = style.StartDistance.Random();
        mDistance = new(distance, distance + style.Travel.Random());
        int frame = type == SparkType.CLOUD ? Rng.Index(FramesPerType) : 0;
        Pose start = new(centre, style.StartScale.Random()), end = new(centre, style.EndScale.Random());
        Launch(start, end, Picture(frame), style.Life.Random());
    }

    protected override void Animate(float progress, float deltaTime)
    {
        base.Animate(progress, deltaTime);
        mGravityCurEffect += mGravityIncPerSec * deltaTime;
        // The distance is the full way from the centre, not a step, so the base call must have set
        // the position first. With a gravity of 2, half a second lowers the spark by 1 unit.
        Sprite.Pose.Position += mDirUnitVec * mDistance.At(mCurve.At(progress)) - new Vector2(0, mGravityCurEffect);

        // A cloud keeps its shape, a blast runs its course once, and a star twinkles.
        Sprite.Frame = mType switch
        {
            SparkType.CLOUD => Sprite.Frame,
            SparkType.EXPLODE => Picture((int)(progress * (FramesPerType - 0.01f))),
            _ => Picture(Rng.Index(FramesPerType)),
        };
    }

    /// <summary>
    /// One frame further is eight pictures on: CLOUD, which is 6, has its frame 2 at picture 22.
    /// </summary>
    private int Picture(int frame) => (int)mType + Types * frame;
}
