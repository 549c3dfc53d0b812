namespace OrchardWorks.Baker;

/// <summary>Outlines to paint with the <see cref="Materials"/>.</summary>
internal static class Shapes
{
    public static SKPath Circle(float x, float y, float radius) => Build(path => path.AddCircle(x, y, radius));

    public static SKPath Rounded(SKRect box, float radius) => Build(path => path.AddRoundRect(box, radius, radius));

    public static SKPath Polygon(IEnumerable<SKPoint> corners, bool closed = true) =>
        Build(path => path.AddPoly([.. corners], closed));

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

    /// <summary>The point at a distance from the origin, clockwise from straight up.</summary>
    public static SKPoint Polar(float radius, float degrees) =>
        new(radius * float.SinPi(degrees / 180), -radius * float.CosPi(degrees / 180));

    /// <summary>The box that reaches <paramref name="half"/> each way from its centre.</summary>
    public static SKRect Square(SKPoint centre, float half) => SKRect.Inflate(SKRect.Create(centre, default), half, half);

    /// <summary>The area that a round pen covers along the line.</summary>
    public static SKPath Thickened(this SKPath line, float width)
    {
        using var pen = Materials.Pen(width);
        return pen.GetFillPath(line, resScale: 8).Simplify();
    }

    /// <summary>The shape with its edge moved outwards, or inwards by a negative amount.</summary>
    public static SKPath Grown(this SKPath shape, float amount) =>
        shape.Op(shape.Thickened(2 * Math.Abs(amount)), amount > 0 ? SKPathOp.Union : SKPathOp.Difference);

    public static SKPath Plus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union);

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference);

    public static SKPath Moved(this SKPath shape, float x, float y) => shape.Transformed(SKMatrix.CreateTranslation(x, y));

    public static SKPath Transformed(this SKPath shape, SKMatrix matrix) => Build(path => path.AddPath(shape, matrix), shape.FillType);

    public static SKPath Build(Action<SKPathBuilder> draw, SKPathFillType fill = SKPathFillType.Winding)
    {
        using var builder = new SKPathBuilder { FillType = fill };
        draw(builder);
        return builder.Detach();
    }
}
