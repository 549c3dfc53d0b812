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
