using System.Diagnostics;
using OrchardWorks.Playtest;

namespace OrchardWorks.Tests;

/// <summary>Two games of one player, each a process of its own, that end at the same moment.</summary>
public sealed class SimultaneousSaveTests : IDisposable
{
    /// <summary>Enough that a save which is not kept from another's shows in some of them.</summary>
    private const int Rounds = 100;

    private readonly TemporaryFolder mFolder = new();

    public void Dispose() => mFolder.Dispose();

    [Fact]
    public void Two_games_ending_at_once_never_lose_the_higher_high_score()
    {
        using var high = Start(5000);
        using var low = Start(300);
        var lost = new List<string>();
        for (int round = 1; round <= Rounds; round++)
        {
            File.WriteAllBytes(mFolder[SaveFile.Name], SaveFormat.Encode(new()));
            Tell([high, low], "start", answer: "ready");
            // Each is told first in turn.
            var said = Tell(round % 2 == 0 ? [high, low] : [low, high], "end", answer: "ended");

            var saved = new GameData();
            SaveFormat.Decode(File.ReadAllBytes(mFolder[SaveFile.Name]), saved);
            if (saved.sr_highScore != 5000)
                lost.Add($"round {round}: {saved.sr_highScore} saved; {string.Join(" | ", said)}");
        }
        string rounds = string.Join('\n', lost);
        Assert.True(lost.Count == 0, $"{lost.Count} of {Rounds} rounds lost the high score:\n{rounds}");
    }

    /// <summary>Gives each game a command, then waits for each to answer, and returns what else they said.</summary>
    private static List<string> Tell(Process[] games, string command, string answer)
    {
        foreach (var game in games)
            game.StandardInput.WriteLine(command);
        var said = new List<string>();
        foreach (var game in games)
        {
            for (string? line; (line = game.StandardOutput.ReadLine()) != answer;)
                said.Add(line ?? throw new InvalidOperationException("A game ended before it answered."));
        }
        return said;
    }

    private Process Start(int score)
    {
        string playtest = Path.Combine(AppContext.BaseDirectory, "OrchardWorks.Playtest.dll");
        var start = new ProcessStartInfo("dotnet", [playtest, SavingGame.Command, mFolder.Path, $"{score}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        var game = Process.Start(start)!;
        game.StandardInput.AutoFlush = true;
        return game;
    }
}
