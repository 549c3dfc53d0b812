namespace OrchardWorks.Core;

/// <summary>Shows an interstitial at every second change of area, beginning with the first start of play.</summary>
public sealed class Interstitials
{
    private const int ChangesPerInterstitial = 2;

    private VantorAdsScript? mAdsObject;
    private int mSceneCountTillInterstitial = 1;

    public bool IsShowing => mAdsObject is { IsInterstitialShowing: true };

    /// <summary>Makes sure that there is an advertising controller.</summary>
    public void InitVantorAds()
    {
        if (mAdsObject is { Exists: true })
            return;
        Log.Info("Creating Vantor Ads Object");
        mAdsObject = Scene.Create<VantorAdsScript>(VantorAdsScript.Template);
    }

    /// <summary>True when one was started. One that is due but not ready stays due.</summary>
    public bool DecSceneCountAndShowInterstitialIfCountedDown(bool pForceOnNow)
    {
        mSceneCountTillInterstitial = Math.Max(mSceneCountTillInterstitial - 1, 0);
        if (mSceneCountTillInterstitial > 0 && !pForceOnNow)
            return false;

        Log.Info("An interstitial is now due - checking whether one is ready");
        if (mAdsObject?.ShowInterstitial() != true)
            return false;
        mSceneCountTillInterstitial = ChangesPerInterstitial;
        return true;
    }
}
