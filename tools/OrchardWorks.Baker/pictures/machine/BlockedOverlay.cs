namespace OrchardWorks.Baker;

/// <summary>Amber light that shimmers on a cog's teeth while it is held still, well clear of the fruit.</summary>
internal static class BlockedOverlay
{
    private const float RimRadius = 83;
    private const float HalfArc = 20;

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        var random = new Random(frame);
        var amber = Palette.Orange.Mix(Palette.Yellow, 0.3f);
        var rim = Shapes.Build(arc => arc.AddArc(Shapes.Square(default, RimRadius), -45 - HalfArc, 2 * HalfArc));
        for (int quarter = 0; quarter < 4; quarter++)
        {
            canvas.Stroke(rim, Palette.Orange.Faded(random.Between(0.75f, 0.9f)), 12, blur: 4);
            canvas.Stroke(rim, amber.Lighter(0.7f), 2.6f, blur: 0.7f);
            var spot = Shapes.Polar(RimRadius, 45 + random.Between(-HalfArc, HalfArc));
            canvas.Glint(spot, random.Between(11, 16), amber);
            canvas.RotateDegrees(90);
        }
    }
}
