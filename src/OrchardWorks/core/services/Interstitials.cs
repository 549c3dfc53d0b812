#pragma warning disable CA1822, CS9113 // Not built yet.
namespace OrchardWorks.Core;

public sealed class Interstitials
{
    public bool IsShowing => false;
    public void InitVantorAds() { }
    public bool DecSceneCountAndShowInterstitialIfCountedDown(bool pForceOnNow) => false;
}
