using System.Diagnostics;
using OrchardWorks.Playtest;
using static OrchardWorks.Playtest.WindowInput;

namespace OrchardWorks.Tests;

public class WindowTests
{
    /// <summary>
    /// The command that starts the game beside the tests, or the one that ORCHARD_WORKS_EXECUTABLE names: a published
    /// game, or a program that starts one, a space and the game's path ("wine /path/to/orchard-works.exe"). The game's
    /// own file comes last.
    /// </summary>
    private static readonly string[] Game =
        Environment.GetEnvironmentVariable("ORCHARD_WORKS_EXECUTABLE") is { } published
            ? File.Exists(published) ? [published] : published.Split(' ', 2)
            : ["dotnet", Path.Combine(AppContext.BaseDirectory, "orchard-works.dll")];

    [Fact]
    public void The_real_window_is_played_from_start_to_quit()
    {
        using var display = new VirtualDisplay();
        using var game = StartGame(display, "--size", "1280x720", "--verbose");
        game.Await("First picture shown");
        Assert.Equal("Orchard Works", game.Do("getwindowname %1"));

        game.Await("PLAY Current level", trying: ClickPlay);
        game.Await("Interstitial Being Shown");
        game.Await("Interstitial Closed", trying: ClickBesideMachine);

        game.Await("Activated Game Cogs");
        game.Await("Cog 1, 1 pushed Right", trying: PushMiddleCogRight);

        game.Do(PressEscape);
        game.Await("Intro Appearing");
        game.Do(PressEscape);
        game.Await("Asking Yes/No for Quit Game");
        game.Do(ClickYes);
        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error", StringComparison.Ordinal));
        Assert.Equal(1220, new FileInfo(Path.Combine(game.AppData, "OrchardWorks", SaveFile.Name)).Length);
    }

    /// <summary>The game that a player starts, with the settings file beside it: in an install of its own.</summary>
    [Fact]
    public void Settings_that_turn_interstitials_off_start_play_without_the_pattern_card()
    {
        using var install = new BuildCopy(GameFolder);
        File.WriteAllText(install[SettingsFile.Name], """{ "interstitials": false }""");
        using var display = new VirtualDisplay();
        using var game = StartGame(install.Path, display, home: null, runAs: [], "--size", "1280x720", "--verbose");

        game.Await("PLAY Current level", trying: ClickPlay);
        game.Await("Activated Game Cogs");
        Assert.Contains("An interstitial is now due - checking whether one is ready", game.Lines);
        Assert.DoesNotContain(game.Lines, line => line.Contains("Interstitial Being Shown"));
    }

    [Fact]
    public void A_termination_signal_runs_the_destroy_steps()
    {
        using var display = new VirtualDisplay();
        using var game = StartGame(display, "--verbose");
        game.Await("First picture shown");
        game.Terminate();
        Assert.Equal(0, game.AwaitExit());
        Assert.Contains("[PersistentClass] Checking score of 0 against high of 0", game.Lines);
    }

    [Theory]
    [InlineData("--wide", "--wide")]
    [InlineData("--size 0x5", "0x5")]
    [InlineData("--size", "needs a size")]
    [InlineData("--fullscreen", "no display")]
    public void What_keeps_the_game_from_starting_is_told_in_one_line(string arguments, string told)
    {
        using var game = StartGame(display: null, arguments.Split(' '));
        Assert.NotEqual(0, game.AwaitExit());
        Assert.Contains(told, Assert.Single(game.Lines));
    }

    /// <summary>A named pipe, which a reader that waits for a writer would wait on for ever.</summary>
    internal static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
    }

    /// <summary>The folder of the game that the tests play, which holds all that the game needs.</summary>
    internal static string GameFolder => Path.GetDirectoryName(Game[^1])!;

    /// <summary>Starts the game beside the tests, or the published one that ORCHARD_WORKS_EXECUTABLE names.</summary>
    internal static WindowProcess StartGame(VirtualDisplay? display, params string[] arguments) =>
        StartGame(display, home: null, runAs: [], arguments);

    /// <param name="home">A home that the game shares, or null for one of its own.</param>
    /// <param name="runAs">A command that runs the game for another account, or none.</param>
    internal static WindowProcess StartGame(
        VirtualDisplay? display, string? home, string[] runAs, params string[] arguments) =>
        StartGame(GameFolder, display, home, runAs, arguments);

    /// <param name="folder">The folder of the game, or of a copy of it.</param>
    internal static WindowProcess StartGame(
        string folder, VirtualDisplay? display, string? home, string[] runAs, params string[] arguments)
    {
        string[] game = [.. Game[..^1], Path.Combine(folder, Path.GetFileName(Game[^1]))];
        return new([.. runAs, .. game, .. arguments], display?.Name, home);
    }
}
