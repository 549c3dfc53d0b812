namespace OrchardWorks.Playtest;

/// <summary>A stretch of play, all decided by a seed. A game that quits is launched again on the same save.</summary>
internal sealed class SoakHour(int seed)
{
    /// <summary>On average, the seconds until the window is closed in the middle of whatever is going on.</summary>
    private const float TimeUntilClosed = 1200;

    private readonly Random mRandom = new(seed);
    private int mHighScore;

    public Tally Tally { get; } = new();

    /// <summary>Throws whatever the game or the referee throws.</summary>
    public void Play(double seconds)
    {
        using var folder = new TemporaryFolder();
        while (Tally.Seconds < seconds)
            Launch(folder.Path, until: Math.Min(seconds, Tally.Seconds + mRandom.Range(0, 2 * TimeUntilClosed)));
    }

    private void Launch(string dataFolder, double until)
    {
        using var game = new HeadlessGame((ulong)mRandom.NextInt64(), dataFolder,
            platform: scripted => mRandom.OneIn(2) ? scripted : FickleServices.WithDesktopScreens(scripted, mRandom));
        if (game.App.HighScore != mHighScore)
            throw new BrokenRuleException($"The high score of {mHighScore} came back as {game.App.HighScore}.");

        var bot = new Bot(game, mRandom.Next());
        var monkey = new Monkey(game, mRandom);
        var services = new FickleServices(game, mRandom);
        var referee = new Referee(game);
        while (Tally.Seconds < until && !game.Host.HasQuit)
        {
            monkey.Act();
            services.Act();
            if (!monkey.PushesBotAside)
                bot.Act();
            game.Step();
            Tally.Add(game);
            referee.Check();
            game.ClearRecord();
        }
        mHighScore = referee.HighScoreDue;
    }
}
