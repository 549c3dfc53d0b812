/*
 * Plays a blast as a chain of timed spans: a delay, then one span for each cycle. WhenTimeIsUp
 * starts the next cycle or, when none is left, disables the item. StartDisappearing cuts the chain
 * short by setting the count to zero and fading from the present pose.
 */
namespace OrchardWorks.Machine;

/// <summary>One little blast. After a delay it goes off several times over, drifting as it does.</summary>
internal sealed class SmallExplodeItemScript(Sprite sprite) : Effect(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/ProjectilePrefabs/SmallExplodeItem";

    private const float Growth = 1.5f;
    private const float StartAlpha = 1 / 1.5f;

    private Vector2 mSpeed;
    private float mBaseScale;
    private float mCycleTime;
    private int mCyclesToGo;
    /// <summary>
    /// Null while the blast burns; otherwise the pose from which it fades, which makes Animate stop
    /// burning.
    /// </summary>
    private Pose? mDisappearingFrom;

    public void Launch(Vector2 at, Vector2 speed, float scale, float cycleTime, int furtherCycles, float delay)
    {
        (mSpeed, mBaseScale, mCycleTime) = (speed, scale, cycleTime);
        (mCyclesToGo, mDisappearingFrom) = (1 + furtherCycles, null);
        Sprite.Pose.Position = at;
        // Begin times only the delay here. The first Burn shows the sprite, and until then Animate
        // draws nothing.
        Begin(delay);
    }

    /// <summary>A blast that is on screen shrinks and fades away.</summary>
    public void StartDisappearing(float seconds)
    {
        if (!Sprite.Visible)
            return;
        (mCyclesToGo, mDisappearingFrom) = (0, Sprite.Pose);
        Begin(seconds);
    }

    protected override void Animate(float progress, float deltaTime)
    {
        if (mDisappearingFrom is { } from)
            Sprite.Pose = Pose.Lerp(from, from.Vanished, progress);
        else if (Sprite.Visible)
            Burn(progress, deltaTime);
    }

    protected override void WhenTimeIsUp(float overshoot)
    {
        if (mCyclesToGo == 0)
        {
            DisableItem();
            return;
        }
        mCyclesToGo--;
        Begin(mCycleTime, overshoot);
        // The first cycle drifts only for the time since the delay ended, as the blast stood still
        // before; later ones drift for the whole frame.
        Burn(overshoot / mCycleTime, Sprite.Visible ? Time.Delta : overshoot);
    }

    /// <summary>
    /// Halfway through a cycle the scale is 1.25 times the base and the alpha a third.
    /// </summary>
    private void Burn(float progress, float deltaTime)
    {
        var position = Sprite.Pose.Position + mSpeed * deltaTime;
        var pose = new Pose(position, mBaseScale * float.Lerp(1, Growth, progress), alpha: StartAlpha * (1 - progress));
        Sprite.Show(pose, (int)(progress * Sprite.Sheet.Frames));
    }
}
