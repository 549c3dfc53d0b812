using System.Diagnostics;
using System.Runtime.Versioning;
using OrchardWorks.Playtest;

namespace OrchardWorks.Tests;

/// <summary>
/// Games of several accounts on one file, each in a process of its own. Run by the administrator, the processes take
/// the accounts of players who share a group, in a folder set up as the README says; otherwise all are the tester.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class SharedLeaderboardKillTests : IDisposable
{
    private const int Ann = 4201, Bob = 4202, Players = 4242;

    // Enough that a request that meets another account's game at a bad moment shows in every run.
    private const int Crowd = 6, GamesEach = 12, Rounds = 40, LongestLifeMilliseconds = 600;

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
        string file = SharedFile(isSticky);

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

    [Fact]
    public async Task Players_of_several_accounts_at_once_see_no_request_fail_while_games_are_killed_among_them()
    {
        string file = SharedFile(isSticky: false);
        // The first game makes the file, as on a computer where the players come one by one.
        Assert.Equal("1 ann 100", Play(Ann, file, "ann", 100));

        var crowd = Enumerable.Range(Ann, Crowd).Select(account => Task.Factory.StartNew(
            () => PlayAmongKills(account, file, new(account)), TaskCreationOptions.LongRunning));
        var failures = (await Task.WhenAll(crowd)).SelectMany(told => told).ToList();

        var kinds = failures.GroupBy(failure => failure).Select(kind => $"{kind.Count()} times: {kind.Key}");
        Assert.True(
            failures.Count == 0,
            $"{failures.Count} of {Crowd * GamesEach * Rounds} rounds failed:\n{string.Join('\n', kinds)}");
    }

    [Theory]
    [InlineData("")]
    [InlineData("-wal")]
    [InlineData("-shm")]
    public void A_board_that_the_player_may_really_not_write_fails_at_the_first_try(string end)
    {
        string file = SharedFile(isSticky: false);
        Assert.Equal("1 ann 100", Play(Ann, file, "ann", 100));
        // Readable by its group, and writable by nobody but the administrator; not empty, as a log being made is.
        if (end != "")
            File.WriteAllBytes(file + end, new byte[end == "-shm" ? 32768 : 32]);
        File.SetUnixFileMode(file + end, Mode("440"));

        using var opens = new FileOpens(file);
        using var game = Start(Bob, LeaderboardPlayers.PlayCommand, file, "bob", "200");
        string failure = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal("attempt to write a readonly database (SQLite code 8)", failure.Trim());
        // Each try opens the file twice: the game, to see that it begins as a leaderboard, and SQLite.
        Assert.Equal(2, opens.Count());
    }

    /// <summary>
    /// Games of one account, each of many rounds, with a write killed in its middle before each and every third game
    /// killed at a moment of its own; returns the failures that the others met.
    /// </summary>
    private List<string> PlayAmongKills(int account, string file, Random random)
    {
        List<string> failures = [];
        for (int game = 0; game < GamesEach; game++)
        {
            using (var writer = Start(account, LeaderboardPlayers.WriteCommand, file))
            {
                // Not the game's own code, which is what is tested here: it may fail, and is killed all the same.
                writer.StandardOutput.ReadLine();
                writer.Kill();
                writer.WaitForExit();
            }
            bool isToBeKilled = game % 3 == 2;
            // A game killed between SQLite's making a log and giving it its mode leaves it, until that player plays
            // again, a file that the others may not write. That is not what the kills here are for: a game to be
            // killed makes its files as with a umask that keeps them open to the group.
            using var player = StartWithUmask(
                account, isToBeKilled ? "007" : "022",
                LeaderboardPlayers.PlayCommand, file, $"player{account}", $"{game * Rounds}", $"{Rounds}");
            var said = player.StandardError.ReadToEndAsync();
            if (isToBeKilled && !player.WaitForExit(random.Next(LongestLifeMilliseconds)))
            {
                player.Kill();
                player.WaitForExit();
                continue;
            }
            player.WaitForExit();
            failures.AddRange(said.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        return failures;
    }

    /// <summary>A shared file in a folder set up as the README says: group-writable, setgid and maybe sticky.</summary>
    private string SharedFile(bool isSticky)
    {
        File.SetUnixFileMode(mFolder.Path, Mode("755"));
        string folder = mFolder["shared"];
        Directory.CreateDirectory(folder);
        if (IsAdministrator)
            Run("chgrp", Players.ToString(), folder);
        File.SetUnixFileMode(folder, Mode(isSticky ? "3770" : "2770"));
        return Path.Combine(folder, "scores.db");
    }

    private string Play(int account, string file, string player, long score)
    {
        using var game = Start(account, LeaderboardPlayers.PlayCommand, file, player, score.ToString());
        string said = game.StandardOutput.ReadToEnd().Trim(), failure = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.True(game.ExitCode == 0, failure);
        return said;
    }

    /// <summary>A Playtest command as the player of an account, with the umask that Debian gives its users.</summary>
    private Process Start(int account, params string[] arguments) => StartWithUmask(account, "022", arguments);

    private Process StartWithUmask(int account, string umask, params string[] arguments)
    {
        string[] command = ["dotnet", mBuild["OrchardWorks.Playtest.dll"], .. arguments];
        command = ["sh", "-c", $"umask {umask} && exec \"$@\"", "sh", .. command];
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
