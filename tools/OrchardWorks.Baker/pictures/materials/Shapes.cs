namespace OrchardWorks.Baker;

/// <summary>Outlines to paint with the <see cref="Materials"/>.</summary>
internal static class Shapes
{
    public static SKPath Circle(float x, float y, float radius) => Build(path => path.AddCircle(x, y, radius));

    public static SKPath Circle(SKPoint centre, float radius) => Circle(centre.X, centre.Y, radius);

    public static SKPath Rectangle(SKRect box) => Rounded(box, 0);

    public static SKPath Rounded(SKRect box, float radius) => Build(path => path.AddRoundRect(box, radius, radius));

    public static SKPath Polygon(IEnumerable<SKPoint> corners) => Build(path => path.AddPoly([.. corners]));

    public static SKPath Line(IEnumerable<SKPoint> points) => Build(path => path.AddPoly([.. points], close: false));

    /// <summary>A ray that spreads from the origin between two directions.</summary>
    public static SKPath Wedge(float reach, float fromDegrees, float toDegrees) =>
        Polygon([default, Polar(reach, fromDegrees), Polar(reach, toDegrees)]);

    /// <summary>A shape written in SVG's path language.</summary>
    public static SKPath Parse(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Star(int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, i * 180f / points)));

    /// <summary>A toothed wheel round the origin, with one tooth straight up.</summary>
    public static SKPath Gear(int teeth, float root, float tip)
    {
        (float Radius, float Pitch)[] tooth = [(root, -0.31f), (tip, -0.17f), (tip, 0.17f), (root, 0.31f)];
        return Polygon(Enumerable.Range(0, teeth)
            .SelectMany(_ => tooth, (i, corner) => Polar(corner.Radius, (i + corner.Pitch) * 360 / teeth)));
    }

    /// <summary>A gear with rounded teeth that reach <paramref name="radius"/>.</summary>
    public static SKPath RoundedGear(int teeth, float radius)
    {
        float rounding = radius * 0.025f, tip = radius - rounding;
        return Gear(teeth, tip - radius * 1.9f / teeth, tip).Grown(rounding);
    }

    /// <summary>About 46 across.</summary>
    public static SKPath Heart() => Parse("M0 22C-10 14-23 5-23-7C-23-21-6-24 0-11C6-24 23-21 23-7C23 5 10 14 0 22Z");

    /// <summary>A leaf one unit long that points up from its stalk at the origin.</summary>
    public static SKPath Leaf() => Parse("M0 0C-0.36 -0.2 -0.3 -0.68 0.04 -1C0.3 -0.66 0.36 -0.2 0 0Z");

    /// <summary>The point at a distance from the origin, clockwise from straight up.</summary>
    public static SKPoint Polar(float radius, float degrees) =>
        new(radius * float.SinPi(degrees / 180), -radius * float.CosPi(degrees / 180));

    /// <summary>The box that reaches <paramref name="half"/> each way from its centre.</summary>
    public static SKRect Square(SKPoint centre, float half) =>
        SKRect.Inflate(SKRect.Create(centre, default), half, half);

    public static SKPath Build(Action<SKPathBuilder> draw, SKPathFillType fill = SKPathFillType.Winding)
    {
        using var builder = new SKPathBuilder { FillType = fill };
        draw(builder);
        return builder.Detach();
    }
}
