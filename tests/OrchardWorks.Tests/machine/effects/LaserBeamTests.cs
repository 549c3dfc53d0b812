/*
 * Tests how laser details become rows of sprites: arrow, flickering middle, tip, join and vertical
 * arms. Draw hands over the details for one frame and returns the sprites in a fixed order, on
 * which the index ranges rely: right beam, left beam, join, up, down. AssertBeam then checks
 * pictures, even spacing and size.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public sealed class LaserBeamTests : IDisposable
{
    private static readonly LaserDetails Crossing = new(Y: -0.5f, FromLeft: new(-3, 3), FromRight: new(3, 0));

    private readonly Exhibit<ProjectileArrayScript> mPool = new(ProjectileArrayScript.Template);

    public void Dispose() => mPool.Dispose();

    [Fact]
    public void A_running_beam_is_six_segments_from_its_arrow_to_its_tip()
    {
        var segments = Draw(Crossing with { Alpha = 0.25f });

        // The right beam is 3 long, so each of its six segments covers 0.5 and the first is
        // centred on 3 - 0.25 = 2.75. Segments are drawn 5% longer, 0.525, and so overlap.
        AssertBeam(segments[..6], first: new(2.75f, -0.5f), step: new(-0.5f, 0), size: new(0.525f, 1), "0 1 1 1 1 5");
        AssertBeam(segments[6..], first: new(-2.5f, -0.5f), step: new(1, 0), size: new(1.05f, 1), "0 1 1 1 1 5");
        var ends = segments.Where(segment => segment.Frame is 0 or 5);
        Assert.Equal([-1, -1, 1, 1], ends.Select(end => Math.Sign(end.Pose.Scale.X)));
        Assert.All(segments, segment => Assert.Equal(0.25f, segment.Pose.Alpha));
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 7)]
    [InlineData(3, 8)]
    public void Beams_that_have_met_lose_their_tips_and_end_at_the_glowing_join(int fadeFrame, int picture)
    {
        Draw(Crossing);
        // The beams stop 0.5 short of the join on either side. From 3 to 2 makes five segments of
        // 0.2, and from -3 to 1 five of 0.8.
        var segments = Draw(Crossing with { Join = new(X: 1.5f, fadeFrame) });

        AssertBeam(segments[..5], first: new(2.9f, -0.5f), step: new(-0.2f, 0), size: new(0.21f, 1), "0 1 1 1 1");
        AssertBeam(segments[5..10], first: new(-2.6f, -0.5f), step: new(0.8f, 0), size: new(0.84f, 1), "0 1 1 1 1");
        AssertBeam(segments[10..], first: new(1.5f, -0.5f), step: default, size: new(1.05f), $"{picture}");
    }

    [Fact]
    public void Vertical_beams_run_up_and_down_from_a_four_way_join()
    {
        var segments = Draw(Crossing with { Join = new(X: 2, Vertical: (Up: new(0, 2.5f), Down: new(-1, -2))) });

        Assert.Equal(9, segments[10].Frame);
        // The upper arm runs from 0 to 2.5, which is five segments of 0.5 with the first centred
        // on 0.25.
        AssertBeam(segments[11..16], first: new(2, 0.25f), step: new(0, 0.5f), size: new(1, 0.525f), "10 10 10 10 15");
        AssertBeam(segments[16..], first: new(2, -1.1f), step: new(0, -0.2f), size: new(1, 0.21f), "10 10 10 10 14");
        Assert.True(segments[^1].Pose.Scale.Y > 0);
        Assert.Empty(Draw(default));
    }

    [Fact]
    public void The_beams_change_their_look_after_half_a_second_and_then_every_so_often()
    {
        var looks = Enumerable.Range(0, 64)
            .Select(_ => string.Concat(Draw(Crossing).Select(segment => (segment.Frame, segment.Pose.Scale))))
            .ToList();

        // Frames count from 1. At 64 a second the changes fall on the first frame at or after 0.5,
        // 0.65, 0.8 and 0.95 s.
        Assert.Equal([32, 42, 52, 61], Enumerable.Range(2, 63).Where(frame => looks[frame - 1] != looks[frame - 2]));
    }

    /// <param name="pictures">A flickering segment counts as the first of its four pictures.</param>
    private static void AssertBeam(Sprite[] segments, Vector2 first, Vector2 step, Vector2 size, string pictures)
    {
        Assert.Equal(pictures, string.Join(' ', segments.Select(segment => segment.Frame switch
        {
            >= 1 and <= 4 => 1,
            >= 10 and <= 13 => 10,
            var fixedPicture => fixedPicture,
        })));
        // The size is compared without its sign, since a beam from the right is mirrored by a
        // negative scale.
        Assert.All(segments, (segment, i) => Near.Equal(first + i * step, segment.Pose.Position));
        Assert.All(segments, segment => Near.Equal(size, Vector2.Abs(segment.Pose.Scale)));
    }

    private Sprite[] Draw(LaserDetails laser)
    {
        // Steps first, so that the beams of the last call are gone and time has moved on before
        // new details come in.
        mPool.Step();
        mPool.Subject.ReceiveActiveLaserDetails(laser);
        return mPool.Shown(Layer.Lasers);
    }
}
