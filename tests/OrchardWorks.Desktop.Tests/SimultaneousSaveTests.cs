using System.Diagnostics;
using OrchardWorks.Playtest;

namespace OrchardWorks.Tests;

/// <summary>
/// Two games of one player, each a process of its own, that end at the same moment, or while another process holds the
/// save's lock.
/// </summary>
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

    /// <summary>
    /// The lock is held all the while the 5000 game ends: by another program through <c>flock</c>, or by one that took
    /// it and was then stopped, as a game is by Ctrl-Z or a debugger. A later game, once it is let go, keeps the 5000.
    /// </summary>
    [Theory]
    [InlineData("another program")]
    [InlineData("a stopped program")]
    public void A_game_that_ends_while_the_lock_is_held_loses_nothing(string holder)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var high = Start(5000);
        using var low = Start(300);
        Tell([high], "start", answer: "ready");
        List<string> said;
        using (var held = Hold(holder))
        {
            try
            {
                said = Tell([high], "end", answer: "ended");
            }
            finally
            {
                LetGo(held, holder);
            }
        }
        Tell([low], "start", answer: "ready");
        said.AddRange(Tell([low], "end", answer: "ended"));

        var saved = new GameData();
        SaveFormat.Decode(File.ReadAllBytes(mFolder[SaveFile.Name]), saved);
        string told = string.Join(" | ", said);
        Assert.True((saved.sr_highScore, saved.sr_numLaunches) == (5000, 2),
            $"{saved.sr_highScore} saved after {saved.sr_numLaunches} launches; {told}");
        Assert.DoesNotContain("next save", told, StringComparison.Ordinal);
        string[] left = [mFolder[SaveFile.Name], mFolder[SaveFile.Name + ".lock"]];
        Assert.Equal(left, Directory.GetFiles(mFolder.Path).Order());
    }

    /// <summary>A process that holds the save's lock until it is let go.</summary>
    private Process Hold(string holder)
    {
        string lockPath = mFolder[SaveFile.Name + ".lock"];
        // The shell says when it holds the lock. The stopped one is the very process that holds it.
        string[] arguments = holder == "a stopped program"
            ? ["--no-fork", lockPath, "sh", "-c", "echo held; kill -STOP $$"]
            : [lockPath, "sh", "-c", "echo held; read line"];
        var held = Process.Start(
            new ProcessStartInfo("flock", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        Assert.Equal("held", held.StandardOutput.ReadLine());
        if (holder == "a stopped program")
            Assert.True(SpinWait.SpinUntil(() => IsStopped(held), TimeSpan.FromSeconds(30)), "It never stopped.");
        return held;
    }

    private static void LetGo(Process held, string holder)
    {
        if (holder == "a stopped program")
            Process.Start("kill", ["-CONT", $"{held.Id}"])!.WaitForExit();
        else
            held.StandardInput.Close();
        held.WaitForExit();
    }

    /// <summary>The state in <c>/proc/N/stat</c>, after the name in brackets, is T while the process is stopped.
    /// </summary>
    private static bool IsStopped(Process process) =>
        File.ReadAllText($"/proc/{process.Id}/stat").Split(") ")[^1].StartsWith('T');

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
