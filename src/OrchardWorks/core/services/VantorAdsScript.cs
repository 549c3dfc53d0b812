/*
 * Runs a cycle of waiting for an interstitial, showing it and waiting for the next. The first
 * frame initialises the advertising service and starts a routine that polls until the placement is
 * ready. ShowInterstitial then succeeds once, and the result handler starts the routine again.
 */
using OrchardWorks.Platform;

namespace OrchardWorks.Core;

/// <summary>The advertising controller: it waits for an interstitial to be ready, and shows it on request.</summary>
public sealed class VantorAdsScript(GamePlatform platform) : SingleInstance<VantorAdsScript>
{
    public const string Template = "Prefabs/UnderlyingStuff/VantorAdsContainer";

    private const string interstitialPlacement = "video";
    private const float PollInterval = 0.25f;

    private bool mInterstitialIsLoaded;

    public bool IsInterstitialShowing { get; private set; }

    /// <summary>True when one was started.</summary>
    public bool ShowInterstitial()
    {
        if (!mInterstitialIsLoaded || IsInterstitialShowing)
            return false;
        // Content that is missing or cannot be shown leaves the loaded flag set, so a later
        // request tries again without another wait.
        if (platform.Advertising.GetPlacementContent(interstitialPlacement) is not IShowableContent content)
            return false;

        Log.Info("Vantor Interstitial Being Shown");
        content.Show(HandleShowResult);
        IsInterstitialShowing = true;
        return true;
    }

    protected override void BeforeFirstFrame()
    {
        Log.Info("Init Vantor Ads");
        platform.Advertising.Initialise(platform.Settings.GameId, platform.Settings.TestMode);
        StartRoutine(LoadInterstitial());
    }

    /// <summary>
    /// Polls four times a second and ends once the placement is ready, so it has to be started anew
    /// for each interstitial.
    /// </summary>
    private IEnumerable<Wait> LoadInterstitial()
    {
        Log.Info("Loading Vantor Interstitial");
        while (!platform.Advertising.IsReady(interstitialPlacement))
            yield return new(PollInterval);
        Log.Info("Vantor Interstitial Loaded");
        mInterstitialIsLoaded = true;
    }

    private void HandleShowResult(ShowResult result)
    {
        Log.Info("Vantor Interstitial Closed");
        // Cleared before the new wait begins, so that requests are refused until the routine finds
        // the next one ready.
        mInterstitialIsLoaded = IsInterstitialShowing = false;
        if (result == ShowResult.Failed)
            Log.Error("Video failed to show.");
        else if (result == ShowResult.Skipped)
            Log.Warning("Video was skipped.");
        else
            Log.Info("Video completed.");
        // Started whatever the result, or one failed or skipped video would be the last.
        StartRoutine(LoadInterstitial());
    }
}
