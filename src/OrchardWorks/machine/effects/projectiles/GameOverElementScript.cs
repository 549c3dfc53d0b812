/*
 * Takes one letter through three timed stages, four seconds in all. Enter sets the stage and its
 * clock, Animate reads the letter's path for that stage, and WhenTimeIsUp moves on until the last
 * stage disables the item. The shade has to follow after each change to the sprite.
 */
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>One letter of the game-over firework, on a shade that lifts it off the board.</summary>
internal sealed class GameOverElementScript(Sprite sprite, Sprite shade) : Effect(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/ProjectilePrefabs/GameOverElement";

    private int mCharNum;
    private STAGES mStageNum;

    /// <summary>
    /// The order counts: the values index both the stage times and the stages of each letter in
    /// TRANSFORM_DATA.
    /// </summary>
    private enum STAGES { APPEARING, CYCLING, DISAPPEARING }

    private static readonly float[] TIME_FOR_EACH_STAGE = [1, 2, 1];

    public void StartAppearing(int pCharNum)
    {
        mCharNum = pCharNum;
        Enter(STAGES.APPEARING, elapsed: 0);
        Sprite.Show(Sprite.Pose.Vanished, pCharNum);
    }

    public override void DisableItem()
    {
        base.DisableItem();
        shade.Follow(Sprite);
    }

    protected override void Animate(float progress, float deltaTime)
    {
        var swoop = mStageNum switch
        {
            STAGES.APPEARING => Swoop.In,
            STAGES.CYCLING => Swoop.Level,
            _ => Swoop.Out,
        };
        Sprite.Pose = LetterPath.TRANSFORM_DATA[mCharNum][(int)mStageNum].At(swoop, progress);
        shade.Follow(Sprite);
    }

    protected override void WhenTimeIsUp(float overshoot)
    {
        if (mStageNum == STAGES.DISAPPEARING)
            DisableItem();
        else
            Enter(mStageNum + 1, overshoot);
    }

    /// <summary>
    /// The time by which a stage overran counts towards the next: if APPEARING ends at 1.02
    /// seconds, CYCLING begins at 0.02.
    /// </summary>
    private void Enter(STAGES stage, float elapsed)
    {
        mStageNum = stage;
        Begin(TIME_FOR_EACH_STAGE[(int)stage], elapsed);
    }
}
