/*
 * Throws dust along two opposite edges of a cog while it turns or is pushed. Two listed paths are
 * mapped once into eight pairs, which all values share. The constructor picks a pair from the move
 * and the touched region, and AddCogRotateSparks, called once a frame, throws the stages that its
 * clock has reached. SingleCogScript builds a new value when a move commits and calls it only
 * while that move runs, so clock and stage number start from zero for each move.
 */
using static OrchardWorks.Machine.TOUCH_SQUARES;

namespace OrchardWorks.Machine;

/// <summary>The sparks that run along a moving cog's edges. A mutable value: keep it in a field.</summary>
internal struct RotationSparks
{
    private const int STEPS_PER_PATH = 13;

    /// <summary>How many stages fall due in a spark time.</summary>
    private const float StagesPerSparkTime = 13.99f;

    private const float TurnSparkTime = 0.225f;
    private const float PassSparkTime = 0.3f;

    // Each stage: where, in 128ths of a unit from the cog's centre, and which way its sparks leave.
    private static readonly Stage[] TOP_OUTER_CW =
    [
        new(-114, 48, -48, -114), new(-104, 90, -90, -104), new(-88, 88, -88, -88), new(-69, 103, -103, -69),
        new(-48, 114, -114, -48), new(-24, 119, -119, -24), new(0, 120, -120, 0), new(24, 119, -119, 24),
        new(48, 114, -114, 48), new(69, 103, -103, 69), new(88, 88, -88, 88), new(104, 90, -90, 104),
        new(114, 48, -48, 114),
    ];

    /// <summary>
    /// Static fields are filled in the order in which they are written, so both listed paths must
    /// stay above the pairs made from them. The sparks leave against the run: nearly flat at first
    /// (-14, 1), and about 27 degrees up at the end (-2, 1).
    /// </summary>
    private static readonly Stage[] TOP_HORIZ_RT =
    [
        new(-114, 48, -14, 1), new(-102, 50, -13, 1), new(-88, 52, -12, 1), new(-73, 53, -11, 1), new(-54, 54, -10, 1),
        new(-29, 55, -9, 1), new(0, 56, -8, 1), new(29, 55, -7, 1), new(54, 54, -6, 1), new(73, 53, -5, 1),
        new(88, 52, -4, 1), new(102, 50, -3, 1), new(114, 48, -2, 1),
    ];

    // All other paths are those two, mirrored or turned. They run in pairs, on opposite sides of the cog.
    private static readonly Stage[][] TopAndBottomCW = Pair(TOP_OUTER_CW, (x, y) => (x, y), (x, y) => (-x, -y));
    /// <summary>
    /// The first mapping is a quarter turn clockwise, which takes the top point (0, 120) to (120,
    /// 0) on the right; the second takes it to (-120, 0) on the left.
    /// </summary>
    private static readonly Stage[][] RightAndLeftCW = Pair(TOP_OUTER_CW, (x, y) => (y, -x), (x, y) => (-y, x));
    private static readonly Stage[][] TopAndBottomCCW = Pair(TOP_OUTER_CW, (x, y) => (-x, y), (x, y) => (x, -y));
    private static readonly Stage[][] RightAndLeftCCW = Pair(TOP_OUTER_CW, (x, y) => (y, x), (x, y) => (-y, -x));

    // A push runs along the two edges that lie its way.
    private static readonly Stage[][] RunsLeft = Pair(TOP_HORIZ_RT, (x, y) => (-x, y), (x, y) => (-x, -y));
    private static readonly Stage[][] RunsRight = Pair(TOP_HORIZ_RT, (x, y) => (x, y), (x, y) => (x, -y));
    private static readonly Stage[][] RunsUp = Pair(TOP_HORIZ_RT, (x, y) => (y, x), (x, y) => (-y, x));
    private static readonly Stage[][] RunsDown = Pair(TOP_HORIZ_RT, (x, y) => (y, -x), (x, y) => (-y, -x));

    private static readonly DustBurst Burst = new()
    {
        Type = DUST_TYPES.DUST_WHITE,
        AnimRange = DUST_ANIM_RANGES.FRAME_0_TO_7,
        PositionSpread = 0.05f,
        SpeedSpread = 0.5f,
        Life = 0.4f,
        LifeSpread = 0.25f,
        StartScale = 0.25f,
        EndScale = 0.025f,
        Sparkle = true,
    };

    private readonly Stage[][] mPaths;
    private readonly (int Min, int Max) mCount;
    private readonly float mCogSparksTimeTot;
    private float mCogSparksTimeCur;
    private int mCogSparksStageNum;

    public RotationSparks(CogMove move, TOUCH_SQUARES touched)
    {
        mCogSparksTimeTot = move.IsPass ? PassSparkTime : TurnSparkTime;
        mCount = move.IsPass ? (4, 7) : (2, 5);
        // A push ignores the region. For a clockwise turn, a touch at TOP_LFT lights the top and
        // bottom, one at TOP_RGT the right and left. A turn from the centre region gets no paths
        // and so throws nothing.
        mPaths = (move.Turn, touched) switch
        {
            (Turn.None, _) => move.Heading switch
            {
                Heading.Left => RunsLeft,
                Heading.Right => RunsRight,
                Heading.Up => RunsUp,
                _ => RunsDown,
            },
            (_, CTR_CTR) => [],
            (Turn.CW, TOP_LFT or MID_RGT or BTM_RGT or MID_LFT) => TopAndBottomCW,
            (Turn.CW, _) => RightAndLeftCW,
            (_, TOP_RGT or MID_RGT or BTM_LFT or MID_LFT) => TopAndBottomCCW,
            _ => RightAndLeftCCW,
        };
    }

    private delegate (int X, int Y) Mapping(int x, int y);

    /// <summary>Throws the stages that have come due. Past the paths' end, the last goes on sparking.</summary>
    public void AddCogRotateSparks(Vector2 cogCentre, CogDustArrayScript dust)
    {
        mCogSparksTimeCur += Time.Delta;
        // Half-way through a turn, at 0.1125 s, this is 6.995 cut to 6; at 0.225 s it is 13, the
        // whole path.
        int due = (int)(mCogSparksTimeCur / mCogSparksTimeTot * StagesPerSparkTime);
        // A long frame can bring several stages due at once; the loop catches up, so no gap is
        // left in the trail.
        for (; mCogSparksStageNum < due; mCogSparksStageNum++)
        {
            foreach (var path in mPaths)
            {
                var (x, y, dx, dy) = path[Math.Min(mCogSparksStageNum, STEPS_PER_PATH - 1)];
                // The listed directions differ in length, about 124 on one path and 2 to 14 on the
                // other, so only their angle may count towards the speed.
                var direction = new Vector2(dx, dy).Normalised();
                dust.addDust(Burst with
                {
                    Centre = cogCentre + new Vector2(x, y) / 128,
                    StartSpeed = direction,
                    EndSpeed = 1.5f * direction,
                    Count = mCount,
                });
            }
        }
    }

    private static Stage[][] Pair(Stage[] path, params Mapping[] mappings) =>
        [.. mappings.Select(map => path.Select(stage => stage.Mapped(map)).ToArray())];

    private readonly record struct Stage(int X, int Y, int Dx, int Dy)
    {
        /// <summary>
        /// One mapping serves both the place and the direction because it only swaps or negates
        /// coordinates. A mapping that added an offset would bend the directions.
        /// </summary>
        public Stage Mapped(Mapping map)
        {
            var ((x, y), (dx, dy)) = (map(X, Y), map(Dx, Dy));
            return new(x, y, dx, dy);
        }
    }
}
