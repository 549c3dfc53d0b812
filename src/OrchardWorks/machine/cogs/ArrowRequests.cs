namespace OrchardWorks.Machine;

/// <summary>The arrows that a touched cog wants drawn around the finger in this frame.</summary>
internal sealed class ArrowRequests
{
    private const float TOUCH_ARROW_BASE_OFFSET = 0.3f;

    /// <summary>Both an arrow's scale and its opacity.</summary>
    private const float TOUCH_ARROW_BASE_SCALE = 0.5f;

    private const float TOUCH_ARROW_SCALE_DIV = 40;
    private const float TOUCH_ARROW_OFFSET_DIV = 70;

    private readonly Pose?[] mWanted = new Pose?[Headings.All.Length];

    /// <summary>The arrow of a move that was committed in this frame: it flies off.</summary>
    private Heading? mFading;

    public void Clear()
    {
        Array.Clear(mWanted);
        mFading = null;
    }

    /// <summary>A new touch offers every way but off the cog.</summary>
    public void ShowOffer(TOUCH_SQUARES region, Vector2 finger)
    {
        foreach (var heading in Headings.All)
            mWanted[(int)heading] = region.Borders(heading) ? null : Arrow(heading, finger, TOUCH_ARROW_BASE_SCALE);
    }

    /// <summary>The dragged arrow grows at the others' cost. One that may not be followed vanishes.</summary>
    /// <param name="angle">How far the move has been dragged, or null when it is refused.</param>
    public void ShowDrag(TOUCH_SQUARES region, Vector2 finger, CogMove? move, float? angle)
    {
        foreach (var heading in Headings.All)
        {
            ref var wanted = ref mWanted[(int)heading];
            if (region.IsCorner() && region.Borders(heading))
                wanted = null;
            else if (angle is { } degrees)
                wanted = ArrowInDrag(heading, finger, degrees, isDragged: heading == move?.Heading);
            else
                wanted = Arrow(heading, finger, IsRefused(heading, region, move) ? 0 : TOUCH_ARROW_BASE_SCALE);
        }
    }

    public void Fade(Heading heading) => mFading = heading;

    public void AssignTo(TouchArrowArrayScript arrows)
    {
        foreach (var wanted in mWanted)
        {
            if (wanted is { } pose)
                arrows.AssignArrow(pose);
        }
    }

    public void AssignFadingTo(TouchArrowArrayScript arrows)
    {
        if (mFading is { } heading && mWanted[(int)heading] is { } pose)
            arrows.AssignFadingArrow(pose, pose.Position + heading.Step());
    }

    private static bool IsRefused(Heading arrow, TOUCH_SQUARES region, CogMove? refused) => refused switch
    {
        // A resting finger on an edge shows only the ways to turn.
        null => region.Borders(arrow) || region.Borders(arrow.Opposite()),
        { IsPass: true } pass => arrow == pass.Heading,
        { } turn => region.IsCorner() || arrow.IsHorizontal() == turn.Heading.IsHorizontal(),
    };

    private static Pose ArrowInDrag(Heading heading, Vector2 finger, float angle, bool isDragged)
    {
        float growth = angle / TOUCH_ARROW_SCALE_DIV;
        return isDragged
            ? Arrow(heading, finger, TOUCH_ARROW_BASE_SCALE + growth, pushedOut: angle / TOUCH_ARROW_OFFSET_DIV)
            : Arrow(heading, finger, TOUCH_ARROW_BASE_SCALE - growth);
    }

    private static Pose Arrow(Heading heading, Vector2 finger, float strength, float pushedOut = 0) =>
        new(finger + heading.Step() * (TOUCH_ARROW_BASE_OFFSET + pushedOut), strength, heading.Degrees(), strength);
}
