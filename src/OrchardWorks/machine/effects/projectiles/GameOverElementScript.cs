using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>One letter of the game-over firework.</summary>
internal sealed class GameOverElementScript(Sprite sprite) : Effect(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/ProjectilePrefabs/GameOverElement";

    private int mCharNum;
    private STAGES mStageNum;

    private enum STAGES { APPEARING, CYCLING, DISAPPEARING }

    private static readonly float[] TIME_FOR_EACH_STAGE = [1, 2, 1];

    public void StartAppearing(int pCharNum)
    {
        mCharNum = pCharNum;
        Enter(STAGES.APPEARING, elapsed: 0);
        Sprite.Show(Sprite.Pose.Vanished, pCharNum);
    }

    protected override void Animate(float progress, float deltaTime)
    {
        var (across, rest) = mStageNum switch
        {
            STAGES.APPEARING => (Curve.CURVE_DECEL, Curve.CURVE_ACCEL),
            STAGES.CYCLING => (Curve.CURVE_LINEAR, Curve.CURVE_LINEAR),
            _ => (Curve.CURVE_ACCEL, Curve.CURVE_DECEL),
        };
        Sprite.Pose = LetterPath.TRANSFORM_DATA[mCharNum][(int)mStageNum].At(across.At(progress), rest.At(progress));
    }

    protected override void WhenTimeIsUp(float overshoot)
    {
        if (mStageNum == STAGES.DISAPPEARING)
            DisableItem();
        else
            Enter(mStageNum + 1, overshoot);
    }

    private void Enter(STAGES stage, float elapsed)
    {
        mStageNum = stage;
        Begin(TIME_FOR_EACH_STAGE[(int)stage], elapsed);
    }
}
