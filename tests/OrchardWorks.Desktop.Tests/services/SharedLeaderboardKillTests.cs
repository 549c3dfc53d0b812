using System.Diagnostics;
using System.Runtime.Versioning;
using OrchardWorks.Playtest;

namespace OrchardWorks.Tests;

/// <summary>
/// Games of two accounts on one file, each in a process of its own. Run by the administrator, the processes take the
/// accounts of two players who share a group, in a folder set up as the README says; otherwise both are the tester.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class SharedLeaderboardKillTests : IDisposable
{
    private const int Ann = 4201, Bob = 4202, Players = 4242;

    private static readonly bool IsAdministrator = Environment.UserName == "root";

    private readonly TemporaryFolder mFolder = new();
    private readonly BuildCopy mBuild = new();

    public void Dispose()
    {
        mBuild.Dispose();
        mFolder.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_killed_in_the_middle_of_a_write_holds_up_no_other_player(bool isSticky)
    {
        // Where Linux protects files in such folders, no account may open another's: the README warns of it.
        if (isSticky && File.ReadAllText("/proc/sys/fs/protected_regular").Trim() != "0")
            return;
        File.SetUnixFileMode(mFolder.Path, Mode("755"));
        string folder = mFolder["shared"], file = Path.Combine(folder, "scores.db");
        Directory.CreateDirectory(folder);
        if (IsAdministrator)
            Run("chgrp", Players.ToString(), folder);
        // Group-writable, setgid and, for one case, sticky.
        File.SetUnixFileMode(folder, Mode(isSticky ? "3770" : "2770"));

        Assert.Equal("1 ann 100", Play(Ann, file, "ann", 100));
        using (var writer = Start(Ann, LeaderboardPlayers.WriteCommand, file))
        {
            Assert.Equal("writing", writer.StandardOutput.ReadLine());
            writer.Kill();
            writer.WaitForExit();
        }

        Assert.Equal("1 bob 200\n2 ann 100", Play(Bob, file, "bob", 200));
        Assert.Equal("1 ann 300\n2 bob 200", Play(Ann, file, "ann", 300));
    }

    private string Play(int account, string file, string player, long score)
    {
        using var game = Start(account, LeaderboardPlayers.PlayCommand, file, player, score.ToString());
        string said = game.StandardOutput.ReadToEnd().Trim(), failure = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.True(game.ExitCode == 0, failure);
        return said;
    }

    private Process Start(int account, params string[] arguments)
    {
        string[] command = ["dotnet", mBuild["OrchardWorks.Playtest.dll"], .. arguments];
        if (IsAdministrator)
        {
            string[] asPlayer = ["--reuid", $"{account}", "--regid", $"{account}", "--groups", $"{Players}"];
            command = ["setpriv", .. asPlayer, "--", .. command];
        }
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["HOME"] = mFolder.Path, ["DOTNET_CLI_HOME"] = mFolder.Path },
        };
        return Process.Start(start)!;
    }

    private static UnixFileMode Mode(string octal) => (UnixFileMode)Convert.ToInt32(octal, 8);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
