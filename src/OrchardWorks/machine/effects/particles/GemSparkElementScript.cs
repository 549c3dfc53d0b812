using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>One spark: it flies straight out from its burst's centre, spinning and fading.</summary>
internal sealed class GemSparkElementScript(Sprite sprite) : Effect(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/Gems/GemSparkElement";

    private const int Types = 8;
    private const int FramesPerType = 8;
    private const float MaxStartAngle = 180;
    private const float MaxSpin = 400;

    private SparkType mType;
    private Vector2 mCtrPos;
    private Vector2 mDirUnitVec;
    private FloatRange mDistance;
    private Curve mCurve;
    private float mGravityIncPerSec;
    private float mGravityCurEffect;
    private FloatRange mScale;
    private FloatRange mRotation;

    public void receiveData(SparkType type, Vector2 centre, Vector2 direction, in SparkStyle style)
    {
        (mType, mCtrPos, mDirUnitVec, mCurve) = (type, centre, direction, style.Curve);
        (mGravityIncPerSec, mGravityCurEffect) = (style.GravityPerSec, 0);
        float distance = style.StartDistance.Random();
        mDistance = new(distance, distance + style.Travel.Random());
        float rotation = Rng.Spread(MaxStartAngle);
        mRotation = new(rotation, rotation + Rng.Spread(MaxSpin));
        mScale = new(style.StartScale.Random(), style.EndScale.Random());

        Begin(style.Life.Random());
        int frame = type == SparkType.CLOUD ? Rng.Index(FramesPerType) : 0;
        Sprite.Show(new(centre, mScale.From, rotation), Picture(frame));
    }

    protected override void Animate(float progress, float deltaTime)
    {
        mGravityCurEffect += mGravityIncPerSec * deltaTime;
        var position = mCtrPos + mDirUnitVec * mDistance.At(mCurve.At(progress)) - new Vector2(0, mGravityCurEffect);
        Sprite.Pose = new(position, mScale.At(progress), mRotation.At(progress), 1 - progress);

        // A cloud keeps its shape, a blast runs its course once, and a star twinkles.
        Sprite.Frame = mType switch
        {
            SparkType.CLOUD => Sprite.Frame,
            SparkType.EXPLODE => Picture((int)(progress * (FramesPerType - 0.01f))),
            _ => Picture(Rng.Index(FramesPerType)),
        };
    }

    private int Picture(int frame) => (int)mType + Types * frame;
}
