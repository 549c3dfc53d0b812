namespace OrchardWorks.Core;

/// <summary>Where the dialogs lead, outside the game.</summary>
internal static class Links
{
    /// <summary>Whoever has been to the store page is never asked for a rating again.</summary>
    public static void LinkToRateApp(this PersistentScript app)
    {
        app.Saved.sr_userHasFollowedRateLink = true;
        app.SaveData();
        app.Platform.Links.Open(app.Platform.Settings.STORE_LISTING);
    }

    public static void LinkToWebsitePrivacyPolicy(this PersistentScript app) =>
        app.Platform.Links.Open(app.Platform.Settings.PRIVACY_URL);

    public static void ShareLink(this PersistentScript app)
    {
        string text = $"{app.Platform.Settings.STORE_LISTING_SHORT} {app.Language["sharebody"]}";
        app.Platform.Share.Share(new("text/plain", app.Language["sharetitle"], text), "Share Via");
    }
}
