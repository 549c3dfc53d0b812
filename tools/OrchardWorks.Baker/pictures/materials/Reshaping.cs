namespace OrchardWorks.Baker;

/// <summary>Ways to make one shape from another, which is left as it was.</summary>
internal static class Reshaping
{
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

    public static SKPath Moved(this SKPath shape, float x, float y) =>
        shape.Transformed(SKMatrix.CreateTranslation(x, y));

    public static SKPath Moved(this SKPath shape, SKPoint by) => shape.Moved(by.X, by.Y);

    public static SKPath Scaled(this SKPath shape, float x, float y) => shape.Transformed(SKMatrix.CreateScale(x, y));

    public static SKPath Scaled(this SKPath shape, float size) => shape.Scaled(size, size);

    public static SKPath Mirrored(this SKPath shape) => shape.Scaled(-1, 1);

    public static SKPath Rotated(this SKPath shape, float degrees) =>
        shape.Transformed(SKMatrix.CreateRotationDegrees(degrees));

    /// <summary>Scaled and turned about its origin, which is then moved to the point.</summary>
    public static SKPath Placed(this SKPath shape, SKPoint at, float size, float degrees = 0) =>
        shape.Transformed(SKMatrix.CreateRotationDegrees(degrees)
            .PostConcat(SKMatrix.CreateScaleTranslation(size, size, at.X, at.Y)));

    public static SKPath Transformed(this SKPath shape, SKMatrix matrix) =>
        Shapes.Build(path => path.AddPath(shape, matrix), shape.FillType);
}
