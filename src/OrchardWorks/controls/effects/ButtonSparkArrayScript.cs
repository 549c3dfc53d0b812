namespace OrchardWorks.Controls;

/// <summary>The sparks that fly off the outlines of the controls. When all are in use, a control gets fewer.</summary>
internal sealed class ButtonSparkArrayScript
{
    public const string Template = "Prefabs/InGamePrefabs/InGameUI/ButtonSparkArray";

    private const int POOL_SIZE = 200;

    private static readonly SparkFlight Sprinkle =
        new(Distance: (0.25f, 1), Seconds: (1, 2), Expands: false, FollowsNormal: false);

    private static readonly SparkFlight Burst =
        new(Distance: (1.5f, 5), Seconds: (0.25f, 0.75f), Expands: true, FollowsNormal: true);

    private readonly EffectPool<ButtonSparkItemScript> mSparks;

    public ButtonSparkArrayScript()
    {
        Log.Info("Creating Button Spark Array");
        mSparks = new(Scene.Create<ButtonSparkItemScript>(ButtonSparkItemScript.Template, POOL_SIZE));
    }

    /// <summary>A sprinkle from points picked at random: from half as many as the outline has to as many.</summary>
    public void AddButtonSparks_WhenLit(InGameUIItemScript item)
    {
        var points = PointsOf(item);
        for (int count = Rng.Whole(points.Length / 2, points.Length + 1); count > 0; count--)
            Launch(item, points[Rng.Index(points.Length)], Sprinkle);
    }

    /// <summary>A burst from every point of the outline.</summary>
    public void AddButtonSparks_WhenPressed(InGameUIItemScript item)
    {
        foreach (var point in PointsOf(item))
            Launch(item, point, Burst);
    }

    public void ManualUpdate() => mSparks.ManualUpdate();

    public void RemoveAllSparks() => mSparks.RemoveAll();

    /// <summary>A single point is no outline, and throws no sparks.</summary>
    private static Vector2[] PointsOf(InGameUIItemScript item) =>
        ControlOutlines.SPARK_XOFF_YOFF[(int)item.Type] is { Length: > 1 } points ? points : [];

    private void Launch(InGameUIItemScript item, Vector2 point, SparkFlight flight) =>
        mSparks.Take()?.receiveData(item.Centre + point * item.AverageXYScale, point.Normalised(), flight);
}
