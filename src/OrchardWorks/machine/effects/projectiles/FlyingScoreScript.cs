using OrchardWorks.Controls;
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>A number that bursts up from where it was earned, then carries its points to the score display.</summary>
/// <param name="light">Takes the flickering colour, so that the number stays legible in the darkest of them.</param>
internal sealed class FlyingScoreScript(Sprite sprite, Sprite light) : Effect(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/ProjectilePrefabs/FlyingScore";

    private const float StartScale = 0.5f;
    private const float MaxStartAngle = 45;
    private const float MaxDegreesPerSec = 360;
    private const float LandingShrink = 0.25f;

    private static readonly Vector2 ScoreBoxCentre = ScoreArrayScript.ScoreBox.Centre;
    private static readonly FloatRange HomingTime = (1, 1.5f);

    private Award mAward;
    private bool mIsHoming;
    private Pose mFrom;
    private Pose mTo;
    private float mRotateChangePerSec;

    public void Launch(AVAILABLE_SCORES score, Vector2 at)
    {
        (mAward, mIsHoming) = (Award.Of(score), false);
        mRotateChangePerSec = Rng.Spread(MaxDegreesPerSec);
        Sprite.Show(new(at, StartScale, Rng.Spread(MaxStartAngle)), (int)score);
        light.Frame = Sprite.Frame;

        // The greater the award, the higher, larger and longer its burst.
        int rank = (int)score;
        var peak = new Vector2(float.Lerp(at.X, ScoreBoxCentre.X, 0.5f), at.Y + 2 + 0.2f * rank);
        HeadFor(new(peak, scale: 1 + 0.05f * rank), seconds: 1 + 0.075f * rank);
    }

    // Kept as it is: nothing in the game calls it, but it is one of the flying score's outward operations.
    /// <summary>Shifts the number and the rest of its present stage.</summary>
    public void AdjustPosition(Vector2 offset)
    {
        Sprite.Pose.Position += offset;
        mFrom.Position += offset;
        mTo.Position += offset;
        light.Follow(Sprite);
    }

    /// <summary>However a flight ends, its points arrive.</summary>
    public override void DisableItem()
    {
        if (IsActive)
            PersistentScript.Instance.Score.TransferPendingScoreToOnDisplay(mAward.Points);
        base.DisableItem();
        light.Follow(Sprite);
    }

    protected override void Animate(float progress, float deltaTime)
    {
        var (across, up) = mIsHoming ? (Curve.CURVE_DECEL, Curve.CURVE_ACCEL) : (Curve.CURVE_ACCEL, Curve.CURVE_DECEL);
        Sprite.Pose = Pose.Lerp(mFrom, mTo, progress) with
        {
            Position = Vector2.Lerp(mFrom.Position, mTo.Position, new Vector2(across.At(progress), up.At(progress))),
            Rotation = Sprite.Pose.Rotation + mRotateChangePerSec * deltaTime,
        };
        Flicker();
    }

    protected override void WhenTimeIsUp(float overshoot)
    {
        if (mIsHoming)
        {
            PersistentScript.Instance.Score.RequestBumpScoreScale(mAward.Bump);
            DisableItem();
            return;
        }
        mIsHoming = true;
        HeadFor(new(ScoreBoxCentre, Sprite.Pose.Scale * LandingShrink, Alpha: 0), HomingTime.Random());
    }

    private void HeadFor(in Pose target, float seconds)
    {
        (mFrom, mTo) = (Sprite.Pose, target);
        Begin(seconds);
        Flicker();
    }

    private void Flicker()
    {
        var (red, green, blue) = mAward.Brightest;
        light.Follow(Sprite);
        light.Tint = new(Rng.Range(0, red), Rng.Range(0, green), Rng.Range(0, blue));
    }
}
