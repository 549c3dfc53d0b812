namespace OrchardWorks.Machine;

/// <summary>Three streams of sparks that leave a button, arc round the grid and run through its columns.</summary>
/// <param name="Button">Where they start.</param>
/// <param name="ArcY">The height at which their arcs begin and end.</param>
/// <param name="OffY">The edge of the field by which they leave.</param>
internal sealed record Streams(Vector2 Button, float ArcY, float OffY, SparkType Type, SparkStyle Style)
{
    /// <summary>All three reach their columns together.</summary>
    public const float TimeToColumns = 2;

    public const float TotalTime = 3.5f;

    /// <summary>How long each runs straight from the button before its arc, the nearest column's first.</summary>
    private static readonly float[] EdgeRunTimes = [1.5f, 1, 0.5f];

    public void Throw(GemSparkArrayScript sparks, float time)
    {
        for (int path = 0; path < EdgeRunTimes.Length; path++)
        {
            int count = time <= EdgeRunTimes[path] ? Rng.Whole(1, 3) : Rng.Whole(3, 6);
            sparks.AddGemSparks(Type, count, PointOn(path, time), Style);
        }
    }

    private Vector2 PointOn(int path, float time)
    {
        float edgeRun = EdgeRunTimes[path];
        float columnX = Math.Sign(Button.X) * 2 * (1 - path);
        if (time < edgeRun)
            return Button with { Y = float.Lerp(Button.Y, ArcY, time / edgeRun) };
        if (time >= TimeToColumns)
            return new(columnX, float.Lerp(ArcY, OffY, (time - TimeToColumns) / (TotalTime - TimeToColumns)));

        // Half an ellipse, half as high as it is wide, clockwise from the button's side.
        var centre = new Vector2((Button.X + columnX) / 2, ArcY);
        var spoke = new Vector2(Button.X - centre.X, 0).Rotated(-180 * (time - edgeRun) / (TimeToColumns - edgeRun));
        return centre + spoke * new Vector2(1, 0.5f);
    }
}
