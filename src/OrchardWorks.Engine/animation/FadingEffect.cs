namespace OrchardWorks.Engine;

/// <summary>An effect that moves and grows evenly from one pose to another, while it tumbles and fades away.</summary>
public abstract class FadingEffect(Sprite sprite) : Effect(sprite)
{
    private const float LongestTurn = 400;

    private Pose mFrom;
    private Pose mTo;

    protected void Launch(in Pose start, in Pose end, int frame, float lifetime)
    {
        mFrom = start with { Rotation = Rng.Spread(180) };
        mTo = end with { Rotation = mFrom.Rotation + Rng.Spread(LongestTurn), Alpha = 0 };
        Sprite.Show(mFrom, frame);
        Begin(lifetime);
    }

    protected override void Animate(float progress, float deltaTime) => Sprite.Pose = Pose.Lerp(mFrom, mTo, progress);
}
