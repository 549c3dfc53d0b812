namespace OrchardWorks.Platform;

/// <summary>One loading of a leaderboard's scores.</summary>
public interface ILeaderboardQuery
{
    string Id { set; }

    bool IsLoading { get; }

    IReadOnlyList<LeaderboardEntry> Scores { get; }

    LeaderboardEntry? LocalUserScore { get; }

    void LoadScores(Action<bool> completed);
}
