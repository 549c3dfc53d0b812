namespace OrchardWorks.Controls;

/// <summary>How sparks leave a control: how far they fly, and for how many seconds.</summary>
/// <param name="Expands">Whether they grow as they fade, rather than shrink away.</param>
/// <param name="FollowsNormal">Whether they fly straight out, rather than drift.</param>
internal sealed record SparkFlight(FloatRange Distance, FloatRange Seconds, bool Expands, bool FollowsNormal);

/// <summary>A tiny shape that flies off a control, in a new colour every frame.</summary>
internal sealed class ButtonSparkItemScript(Sprite sprite) : FadingEffect(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/InGameUI/ButtonSparkItem";

    private const int Shapes = 8, Colours = 8;

    private static readonly FloatRange StartScale = (0.2f, 0.35f), Growth = (1, 2), OutwardDrift = (0.2f, 1);

    private int baseImage;

    public void receiveData(Vector2 position, Vector2 normal, SparkFlight flight)
    {
        Vector2 side = new(normal.Y, normal.X);
        var direction = flight.FollowsNormal
            ? normal
            : (OutwardDrift.Random() * normal + Rng.Spread(1) * side).Normalised();
        var destination = position + flight.Distance.Random() * direction;
        float scale = StartScale.Random();
        float endScale = flight.Expands ? scale * Growth.Random() : 0;
        baseImage = Rng.Index(Shapes);
        Launch(new(position, scale), new(destination, endScale), baseImage, flight.Seconds.Random());
    }

    protected override void Animate(float progress, float deltaTime)
    {
        base.Animate(progress, deltaTime);
        Sprite.Frame = baseImage + Shapes * Rng.Index(Colours);
    }
}
