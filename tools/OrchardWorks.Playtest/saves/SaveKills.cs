using System.Diagnostics;

namespace OrchardWorks.Playtest;

/// <summary>Kills a process that does nothing but save, and looks at what it has left.</summary>
internal static class SaveKills
{
    /// <summary>The command that makes this program the victim.</summary>
    public const string VictimCommand = "keep-saving";

    private const int Kills = 200;
    private const int LongestLifeMilliseconds = 20;

    /// <summary>Saves ever higher scores, and prints each once it is saved.</summary>
    public static void KeepSaving(string folder)
    {
        var (file, data) = (Saves.Open(folder), new GameData());
        file.TryRead(data);

        // With nobody left to kill it, it ends by itself.
        for (var life = Stopwatch.StartNew(); life.Elapsed < Saves.Patience;)
        {
            data.sr_emptyint[^1] = ++data.sr_highScore;
            file.Write(data);
            Console.WriteLine(data.sr_highScore);
        }
    }

    public static string Run(Random random)
    {
        using var folder = new TemporaryFolder();
        var file = Saves.Open(folder.Path);
        int halfWritten = 0;
        for (int kill = 1; kill <= Kills; kill++)
        {
            int saved = KillWhileSaving(folder.Path, random);
            halfWritten += Directory.GetFiles(folder.Path, "*.tmp").Length;
            var data = new GameData();
            if (!file.TryRead(data))
                throw new BrokenRuleException($"Kill {kill} left no loadable save.");
            if (data.sr_highScore - saved is not (0 or 1) || data.sr_emptyint[^1] != data.sr_highScore)
                throw new BrokenRuleException($"Kill {kill} left {data.sr_highScore} after {saved} was saved.");
            if (Directory.GetFiles(folder.Path, "*.tmp").Length > 0)
                throw new BrokenRuleException($"The half-written save of kill {kill} outlived the next start.");
        }
        return $"{Kills} kills, {halfWritten} of them with the new file not yet in place: the save loaded every time.";
    }

    /// <summary>Returns the last score that the victim had reported as saved.</summary>
    private static int KillWhileSaving(string folder, Random random)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(SaveKills).Assembly.GetName().Name!);
        var start = new ProcessStartInfo(program, [VictimCommand, folder]) { RedirectStandardOutput = true };
        using var victim = Process.Start(start)!;
        string first = victim.StandardOutput.ReadLine() ?? throw new BrokenRuleException("The victim never saved.");
        Thread.Sleep(random.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        string[] later = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(later.LastOrDefault(first), provider: null);
    }
}
