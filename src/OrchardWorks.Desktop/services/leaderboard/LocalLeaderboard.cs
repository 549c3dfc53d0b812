namespace OrchardWorks.Desktop;

/// <summary>The leaderboard of one computer. Its requests are worked off in turn, away from the frames.</summary>
/// <param name="player">The name of the operating system's user, which is also the player's id.</param>
public sealed class LocalLeaderboard(LeaderboardFile file, string player) : IGameServicesClient, IDisposable
{
    private static readonly TimeSpan LongestDrain = TimeSpan.FromSeconds(5);

    private Task mLastRequest = Task.CompletedTask;

    /// <summary>What was said of a file that will not do: once, not at every request until the end.</summary>
    private string? mToldUnfit;

    /// <summary>The failure of the last request, if it failed for a while only: its repeats are no news.</summary>
    private string? mToldPassing;

    public LocalUser LocalUser { get; private set; } = new(IsAuthenticated: false, player, player);

    public bool DebugLogEnabled { private get; set; }

    public ClientConfiguration BuildDefaultConfiguration() => new();

    public void Initialise(ClientConfiguration configuration)
    {
        // There are no options to take.
    }

    public void Activate()
    {
        if (DebugLogEnabled)
            Log.Info($"The leaderboard is kept in {file.Location}");
    }

    public void Authenticate(Action<bool> completed, bool silent) => Request(file.Prepare, success =>
    {
        LocalUser = LocalUser with { IsAuthenticated = success };
        completed(success);
    });

    public void SignOut() => LocalUser = LocalUser with { IsAuthenticated = false };

    public void ReportScore(long score, string leaderboardId, Action<bool> completed) =>
        Request(() => file.Submit(leaderboardId, player, score), completed);

    public void ShowLeaderboard(string leaderboardId, Action<LeaderboardScreenStatus> closed)
    {
        // Up at once, so that the player can leave it even while the file keeps it waiting.
        var screen = new LeaderboardScreen(closed);
        Load(leaderboardId, entries =>
        {
            if (entries is null)
                screen.Close(LeaderboardScreenStatus.Failed);
            else
                screen.Show(entries, player);
        });
    }

    public ILeaderboardQuery CreateLeaderboardQuery() => new Query(this);

    /// <summary>Blocks until the requests made so far have been worked off, or for a few seconds at most.</summary>
    public void Drain() => mLastRequest.Wait(LongestDrain);

    // A score is submitted as the game ends.
    public void Dispose() => Drain();

    /// <summary>Completes with null when it fails.</summary>
    private void Load(string leaderboardId, Action<List<LeaderboardEntry>?> completed)
    {
        List<LeaderboardEntry>? entries = null;
        Request(() => entries = file.Read(leaderboardId, player), _ => completed(entries));
    }

    private void Request(Action work, Action<bool> completed)
    {
        var engine = GameEngine.Current;
        mLastRequest = mLastRequest
            .ContinueWith(_ => work(), TaskScheduler.Default)
            .ContinueWith(done => engine.Post(() => Complete(done.Exception?.InnerException)), TaskScheduler.Default);

        void Complete(Exception? failure)
        {
            if (failure is UnfitFileException unfit)
                TellOnce(unfit);
            else if (failure is not null)
                TellPassing(failure);
            else
                mToldPassing = null;
            completed(failure is null);
        }
    }

    /// <summary>Only the first time in a row is a warning: the player need not hear it at every try.</summary>
    private void TellPassing(Exception failure)
    {
        string told = $"The leaderboard {file.Location} cannot be used just now: {failure.Message}";
        if (told == mToldPassing)
            Log.Info(told);
        else
            Log.Warning(told);
        mToldPassing = told;
    }

    private void TellOnce(UnfitFileException unfit)
    {
        if (unfit.Message != mToldUnfit)
            Log.Warning($"The leaderboard cannot be used: {unfit.Message}");
        mToldUnfit = unfit.Message;
    }

    private sealed class Query(LocalLeaderboard board) : ILeaderboardQuery
    {
        public string Id { private get; set; } = "";

        public bool IsLoading { get; private set; }

        public IReadOnlyList<LeaderboardEntry> Scores { get; private set; } = [];

        public LeaderboardEntry? LocalUserScore =>
            Scores.Cast<LeaderboardEntry?>().FirstOrDefault(entry => entry?.UserId == board.LocalUser.Id);

        public void LoadScores(Action<bool> completed)
        {
            IsLoading = true;
            board.Load(Id, entries =>
            {
                (IsLoading, Scores) = (false, entries ?? []);
                completed(entries is not null);
            });
        }
    }
}
