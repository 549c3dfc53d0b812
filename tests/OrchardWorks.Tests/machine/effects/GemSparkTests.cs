/*
 * Tests how sparks move, fan out, choose their pictures and share a limited pool. The exhibit
 * calls ManualUpdate on each step, and the tests then read the sprites of the spark layer. A
 * picture's column, its frame modulo 8, gives the spark's type, and its row the stage of the
 * animation.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public sealed class GemSparkTests : IDisposable
{
    /// <summary>
    /// Both ends of each range are equal, so chance plays no part and positions can be computed.
    /// The angle of 90 degrees points left.
    /// </summary>
    private static readonly SparkStyle Plain = new()
    {
        Travel = (2, 2),
        Angles = (90, 90),
        StartScale = (1, 1),
        EndScale = (3, 3),
        Life = (1, 1),
    };

    private readonly Exhibit<GemSparkArrayScript> mSparks =
        new(GemSparkArrayScript.Template, sparks => sparks.ManualUpdate());

    private Sprite[] Shown => mSparks.Shown(Layer.GemSparks);

    public void Dispose() => mSparks.Dispose();

    [Theory]
    [InlineData(Curve.CURVE_LINEAR, 1)]
    [InlineData(Curve.CURVE_ACCEL, 0.5858f)]
    [InlineData(Curve.CURVE_DECEL, 1.4142f)]
    public void A_spark_travels_at_its_pace_while_it_sinks_grows_and_fades(Curve curve, float halfway)
    {
        var style = Plain with { StartDistance = (1, 1), Curve = curve, GravityPerSec = 0.5f };
        mSparks.Subject.AddGemSparks(SparkType.RED, 1, new(5, 3), style);
        mSparks.Run(0.5f);

        var pose = Assert.Single(Shown).Pose;
        // The spark starts 1 to the left of 5 and travels 2 in all. After half its life it has
        // gone 1, 2 * (1 - cos 45°) or 2 * sin 45°, and has sunk by 0.5 * 0.5 = 0.25.
        Near.Equal(new(4 - halfway, 2.75f), pose.Position);
        Assert.Equal((2, 0.5f), (pose.Scale.X, pose.Alpha));
        mSparks.Run(0.5f);
        Assert.Empty(Shown);
    }

    [Theory]
    [InlineData(SparkDirection.Up, -45)]
    [InlineData(SparkDirection.Left, 45)]
    [InlineData(SparkDirection.Down, 135)]
    [InlineData(SparkDirection.Right, 225)]
    public void Edge_sparks_fan_out_in_even_steps_even_when_not_all_have_room(SparkDirection direction, float first)
    {
        // Leaves room for 3 of the 8 edge sparks in a pool of 400. Their spacing stays 90 / 8 =
        // 11.25 degrees, so upwards they lie at -45, -33.75 and -22.5.
        mSparks.Subject.AddGemCentralSparks(new(9, 9), 397, SparkType.RED);
        mSparks.Subject.AddGemEdgeSparks(Vector2.Zero, 8, SparkType.RED, direction);
        mSparks.Step();

        Assert.Equal(400, Shown.Length);
        Assert.All(Shown[397..], (spark, i) =>
            Near.Equal(Angle.Direction(first + 11.25f * i), spark.Pose.Position.Normalised(), tolerance: 0.01f));
    }

    [Fact]
    public void A_wildcard_bursts_into_stars_of_all_colours_but_a_laser_keeps_its_blasts()
    {
        mSparks.Subject.AddGemCentralSparks(Vector2.Zero, 60, SparkType.CLOUD);
        Assert.Equal([0, 1, 2, 3, 4, 5], Types());

        mSparks.Subject.RemoveAllSparks();
        mSparks.Subject.AddGemCentralSparks(Vector2.Zero, 10, SparkType.PURPLE);
        mSparks.Subject.AddLaserCentralSparks(Vector2.Zero, 10, SparkType.EXPLODE);
        Assert.Equal([5, 7], Types());

        IEnumerable<int> Types() => Shown.Select(spark => spark.Frame % 8).Distinct().Order();
    }

    [Fact]
    public void A_star_twinkles_a_cloud_keeps_its_shape_and_a_blast_runs_once()
    {
        foreach (var type in new[] { SparkType.GREEN, SparkType.CLOUD, SparkType.EXPLODE })
            mSparks.Subject.AddGemSparks(type, 1, Vector2.Zero, Plain);
        List<int[]> frames = [];
        for (; Shown.Length > 0; mSparks.Step())
            frames.Add([.. Shown.Select(spark => spark.Frame)]);

        // The star's pictures are sorted because only the full set matters, while the blast's must
        // come in rising order.
        Assert.Equal([3, 11, 19, 27, 35, 43, 51, 59], frames.Select(frame => frame[0]).Distinct().Order());
        Assert.Equal(6, Assert.Single(frames.Select(frame => frame[1]).Distinct()) % 8);
        Assert.Equal([7, 15, 23, 31, 39, 47, 55, 63], frames.Select(frame => frame[2]).Distinct());
    }
}
