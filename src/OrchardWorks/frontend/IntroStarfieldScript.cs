using OrchardWorks.Core;

namespace OrchardWorks.Frontend;

/// <summary>The intro's background. It is there at once, and leaves by shrinking into the centre.</summary>
public sealed class IntroStarfieldScript(Sprite sprite) : TweenedSprite(sprite)
{
    public const string Template = "Prefabs/IntroPrefabs/IntroStarfield";

    private const float AppearTime = 0.001f;

    public void StartAppearing()
    {
        var full = Sprite.Filling(CameraPlacement.VisibleView);
        StartAppearing(full.Vanished, full, AppearTime);
    }

    public void ManualUpdate() => AdvanceTween();
}
