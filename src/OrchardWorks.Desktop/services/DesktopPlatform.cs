namespace OrchardWorks.Desktop;

/// <summary>The desktop's own services.</summary>
public static class DesktopPlatform
{
    public static GamePlatform Create(GameSettings settings, IHost host) => new(
        settings,
        GameServices: null!,

        Advertising: new PatternCards(settings.Interstitials),

        Share: null!,

        Links: null!);
}
