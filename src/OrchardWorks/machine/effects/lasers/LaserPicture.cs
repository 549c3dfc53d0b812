/*
 * Draw turns one frame's LaserDetails into sprites and must be called every frame, as it also runs
 * the flicker timer. Each beam is a BeamSegments that is either drawn or hidden, depending on
 * whether its part of the details is null. A join changes the rest: the horizontal beams stop at
 * its edge without a tip, and the vertical ones can exist only with it.
 */
using static OrchardWorks.Machine.ElectricElementScript;
using static OrchardWorks.Machine.ElectricElementScript.AVAILABLE_IMAGES;

namespace OrchardWorks.Machine;

/// <summary>Draws a laser: a beam from either side, their join, and two beams up and down from there.</summary>
internal sealed class LaserPicture
{
    private const float JoinRadius = 0.5f;

    /// <summary>
    /// HORIZ_1 stands for any of the four flicker pictures, since BeamSegments hands it to Flicker.
    /// The tip must come last, because that is the segment left out at a join.
    /// </summary>
    private static readonly AVAILABLE_IMAGES[] Horizontal = [AT_ARROW, HORIZ_1, HORIZ_1, HORIZ_1, HORIZ_1, HORIZ_END];

    // In drawing order.
    private readonly BeamSegments mFromRight = new(-Vector2.UnitX, Horizontal);
    private readonly BeamSegments mFromLeft = new(Vector2.UnitX, Horizontal);
    private readonly ElectricElementScript mJoin = Scene.Create<ElectricElementScript>(Template);
    private readonly BeamSegments mUp = new(Vector2.UnitY, [VERT_1, VERT_1, VERT_1, VERT_1, VERT_END_UP]);
    private readonly BeamSegments mDown = new(-Vector2.UnitY, [VERT_1, VERT_1, VERT_1, VERT_1, VERT_END_DN]);

    private Ticker mElectricImageChangeTimer = new(interval: 0.15f, firstAfter: 0.5f);

    public void Draw(in LaserDetails laser)
    {
        // Ticked once for the whole laser, so all its segments change their look in the same
        // frame.
        bool changeLook = mElectricImageChangeTimer.Tick();
        DrawVertical(mUp, laser.Join?.Vertical?.Up, laser, changeLook);
        DrawVertical(mDown, laser.Join?.Vertical?.Down, laser, changeLook);
        DrawJoin(laser);
        // Without a join the edge is null, and the beam ends at its own front. With a join at X 1,
        // this beam ends at 0.5 and the one from the right at 1.5.
        DrawHorizontal(mFromLeft, laser.FromLeft, laser.Join?.X - JoinRadius, laser, changeLook);
        DrawHorizontal(mFromRight, laser.FromRight, laser.Join?.X + JoinRadius, laser, changeLook);
    }

    public void Hide()
    {
        mFromRight.Hide();
        mFromLeft.Hide();
        mJoin.DisableItem();
        mUp.Hide();
        mDown.Hide();
    }

    private void DrawJoin(in LaserDetails laser)
    {
        if (laser.Join is not { } join)
        {
            mJoin.DisableItem();
            return;
        }
        // Steps 0, 1 and 2 give the three join pictures, and any later step stays on the third.
        var glow = (AVAILABLE_IMAGES)Math.Min((int)HORIZ_JOIN_1 + join.FadeFrame, (int)HORIZ_JOIN_3);
        var pose = new Pose(new(join.X, laser.Y), BeamSegments.Overlap, alpha: laser.Alpha);
        mJoin.ReceiveData(pose, join.Vertical is null ? glow : JOIN_4_WAY);
    }

    private static void DrawVertical(BeamSegments segments, LaserBeam? beam, in LaserDetails laser, bool changeLook)
    {
        // The beam was read from the join, so the second test only fetches its X.
        if (beam is var (start, front) && laser.Join is { X: var x })
            segments.Draw(new(x, start), new(x, front), laser.Alpha, changeLook);
        else
            segments.Hide();
    }

    private static void DrawHorizontal(
        BeamSegments segments, LaserBeam? beam, float? joinEdge, in LaserDetails laser, bool changeLook)
    {
        if (beam is not var (start, front))
        {
            segments.Hide();
            return;
        }
        var end = new Vector2(joinEdge ?? front, laser.Y);
        segments.Draw(new(start, laser.Y), end, laser.Alpha, changeLook, withTip: joinEdge is null);
    }
}
