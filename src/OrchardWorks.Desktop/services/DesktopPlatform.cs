/*
 * Assembles the services the engine is given; sharing and plain links go through the same opener,
 * so its address checks hold for both.
 */
namespace OrchardWorks.Desktop;

/// <summary>The desktop's own services.</summary>
public static class DesktopPlatform
{
    private static readonly LinkOpener Links = new();

    public static GamePlatform Create(GameSettings settings, IHost host) => new(
        settings,
        GameServices: new LocalLeaderboard(LeaderboardFile.For(settings, host.DataFolder), AccountName.OfThisProcess()),
        Advertising: new PatternCards(settings.Interstitials),
        Share: new ShareChooser(Links),
        Links: Links);
}
