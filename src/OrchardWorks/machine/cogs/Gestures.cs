using static OrchardWorks.Machine.Heading;
using static OrchardWorks.Machine.TOUCH_SQUARES;
using static OrchardWorks.Machine.Turn;

namespace OrchardWorks.Machine;

/// <summary>The nine regions of a cog, row by row from the bottom left. Where a drag begins decides its move.</summary>
public enum TOUCH_SQUARES
{
    BTM_LFT, BTM_MID, BTM_RGT,
    MID_LFT, CTR_CTR, MID_RGT,
    TOP_LFT, TOP_MID, TOP_RGT,
}

/// <summary>What a drag means.</summary>
public static class Gestures
{
    private const float RegionBorder = 0.33f;

    /// <summary>The region at an offset from the cog's centre. A border belongs to the inner region.</summary>
    public static TOUCH_SQUARES RegionAt(Vector2 offset)
    {
        return CTR_CTR + 3 * Side(offset.Y) + Side(offset.X);

        static int Side(float along) => along > RegionBorder ? 1 : along < -RegionBorder ? -1 : 0;
    }

    public static bool IsCorner(this TOUCH_SQUARES region) => region is BTM_LFT or BTM_RGT or TOP_LFT or TOP_RGT;

    /// <summary>Whether the region lies on that edge of the cog.</summary>
    public static bool Borders(this TOUCH_SQUARES region, Heading heading)
    {
        var (row, column) = Math.DivRem((int)region, 3);
        var fromCentre = new Vector2(column - 1, row - 1);
        return Vector2.Dot(fromCentre, heading.Step()) > 0;
    }

    /// <summary>The move that a drag asks for. Null only for a finger that has not moved, off the corners.</summary>
    public static CogMove? MoveFor(TOUCH_SQUARES region, Vector2 drag)
    {
        var (dx, dy) = (drag.X, drag.Y);
        bool isSideways = dx * dx > dy * dy;
        bool isUpright = dy * dy > dx * dx;
        return region switch
        {
            TOP_LFT => dx <= -dy ? new(CCW, Down) : new(CW, Right),
            TOP_RGT => dx <= dy ? new(CCW, Left) : new(CW, Down),
            BTM_RGT => -dy <= dx ? new(CCW, Up) : new(CW, Left),
            BTM_LFT => dx <= dy ? new(CW, Up) : new(CCW, Right),
            TOP_MID when isSideways => dx > 0 ? new(CW, Right) : new(CCW, Left),
            BTM_MID when isSideways => dx > 0 ? new(CCW, Right) : new(CW, Left),
            MID_RGT when isUpright => dy > 0 ? new(CCW, Up) : new(CW, Down),
            MID_LFT when isUpright => dy > 0 ? new(CW, Up) : new(CCW, Down),
            _ when drag == Vector2.Zero => null,
            _ when region is MID_LFT or MID_RGT || isSideways => CogMove.Pass(dx > 0 ? Right : Left),
            _ => CogMove.Pass(dy > 0 ? Up : Down),
        };
    }

    /// <summary>
    /// How far a move has been dragged, in degrees: for a turn the angle swept about the cog's centre,
    /// for a push 40 degrees to a third of a unit.
    /// </summary>
    public static float AngleOf(CogMove move, Vector2 start, Vector2 now)
    {
        if (move.IsPass)
            return Vector2.Dot(now - start, move.Heading.Step()) * 40 / 0.333f;
        if (now == Vector2.Zero)
            return 0;
        float cosine = Vector2.Dot(start.Normalised(), now.Normalised());
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
    }
}
