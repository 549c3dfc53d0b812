namespace OrchardWorks.Platform;

/// <summary>Players and leaderboards. Each completion call comes once, on the main thread, in a later frame.</summary>
public interface IGameServicesClient
{
    LocalUser LocalUser { get; }

    bool DebugLogEnabled { set; }

    ClientConfiguration BuildDefaultConfiguration();

    void Initialise(ClientConfiguration configuration);

    /// <summary>Makes the local user and the operations below available.</summary>
    void Activate();

    void Authenticate(Action<bool> completed, bool silent);

    void SignOut();

    void ReportScore(long score, string leaderboardId, Action<bool> completed);

    /// <summary>Covers the game with the service's own screen until the player closes it.</summary>
    void ShowLeaderboard(string leaderboardId, Action<LeaderboardScreenStatus> closed);

    ILeaderboardQuery CreateLeaderboardQuery();
}

/// <summary>The options of a client. The game asks for none.</summary>
public sealed record ClientConfiguration;

public readonly record struct LocalUser(bool IsAuthenticated, string Name, string Id);

public readonly record struct LeaderboardEntry(long Value, string UserId, int Rank);

public enum LeaderboardScreenStatus { Closed, Failed }
