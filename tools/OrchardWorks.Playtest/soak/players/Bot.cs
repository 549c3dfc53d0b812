using OrchardWorks.Controls;
using OrchardWorks.Frontend;
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Playtest;

/// <summary>
/// Plays game after game with the mouse. It looks one move ahead, saves up for one power at a time, and in the end
/// tires of a game and lets it run out.
/// </summary>
internal sealed class Bot
{
    private const float Glance = 0.1f, ReadingTime = 1, PauseBetweenClicks = 0.4f;
    private const float ShortestPatience = 60, LongestPatience = 900;
    private const float DragLength = 0.45f, TurnGrip = 0.6f;
    private const int DragSteps = 4;

    /// <summary>Added by chance to each move's worth, so that it does not go round in circles.</summary>
    private const float Whim = 12;

    private static readonly CogMove[] Moves =
        [new(Turn.CW, Heading.Right), new(Turn.CCW, Heading.Left), .. Headings.All.Select(CogMove.Pass)];

    /// <summary>The clicks that are worth saving up for. A null is a pause.</summary>
    private static readonly ITEM_TYPES?[][] Plans =
    [
        [HOLD_LFT], [HOLD_MID], [HOLD_RGT], [SPIN_LFT], [SPIN_MID], [SPIN_RGT],
        [ROTATE_CW], [ROTATE_CCW], [WIND_BUTTON], [LIGHTNING_BUTTON], [WILDCARD],
        [SCORE_100], [SCORE_500], [SCORE_1000], [SCORE_5000],
        [TOP_ROW_RGT_ARROW], [MID_ROW_LFT_ARROW], [BTM_ROW_RGT_ARROW],
        // Two lasers meet off centre after a pause; without one they meet on the middle column and clear that too.
        [BTM_ROW_LFT_ARROW, null, BTM_ROW_RGT_ARROW], [TOP_ROW_LFT_ARROW, null, TOP_ROW_RGT_ARROW],
        [MID_ROW_RGT_ARROW, MID_ROW_LFT_ARROW], [BTM_ROW_RGT_ARROW, BTM_ROW_LFT_ARROW],
    ];

    private readonly HeadlessGame mGame;
    private readonly Random mRandom;

    /// <summary>Yields the seconds to wait before it goes on.</summary>
    private readonly IEnumerator<float> mScript;

    private ITEM_TYPES?[] mPlan;
    private float mWait;
    private float mPatience;

    public Bot(HeadlessGame game, int seed)
    {
        (mGame, mRandom) = (game, new(seed));
        (mPlan, mPatience) = (mRandom.Pick(Plans), LongestPatience);
        mScript = Play().GetEnumerator();
    }

    /// <summary>To be called before each step of the game.</summary>
    public void Act()
    {
        mPatience -= mGame.FrameTime;
        mWait -= mGame.FrameTime;
        if (mWait <= 0 && mScript.MoveNext())
            mWait = mScript.Current;
    }

    private IEnumerable<float> Play()
    {
        while (true)
        {
            foreach (float wait in NextDeed())
                yield return wait;
            yield return Glance;
        }
    }

    private IEnumerable<float> NextDeed()
    {
        if (mGame.Engine.Canvases.Topmost is { } canvas)
            return Dismiss(canvas);
        if (mGame.App.IsGameControllerOnIntro)
            return PressPlay();
        if (mPatience <= 0 || !mGame.Master.IsUIArrayFullyOnScreen || mGame.Machine.Cogs.IsAnyCycleRequested)
            return [];
        if (mGame.Panel.IsLit(mPlan[0]!.Value))
            return UsePower();
        return BestMove() is var (cog, move) ? Drag(cog, move) : [];
    }

    private IEnumerable<float> Dismiss(Canvas canvas)
    {
        yield return ReadingTime;
        if (canvas != mGame.Engine.Canvases.Topmost)
            yield break;
        if (canvas.CoversGame)
            mGame.Engine.Events.BackKeyDown();
        else
            Click(mGame.PlaceOf(canvas.Widgets.OfType<Button>().Last(button => button.Visible)));
    }

    private IEnumerable<float> PressPlay()
    {
        mPatience = mRandom.Range(ShortestPatience, LongestPatience);
        Click(OptionLayout.Of(OtherOptionItemScript.ITEM_TYPES.PLAY_GAME).Rest.Centre);
        yield return PauseBetweenClicks;
    }

    private IEnumerable<float> UsePower()
    {
        foreach (var click in mPlan)
        {
            if (click is { } item)
                Click(ControlLayout.Of(item).Position);
            else
                yield return PauseBetweenClicks;
        }
        mPlan = mRandom.Pick(Plans);
    }

    private (SingleCogScript, CogMove)? BestMove()
    {
        var (grid, board) = (mGame.Machine.Grid, new Board(mGame));
        if (grid.IsAnyCogMoving)
            return null;

        (SingleCogScript, CogMove)? best = null;
        float bestWorth = board.Worth();
        foreach (var cog in grid.Cogs)
        {
            foreach (var move in Moves)
            {
                if (cog.Slots.IsAnyGemEntering || !grid.IsAllowable(cog, move) || !MovesAGem(cog, move))
                    continue;
                float worth = board.After(cog, move).Worth() + mRandom.Range(0, Whim);
                if (worth > bestWorth)
                    (best, bestWorth) = ((cog, move), worth);
            }
        }
        return best;
    }

    private static bool MovesAGem(SingleCogScript cog, CogMove move)
    {
        for (var slot = GEM_SQUARES.TOP; slot < GEM_SQUARES.CTR; slot++)
        {
            if (move.Carries(slot) && cog.Slots.Holds(slot))
                return true;
        }
        return move.IsPass && cog.Slots.Holds(GEM_SQUARES.CTR);
    }

    /// <summary>A push starts at the cog's centre, a turn at its top edge.</summary>
    private IEnumerable<float> Drag(SingleCogScript cog, CogMove move)
    {
        var from = cog.Centre + (move.IsPass ? Vector2.Zero : TurnGrip * Vector2.UnitY);
        mGame.Press(from);
        for (int step = 1; step <= DragSteps; step++)
        {
            yield return 0;
            mGame.MoveTo(from + move.Heading.Step() * DragLength * step / DragSteps);
        }
        mGame.Release();
    }

    private void Click(Vector2 at)
    {
        mGame.Press(at);
        mGame.Release();
    }
}
