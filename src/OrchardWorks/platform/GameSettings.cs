namespace OrchardWorks.Platform;

/// <summary>The settings of a build, with their defaults.</summary>
public sealed record GameSettings
{
    /// <summary>The game's page in its store.</summary>
    public string STORE_LISTING { get; init; } = "https://example.org/orchard-works/store";

    /// <summary>A short link to that page, for the share text.</summary>
    public string STORE_LISTING_SHORT { get; init; } = "https://example.org/orchard";

    public string PRIVACY_URL { get; init; } = "https://example.org/orchard-works/privacy";

    public string LeaderboardId { get; init; } = "LbQw7RtZ2mNpXs4VyA";

    /// <summary>The file that holds the leaderboard. When empty, it lies in the data folder.</summary>
    public string LeaderboardFile { get; init; } = "";

    /// <summary>The game's id with the advertising service.</summary>
    public string GameId { get; init; } = "5178043";

    public bool TestMode { get; init; }

    /// <summary>When false, no interstitial is ever ready.</summary>
    public bool Interstitials { get; init; } = true;
}
