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

/// <summary>A row of a leaderboard. The user id tells one player from another; the name is for people.</summary>
public readonly record struct LeaderboardEntry(long Value, string UserId, int Rank)
{
    /// <summary>What the screen and the log show: the id, unless the service has a name to put in its place.</summary>
    public string Name { get; init; } = UserId;

    // An id may be anything that the service keeps, so the log shows only the name.
    public override string ToString() => $"{Rank}. {Name}: {Value}";
}

public enum LeaderboardScreenStatus { Closed, Failed }
