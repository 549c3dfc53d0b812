namespace OrchardWorks.Playtest;

/// <summary>
/// A game of its own process that ends with a given score when told to, so that two of them can end at one moment.
/// </summary>
public static class SavingGame
{
    /// <summary>
    /// Reads commands, one a line: "start" starts a game, with the score on display, and answers "ready"; "end"
    /// ends it as the game's last frame does, and answers "ended", after the lines of any problem that it logged.
    /// </summary>
    public const string Command = "save-score";

    public static void Play(string folder, int score)
    {
        HeadlessGame? game = null;
        for (string? line; (line = Console.ReadLine()) is not null;)
        {
            if (line == "start")
            {
                game = new(dataFolder: folder);
                game.App.Score.OnDisplay = score;
                Console.WriteLine("ready");
            }
            else if (line == "end" && game is not null)
            {
                game.Dispose();
                foreach (var (level, said) in game.Host.Problems)
                    Console.WriteLine($"{level}: {said}");
                Console.WriteLine("ended");
            }
        }
    }
}
