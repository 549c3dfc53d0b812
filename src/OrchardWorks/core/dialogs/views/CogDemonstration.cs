namespace OrchardWorks.Core;

/// <summary>The steps of the demonstration.</summary>
internal enum CogCycle { COG_CYCLE_ROTATE, COG_CYCLE_HORIZ_THRU, COG_CYCLE_VERTICAL_THRU }

/// <summary>A cog that turns or passes fruit through, and an arrow that shows the drag which does it.</summary>
internal sealed class CogDemonstration(Canvas canvas, Box cogBox)
{
    private const int STANDARD = 0;
    private const float QuarterTurn = 90;

    /// <summary>A move is made as its step starts, at so many times the pace that would fill the step.</summary>
    private const float TurnPace = 3, PassPace = 2.5f;

    private const float OrbitRadius = 1.75f, OrbitStart = 180, OrbitDegrees = 225;
    private const float SmallestArrow = 1.5f;
    private const float SweepReach = 2;
    private const float ArrowFade = 0.5f;
    private const float ArrowFramesPerStep = 17.99f;

    /// <summary>The arrow's picture points left.</summary>
    private const float PointingUp = 270;

    private static readonly int[] H_CYCLE = [0, 1, 2, 3, 4, 5, 6, 7, 0, 1, 2, 3, 4, 5, 6, 7, 0];
    private static readonly int[] V_CYCLE = [0, 8, 9, 10, 11, 12, 13, 14, 0, 8, 9, 10, 11, 12, 13, 14, 0];

    private readonly Image mCogIcon = canvas.Add(new Image(Pictures.DemoCog, cogBox));
    private readonly Image mArrowIcon = canvas.Add(new Image(Pictures.DemoArrow, default));

    /// <summary>The unit in which the arrow's paths are measured.</summary>
    private readonly float mUnit = 0.185f * cogBox.Size.Y;

    private readonly Vector2 mArrowBaseSize = 0.13f * cogBox.Size;

    /// <param name="pTimeFac">How much of the step has passed, from 0 to 1.</param>
    public void ManualUpdate(CogCycle pCycleStep, float pTimeFac)
    {
        mArrowIcon.Frame = (int)(pTimeFac * ArrowFramesPerStep) % Pictures.DemoArrow.Frames;
        if (pCycleStep == CogCycle.COG_CYCLE_ROTATE)
            Turn(pTimeFac * TurnPace);
        else if (pCycleStep == CogCycle.COG_CYCLE_HORIZ_THRU)
            Pass(pTimeFac * PassPace, H_CYCLE, -Vector2.UnitX, arrowRotation: 0);
        else
            Pass(pTimeFac * PassPace, V_CYCLE, Vector2.UnitY, PointingUp);
    }

    private void Turn(float progress)
    {
        float turned = Math.Min(progress, 1) * QuarterTurn;
        mCogIcon.Frame = STANDARD;
        mCogIcon.Rotation = Angle.IsNegligible(turned) ? 0 : turned;
        mArrowIcon.Visible = progress <= 1;
        if (!mArrowIcon.Visible)
            return;

        mArrowIcon.Rotation = OrbitStart + progress * OrbitDegrees;
        var offset = Angle.Direction(mArrowIcon.Rotation) * OrbitRadius * mUnit;
        mArrowIcon.Box = new(cogBox.Centre + offset, mArrowBaseSize * (SmallestArrow + progress));
        mArrowIcon.Alpha = 1 - ArrowFade * progress;
    }

    /// <summary>The arrow keeps the size to which the turn let it grow.</summary>
    private void Pass(float progress, ReadOnlySpan<int> frames, Vector2 direction, float arrowRotation)
    {
        int index = (int)(progress * frames.Length);
        mArrowIcon.Visible = index < frames.Length;
        mCogIcon.Frame = mArrowIcon.Visible ? frames[index] : STANDARD;
        mCogIcon.Rotation = 0;

        var offset = direction * float.Lerp(-SweepReach, SweepReach, progress) * mUnit;
        mArrowIcon.Box = mArrowIcon.Box with { Centre = cogBox.Centre + offset };
        mArrowIcon.Rotation = arrowRotation;
        mArrowIcon.Alpha = 1 - ArrowFade * index / frames.Length;
    }
}
