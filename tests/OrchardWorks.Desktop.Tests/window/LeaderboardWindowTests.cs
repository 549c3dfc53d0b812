using System.Text.Json;
using static OrchardWorks.Tests.WindowTests;

namespace OrchardWorks.Tests;

/// <summary>The real game's leaderboard, in the places that players keep their files.</summary>
public sealed class LeaderboardWindowTests : IDisposable
{
    private readonly VirtualDisplay mDisplay = new();
    private readonly TemporaryFolder mHome = new();

    public void Dispose()
    {
        mHome.Dispose();
        mDisplay.Dispose();
    }

    /// <summary>
    /// A name that holds lines of its own, after a newline and after a carriage return, and commands for a terminal:
    /// to go up a line and clear it, in the two ways that they begin, and to turn what follows round.
    /// </summary>
    private const string Forging = "files\nwarning: forged after a newline\rwarning: forged after a return"
        + "\u001B[1A\u001B[2K\u009B1A\u009B2K\u202Ewarning: forged\u2028";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_path_that_holds_lines_of_its_own_is_told_in_one_line(bool namedInSettings)
    {
        if (OperatingSystem.IsWindows())
            return;
        // Signed in before, so that the game signs in by itself and says where the board is kept.
        string home = namedInSettings ? mHome["home"] : mHome[Forging];
        Directory.CreateDirectory(Path.Combine(home, "OrchardWorks"));
        var saved = new GameData { sr_userIsSignedInToGMS = true };
        File.WriteAllBytes(Path.Combine(home, "OrchardWorks", SaveFile.Name), SaveFormat.Encode(saved));
        using var build = new BuildCopy();
        if (namedInSettings)
        {
            string board = JsonSerializer.Serialize(Path.Combine(mHome[Forging], "scores.db"));
            File.WriteAllText(build[SettingsFile.Name], $$"""{ "leaderboardFile": {{board}} }""");
        }

        using var game = StartGame(build.Path, mDisplay, home, runAs: [], "--verbose");
        game.Await("Local User Score = ");
        game.Terminate();
        Assert.Equal(0, game.AwaitExit());

        Assert.DoesNotContain(game.Lines, line => line.StartsWith("warning: forged", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Lines, line => line.AsSpan().IndexOfAny("\u001B\u009B\u202E\u2028") >= 0);
        Assert.Contains(game.Lines, line => line.StartsWith("The leaderboard is kept in ", StringComparison.Ordinal)
            && line.Contains(@"files\nwarning: forged after a newline\rwarning: forged after a return"));
    }

    [Fact]
    public void A_player_whose_data_folder_is_reached_through_a_link_finds_their_score_on_the_board()
    {
        if (OperatingSystem.IsWindows())
            return;
        // The files on a second disk, and the data folder a link to them. Signed in before, so that the game signs
        // in by itself and puts the high score on the board.
        string disk = mHome["disk"], linked = mHome["linked"];
        Directory.CreateDirectory(Path.Combine(disk, "OrchardWorks"));
        File.CreateSymbolicLink(linked, disk);
        var saved = new GameData { sr_highScore = 4321, sr_userIsSignedInToGMS = true };
        File.WriteAllBytes(Path.Combine(disk, "OrchardWorks", SaveFile.Name), SaveFormat.Encode(saved));

        using var game = StartGame(mDisplay, linked, runAs: [], "--verbose");
        game.Await("Local User Score = ");
        game.Terminate();
        Assert.Equal(0, game.AwaitExit());

        // The player's own row, first of one, as "1. name: score".
        Assert.Contains(game.Lines, line => line.Contains("Local User Score = 1. ") && line.EndsWith(": 4321"));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("warning: ", StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(disk, "OrchardWorks", LeaderboardFile.DefaultName)));
    }
}
