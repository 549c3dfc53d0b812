namespace OrchardWorks.Machine;

/// <summary>The arrows at a touched cog, and those that fly off when it moves, placed afresh every frame.</summary>
public sealed class TouchArrowArrayScript
{
    public const string Template = "Prefabs/InGamePrefabs/Cogs/TouchArrowArray";

    private const int MAX_ARROWS = 12;
    private const int MAX_ARROWS_ON_FADE_CYCLE = 4;
    private const float TIME_BETWEEN_ANIM_STEPS = 0.1f;

    private readonly TouchArrowSingleScript[] mArrowItems =
        Scene.Create<TouchArrowSingleScript>(TouchArrowSingleScript.Template, MAX_ARROWS);

    private readonly FadingArrow[] mFadingArrows = new FadingArrow[MAX_ARROWS_ON_FADE_CYCLE];

    private FrameLoop mMasterAnimFrame = new(Pictures.TouchArrow.Frames, TIME_BETWEEN_ANIM_STEPS);
    private int mArrowsInUse;

    /// <summary>Clears this frame's arrows. Fading ones come back with <see cref="MaintainFadingArrows"/>.</summary>
    public void RemoveArrows()
    {
        while (mArrowsInUse > 0)
            mArrowItems[--mArrowsInUse].RemoveArrow();
    }

    /// <summary>Clears the arrows and ends the fading ones too.</summary>
    public void Reset()
    {
        RemoveArrows();
        Array.Clear(mFadingArrows);
    }

    /// <summary>Shows an arrow for this frame, if one is left. At rotation 0 it points to the right.</summary>
    public void AssignArrow(in Pose pose)
    {
        if (mArrowsInUse < MAX_ARROWS)
            mArrowItems[mArrowsInUse++].AssignArrow(pose, mMasterAnimFrame.Step);
    }

    /// <summary>Sends an arrow flying, unless too many already are.</summary>
    public void AssignFadingArrow(in Pose start, Vector2 end)
    {
        foreach (ref var arrow in mFadingArrows.AsSpan())
        {
            if (arrow.IsFlying)
                continue;
            arrow = new(start, end);
            return;
        }
    }

    public void MaintainFadingArrows(CogDustArrayScript pDustArray)
    {
        foreach (ref var arrow in mFadingArrows.AsSpan())
        {
            if (arrow.Fly(pDustArray) is { } pose)
                AssignArrow(pose);
        }
    }

    public void ManualUpdate() => mMasterAnimFrame.Advance();
}
