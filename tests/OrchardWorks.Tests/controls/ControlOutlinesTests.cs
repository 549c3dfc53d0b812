/*
 * Checks the tables from which the panel's controls are placed and their sparks start.
 * ControlLayout.All must have each item type's row at that type's own number, and SPARK_XOFF_YOFF
 * is indexed the same way. Outline.Sample is tried on a plain oblong first; the other tests then
 * measure the finished spark outlines.
 */
using OrchardWorks.Controls;
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Tests;

public sealed class ControlOutlinesTests
{
    [Fact]
    public void Every_control_is_looked_up_in_its_own_row()
    {
        Assert.Equal(Enum.GetValues<ITEM_TYPES>().Length, ControlLayout.All.Count);
        Assert.All(ControlLayout.All, (row, i) => Assert.Equal((ITEM_TYPES)i, row.Type));
    }

    [Fact]
    public void Sampling_spaces_points_evenly_round_the_corners()
    {
        // The edge is 3 + 1 + 3 + 1 = 8 long, so four points lie 2 apart: the third runs 1 to the
        // corner and 1 down.
        var oblong = new Outline([new(0, 1), new(3, 1), new(3, 0), new(0, 0)]);

        Vector2[] expected = [new(0, 1), new(2, 1), new(3, 0), new(1, 0)];
        Assert.All(oblong.Sample(expected.Length), (point, i) => Near.Equal(expected[i], point));
    }

    [Fact]
    public void Sparks_go_once_round_every_control_and_stay_inside_its_picture()
    {
        Assert.All(ControlOutlines.SPARK_XOFF_YOFF[(int)HOLD_LFT..], points =>
        {
            // Pairing the points with themselves shifted by one closes the loop; a sum of -Tau is
            // one clockwise turn, with y upwards.
            float turned = points.Zip([.. points[1..], points[0]], (from, to) =>
                MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to))).Sum();
            Assert.Equal(-MathF.Tau, turned, tolerance: 0.001f);
            Assert.All(points, point => Assert.InRange(Math.Max(Math.Abs(point.X), Math.Abs(point.Y)), 0, 0.48f));
        });
    }

    [Theory]
    [InlineData(MID_ROW_RGT_ARROW, 1)]
    [InlineData(MID_ROW_LFT_ARROW, -1)]
    public void An_arrows_sparks_come_to_a_point_on_the_side_it_points_to(ITEM_TYPES arrow, int heading)
    {
        var front = ControlOutlines.SPARK_XOFF_YOFF[(int)arrow].Where(point => point.X * heading > 0.35f).ToList();

        Assert.NotEmpty(front);
        Assert.All(front, point => Assert.InRange(point.Y, -0.1f, 0.1f));
    }
}
