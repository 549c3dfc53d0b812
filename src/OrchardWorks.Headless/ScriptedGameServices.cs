using OrchardWorks.Platform;

namespace OrchardWorks.Headless;

/// <summary>A game service that answers in the next frame, as it has been told to.</summary>
public sealed class ScriptedGameServices : IGameServicesClient
{
    public const string PlayerId = "player";

    public LocalUser LocalUser { get; set; } = new(IsAuthenticated: false, "Player", PlayerId);

    public bool DebugLogEnabled { private get; set; }

    public bool SignInSucceeds { get; set; } = true;

    public bool ReportSucceeds { get; set; } = true;

    public bool LoadSucceeds { get; set; } = true;

    /// <summary>What a load delivers.</summary>
    public List<LeaderboardEntry> Entries { get; } = [];

    public List<long> Reported { get; } = [];

    public int SignIns { get; private set; }

    public int Loads { get; private set; }

    /// <summary>While the leaderboard screen is up, what closes it.</summary>
    public Action? CloseScreen { get; private set; }

    public ClientConfiguration BuildDefaultConfiguration() => new();

    public void Initialise(ClientConfiguration configuration)
    {
    }

    public void Activate()
    {
    }

    public void Authenticate(Action<bool> completed, bool silent)
    {
        SignIns++;
        GameEngine.Current.Post(() =>
        {
            LocalUser = LocalUser with { IsAuthenticated = SignInSucceeds };
            completed(SignInSucceeds);
        });
    }

    public void SignOut() => LocalUser = LocalUser with { IsAuthenticated = false };

    public void ReportScore(long score, string leaderboardId, Action<bool> completed)
    {
        Reported.Add(score);
        GameEngine.Current.Post(() => completed(ReportSucceeds));
    }

    public void ShowLeaderboard(string leaderboardId, Action<LeaderboardScreenStatus> closed) => CloseScreen = () =>
    {
        CloseScreen = null;
        GameEngine.Current.Post(() => closed(LeaderboardScreenStatus.Closed));
    };

    public ILeaderboardQuery CreateLeaderboardQuery() => new Query(this);

    private sealed class Query(ScriptedGameServices service) : ILeaderboardQuery
    {
        public string Id { private get; set; } = "";

        public bool IsLoading { get; private set; }

        public IReadOnlyList<LeaderboardEntry> Scores { get; private set; } = [];

        public LeaderboardEntry? LocalUserScore => Scores.Cast<LeaderboardEntry?>().FirstOrDefault(entry => entry?.UserId == PlayerId);

        public void LoadScores(Action<bool> completed)
        {
            service.Loads++;
            IsLoading = true;
            GameEngine.Current.Post(() =>
            {
                (IsLoading, Scores) = (false, service.LoadSucceeds ? service.Entries.ToArray() : []);
                completed(service.LoadSucceeds);
            });
        }
    }
}
