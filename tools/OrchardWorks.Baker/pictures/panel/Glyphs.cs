namespace OrchardWorks.Baker;

/// <summary>The controls' symbols, for a picture 100 across. Each moves as its phase runs from 0 to 1.</summary>
internal static class Glyphs
{
    public static SKPath Cross() => Line("M-14-14 14 14M14-14-14 14", 11);

    /// <summary>One, two or three dots: which chute is meant.</summary>
    public static SKPath Pips(int count) => Enumerable.Range(0, count)
        .Select(pip => Shapes.Circle((pip - (count - 1) / 2f) * 11, 0, 3.9f))
        .Aggregate(Reshaping.Plus);

    public static SKPath Pause(float phase)
    {
        var bar = Shapes.Rounded(new(-7, -24 - phase, 7, 9 + phase), 3);
        float apart = 12.5f - 2 * phase;
        return bar.Moved(-apart, 0).Plus(bar.Moved(apart, 0));
    }

    /// <summary>Arrowheads rolling down between the rims of a reel.</summary>
    public static SKPath Reel(float phase)
    {
        var head = Line("M-11-5 0 5 11-5", 7.5f).Moved(0, 5 * phase);
        var rim = Solid("M-21-23Q-35-6-21 11Q-26-6-21-23Z");
        return head.Moved(0, -21).Plus(head.Moved(0, -4)).Plus(rim).Plus(rim.Mirrored());
    }

    /// <summary>A ray that ends in a flash.</summary>
    public static SKPath Beam(float phase)
    {
        float reach = 2 + 9 * phase;
        var flash = Shapes.Star(4, 19, 6).Plus(Shapes.Star(4, 12, 5).Rotated(45));
        return Shapes.Rounded(new(-31, -3.5f, reach, 3.5f), 3.5f).Plus(flash.Moved(reach, 0))
            .Plus(Line("M-28-12H-20M-28 12H-20", 4).Moved(6 * phase, 0));
    }

    public static SKPath Gust(float phase) =>
        Line("M-23-8H-5A7 7 0 1 0-11.5-18", 5.5f).Moved(2 * phase, 0)
            .Plus(Line("M-28 3H20A7.5 7.5 0 1 0 13-8", 5.5f).Moved(2 * phase, 0))
            .Plus(Line("M-19 14H6A6 6 0 1 1 0.5 22.5", 5.5f).Moved(5 * phase - 3, 0));

    public static SKPath Bolt(float phase) => Solid("M-4-27H14L5-8H18L-9 29-3 4H-16Z")
        .Scaled(0.94f + 0.08f * phase).Rotated(8 * phase - 2);

    /// <summary>Two arrows chasing each other clockwise round a hub.</summary>
    public static SKPath Turn(float phase)
    {
        var arrow = Line("M-20.5-7A21.5 21.5 0 0 1 10-19", 7.5f).Plus(Solid("M16-26 21.5-8 4-11Z"));
        return arrow.Plus(arrow.Rotated(180)).Plus(Shapes.Circle(0, 0, 5.5f))
            .Rotated(32 * phase);
    }

    public static SKPath Star(float phase) =>
        Shapes.Star(5, 18, 8.5f).Grown(2).Scaled(0.85f + 0.25f * phase);

    private static SKPath Line(string data, float width) => Shapes.Parse(data).Thickened(width);

    private static SKPath Solid(string data) => Shapes.Parse(data).Grown(1.5f);
}
