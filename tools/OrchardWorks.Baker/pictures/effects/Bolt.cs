/*
 * Builds a zigzag trunk and a thinner side branch as one outline, then paints it as a blurred
 * glow, a yellow edge and a white core. The frame number seeds the random shape and sets the age,
 * so a frame bakes alike each time. Trunk and branch share one random source, so the order of
 * their draws matters.
 */
namespace OrchardWorks.Baker;

/// <summary>A fork of lightning. It strikes anew in every frame, and thins as it grows old.</summary>
internal static class Bolt
{
    private const int Frames = 8, Kinks = 5;
    private const float Reach = 40;

    public static void Draw(SKCanvas canvas, int frame)
    {
        var random = new Random(frame);
        // Squaring makes the width drop fast at first: 5 at frame 0, 2.45 at frame 4 and about
        // 1.65 at frame 7.
        float youth = 1 - (float)frame / Frames, width = 1.6f + 3.4f * youth * youth;
        SKPoint[] trunk = [.. Enumerable.Range(0, Kinks + 1).Select(Kink)];
        var bolt = Tapered(trunk, width).Plus(Tapered(Branch(random, trunk[2]), width * 0.5f));

        canvas.Stroke(bolt, Palette.Lightning.Faded(0.2f + 0.35f * youth), 7, blur: 2.2f);
        canvas.Stroke(bolt, Palette.Yellow, 1 + 1.6f * youth);
        canvas.Fill(bolt, SKColors.White);
        canvas.Shine(cover: 0.5f);

        // Even kinks fall left of the axis and odd ones right. The first and last keep their
        // heights of -40 and 40, so the bolt spans the same length in every frame.
        SKPoint Kink(int kink) => new(
            (kink % 2 * 2 - 1) * random.Between(3, 9),
            Reach * (2f * kink / Kinks - 1) + (kink % Kinks == 0 ? 0 : random.Between(-7, 7)));
    }

    private static SKPoint[] Branch(Random random, SKPoint root)
    {
        float heading = 180 - float.CopySign(random.Between(40, 65), root.X);
        var elbow = root + Shapes.Polar(12, heading);
        var wrist = elbow + Shapes.Polar(6, heading + float.CopySign(75, root.X));
        return [root, elbow, wrist, wrist + Shapes.Polar(14, heading)];
    }

    /// <summary>A sharp-cornered streak through the points, which comes to nothing at both ends.</summary>
    private static SKPath Tapered(SKPoint[] points, float width)
    {
        // Down one side and back up the other, which closes the outline without crossing itself at
        // the tips.
        return Shapes.Polygon([.. Edge(1), .. Edge(-1).Reverse()]);

        IEnumerable<SKPoint> Edge(int side) => points.Select((point, i) =>
            point + new SKPoint(side * width * float.SinPi(i / (points.Length - 1f)), 0));
    }
}
