/*
 * Stands in for a game service, with outcomes set through properties and calls recorded for
 * inspection. Sign-ins, score reports and leaderboard loads answer through Answer, which posts to
 * the current engine, so one must exist before they are called. The delay is read at the call but
 * the outcome only when the answer runs, so a flag changed in between still counts.
 */
using OrchardWorks.Platform;

namespace OrchardWorks.Headless;

/// <summary>A game service that answers as it has been told to.</summary>
public sealed class ScriptedGameServices : IGameServicesClient
{
    public const string PlayerId = "player";

    public LocalUser LocalUser { get; set; } = new(IsAuthenticated: false, "Player", PlayerId);

    public bool DebugLogEnabled { private get; set; }

    public bool SignInSucceeds { get; set; } = true;

    public bool ReportSucceeds { get; set; } = true;

    public bool LoadSucceeds { get; set; } = true;

    /// <summary>How many frames a sign-in, a report or a load takes.</summary>
    public int FramesToAnswer { get; set; } = 1;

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
        Answer(() =>
        {
            // Set before the callback, which can then read the new state; a failed sign-in also
            // signs out a user who was signed in.
            LocalUser = LocalUser with { IsAuthenticated = SignInSucceeds };
            completed(SignInSucceeds);
        });
    }

    public void SignOut() => LocalUser = LocalUser with { IsAuthenticated = false };

    public void ReportScore(long score, string leaderboardId, Action<bool> completed)
    {
        // Recorded at the call, even if the report then fails.
        Reported.Add(score);
        Answer(() => completed(ReportSucceeds));
    }

    public void ShowLeaderboard(string leaderboardId, Action<LeaderboardScreenStatus> closed) => CloseScreen = () =>
    {
        // Cleared at once, while the closed callback waits in the engine's queue.
        CloseScreen = null;
        GameEngine.Current.Post(() => closed(LeaderboardScreenStatus.Closed));
    };

    public ILeaderboardQuery CreateLeaderboardQuery() => new Query(this);

    /// <summary>
    /// Each step posts the next: 3 frames post After(2), then After(1), then the action itself. At
    /// 1 or below the action is posted directly, never run inside the call.
    /// </summary>
    private static void After(int frames, Action action) =>
        GameEngine.Current.Post(frames > 1 ? () => After(frames - 1, action) : action);

    private void Answer(Action answer) => After(FramesToAnswer, answer);

    private sealed class Query(ScriptedGameServices service) : ILeaderboardQuery
    {
        public string Id { private get; set; } = "";

        public bool IsLoading { get; private set; }

        public IReadOnlyList<LeaderboardEntry> Scores { get; private set; } = [];

        /// <summary>
        /// Null when no loaded entry has PlayerId, as before the first load.
        /// </summary>
        public LeaderboardEntry? LocalUserScore =>
            Scores.Cast<LeaderboardEntry?>().FirstOrDefault(entry => entry?.UserId == PlayerId);

        public void LoadScores(Action<bool> completed)
        {
            service.Loads++;
            IsLoading = true;
            // Scores gets a copy, so later changes to Entries show only after another load; a
            // failed load empties it.
            service.Answer(() =>
            {
                (IsLoading, Scores) = (false, service.LoadSucceeds ? service.Entries.ToArray() : []);
                completed(service.LoadSucceeds);
            });
        }
    }
}
