/*
 * Runs one laser shot along a row, from request to fade. Request fixes the side and row,
 * RequestSecond may add a beam from the far side, and Begin resets the state for the run. Run then
 * works frame by frame: Advance moves the beams until they have crossed or met, plays the glow or
 * the vertical beams after a meeting, and StartFading ends all movement. Draw passes the current
 * picture on in each frame until the fade is over. All the fronts pay through the same mScore, so
 * the reward rises over the whole shot.
 */
namespace OrchardWorks.Machine;

/// <summary>The side of the grid that a laser is fired from.</summary>
public enum LaserSide { Left, Right }

/// <summary>
/// A beam crosses a row of cogs. A second one may come to meet it; if they meet on the centre line of a column,
/// a vertical beam clears that too.
/// </summary>
internal sealed class LaserCycle() : SpecialCycle(outlastsOthers: true)
{
    private const float LASER_LEFT_XP = -3.6171875f;
    private const float LASER_RIGHT_XP = 3.5859375f;
    private const float CrossingTime = 2;
    private const float LASER_CYCLE_VERTICAL_FULL_REACH_TIME = 1;
    private const float LASER_CYCLE_HORIZ_JOIN_ANIM_TIME = 0.5f;
    private const float LASER_CYCLE_FADE_OFF_TIME = 0.25f;
    /// <summary>
    /// The meeting point shifts by about 1.8 units for each second that the second beam starts
    /// late, so this allows about 0.07 s either side of a perfect hit.
    /// </summary>
    private const float VerticalTolerance = 0.125f;
    private const float HalfJoin = 0.5f;
    private const float TimeBetweenJoinStars = 0.05f;

    /// <summary>The glow's three pictures, less a hair, so that its very end still shows the last.</summary>
    private const float GlowFrames = 2.99f;

    private LaserSide mSide;
    private int mRow;
    private bool mLaserCycle_2_Requested;
    private bool mLaserCycle_2_Started;
    private LaserFront mFirst, mSecond, mUp, mDown;
    private Meeting mMeeting;
    private float mLaserJoin_XP;
    private float mTimeSinceMeeting;
    /// <summary>
    /// Null until the fade starts. While it is null the beams advance, and the comparison with the
    /// fade time in Run is false.
    /// </summary>
    private float? mLaserFadingOFF_TimeElapsed;
    private Ticker mJoinStars;
    private RisingScore mScore;

    private enum Meeting { NotYet, Glow, Vertical }

    private int RLine => Cell.CentreLine(mRow);

    private float Y => Cell.LASER_RLINE_YPS[RLine];

    /// <summary>
    /// Half-way through the join, at 0.25 s, this is 1.495 cut to 1.
    /// </summary>
    private int GlowFrame => (int)(mTimeSinceMeeting / LASER_CYCLE_HORIZ_JOIN_ANIM_TIME * GlowFrames);

    private LaserJoin? Join => mMeeting switch
    {
        Meeting.Glow => new(mLaserJoin_XP, GlowFrame),
        Meeting.Vertical => new(mLaserJoin_XP, Vertical: (mUp.Beam, mDown.Beam)),
        _ => null,
    };

    /// <summary>
    /// Once the second beam is requested, both sides of the row count as firing.
    /// </summary>
    public bool IsGoingFrom(LaserSide side, int row) =>
        IsRequested && row == mRow && (side == mSide || mLaserCycle_2_Requested);

    public void Request(EntryChutesScript chutes, LaserSide side, int row)
    {
        // A request made while one is pending or running must not move the beam, so side and row
        // are taken only from the first. Clearing the second request here keeps one from an
        // earlier shot out of this one.
        if (!IsRequested)
            (mSide, mRow, mLaserCycle_2_Requested) = (side, row, false);
        Request(chutes);
    }

    /// <summary>
    /// Without a first request this leaves the flag false.
    /// </summary>
    public void RequestSecond() => mLaserCycle_2_Requested = IsRequested;

    /// <summary>
    /// The request for a second beam is not reset here, since it may come before the start; Run
    /// then starts both beams in the same frame. The vertical fronts keep old values until Meet
    /// sets them.
    /// </summary>
    protected override void Begin(MachineParts machine)
    {
        Log.Info("Laser Cycle 1 - Starting");
        var heading = mSide == LaserSide.Left ? Heading.Right : Heading.Left;
        // Both beams throw their sparks the first one's way, which for the second is backwards.
        var sparks = mSide == LaserSide.Left ? SparkDirection.Right : SparkDirection.Left;
        mFirst = Horizontal("1 CLINE", heading, sparks);
        mSecond = Horizontal("2 CLINE", heading.Opposite(), sparks);
        mLaserCycle_2_Started = false;
        mMeeting = Meeting.NotYet;
        mTimeSinceMeeting = 0;
        mLaserFadingOFF_TimeElapsed = null;
        mJoinStars = new(TimeBetweenJoinStars);
        mScore = default;
    }

    protected override bool Run(MachineParts machine)
    {
        if (mLaserCycle_2_Requested && !mLaserCycle_2_Started)
        {
            Log.Info("Laser Cycle 2 - Starting");
            mLaserCycle_2_Started = true;
        }

        if (mLaserFadingOFF_TimeElapsed is null)
            Advance(machine);
        else
            mLaserFadingOFF_TimeElapsed += Time.Delta;
        if (mLaserFadingOFF_TimeElapsed >= LASER_CYCLE_FADE_OFF_TIME)
        {
            machine.Projectiles.RemoveAllLaserElements();
            return Finish("Laser Cycle FINISHED");
        }
        Draw(machine);
        return false;
    }

    private LaserFront Horizontal(string name, Heading heading, SparkDirection sparks)
    {
        // The distance is the end less the start, so it comes out negative for a beam going left,
        // as LaserFront expects.
        var (firstCLine, from, to) = heading == Heading.Right
            ? (0, LASER_LEFT_XP, LASER_RIGHT_XP)
            : (Cell.Lines - 1, LASER_RIGHT_XP, LASER_LEFT_XP);
        return new(name, new(RLine, firstCLine), heading, sparks, from, to - from, CrossingTime);
    }

    private LaserFront Vertical(string name, int cline, Heading heading, SparkDirection sparks, Index lastRLine)
    {
        // The beam starts half a unit off the row's centre, but its distance is measured from the
        // centre, so it ends half a unit beyond the last line. Both arms take the same time, so
        // the longer one moves faster.
        float start = Y + heading.Step().Y * HalfJoin;
        float distance = Cell.LASER_RLINE_YPS[lastRLine] - Y;
        return new(name, new(RLine, cline), heading, sparks, start, distance, LASER_CYCLE_VERTICAL_FULL_REACH_TIME);
    }

    private void Advance(MachineParts machine)
    {
        if (mMeeting == Meeting.NotYet)
        {
            Cross(machine);
            return;
        }

        mTimeSinceMeeting += Time.Delta;
        if (mMeeting == Meeting.Glow)
        {
            if (mTimeSinceMeeting >= LASER_CYCLE_HORIZ_JOIN_ANIM_TIME)
                StartFading("Laser Join NO Vertical Done - Switching to FADE OFF");
        }
        else if (mTimeSinceMeeting >= LASER_CYCLE_VERTICAL_FULL_REACH_TIME)
        {
            StartFading("Laser Join WITH Vertical Done - Switching to FADE OFF");
        }
        else
        {
            mUp.Advance(machine, ref mScore);
            mDown.Advance(machine, ref mScore);
        }
    }

    private void Cross(MachineParts machine)
    {
        mFirst.Advance(machine, ref mScore);
        if (mLaserCycle_2_Started)
            mSecond.Advance(machine, ref mScore);
        // Both beams move at the same speed, so their times add up to one full crossing when they
        // touch. If the second starts 0.5 s late, they meet at 1.25 s and 0.75 s, both near x =
        // 0.885. Without a second beam its time stays zero, and the first must cross alone for 2
        // s.
        if (mFirst.Elapsed + mSecond.Elapsed < CrossingTime)
            return;

        Log.Info("Laser Horizontal FULL time elapsed");
        if (mLaserCycle_2_Started)
            Meet();
        else
            StartFading("Single Laser Horizontal FADE OFF Started");
    }

    private void Meet()
    {
        Log.Info("Double Laser Horizontal JOIN UP");
        // The last frame may carry the fronts a little past each other, so the middle is taken.
        mLaserJoin_XP = (mFirst.Beam.Front + mSecond.Beam.Front) / 2;
        for (int cline = Cell.CentreLine(0); cline < Cell.Lines; cline += Cell.LinesPerCog)
        {
            if (Math.Abs(mLaserJoin_XP - Cell.LASER_CLINE_XPS[cline]) > VerticalTolerance)
                continue;
            Log.Info($"VERTICAL Laser Trigger CLine{cline}");
            mUp = Vertical("UP RLINE", cline, Heading.Up, SparkDirection.Up, lastRLine: ^1);
            mDown = Vertical("DN RLINE", cline, Heading.Down, SparkDirection.Down, lastRLine: 0);
            mMeeting = Meeting.Vertical;
            return;
        }
        Log.Info("NO VERTICAL Laser Trigger");
        mMeeting = Meeting.Glow;
    }

    private void StartFading(string line)
    {
        Log.Info(line);
        mLaserFadingOFF_TimeElapsed = 0;
    }

    private void Draw(MachineParts machine)
    {
        // The ticker is asked only after a meeting, so its time does not run during the crossing.
        // The stars go on through the fade, as mMeeting keeps its value.
        if (mMeeting != Meeting.NotYet && mJoinStars.Tick())
        {
            int count = mMeeting == Meeting.Vertical ? 4 : 2;
            machine.Cogs.GemSparks.AddLaserCentralSparks(new(mLaserJoin_XP, Y), count, SparkType.EXPLODE);
        }

        // A second beam that has not started is passed as null rather than as one of no length.
        LaserBeam? second = mLaserCycle_2_Started ? mSecond.Beam : null;
        machine.Projectiles.ReceiveActiveLaserDetails(new(
            Y,
            FromLeft: mSide == LaserSide.Left ? mFirst.Beam : second,
            FromRight: mSide == LaserSide.Left ? second : mFirst.Beam,
            Join,
            Alpha: 1 - (mLaserFadingOFF_TimeElapsed ?? 0) / LASER_CYCLE_FADE_OFF_TIME));
    }
}
