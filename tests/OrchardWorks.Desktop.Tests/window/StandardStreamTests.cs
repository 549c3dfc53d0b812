/*
 * Starts the real game through a shell that closes or fills one of its output streams. Help that
 * cannot be written must end in failure with one line on the stream that is left, while a closed
 * log must not stop play, a clean exit or the save.
 */
using System.Diagnostics;
using OrchardWorks.Playtest;

namespace OrchardWorks.Tests;

/// <summary>The real game, started with its standard streams closed or full.</summary>
public class StandardStreamTests
{
    [Theory]
    [InlineData(">&-", "Bad file descriptor")]
    [InlineData(">/dev/full", "No space left on device")]
    public void A_help_that_cannot_be_shown_says_so_in_one_line(string redirection, string told)
    {
        using var game = StartGame(display: null, redirection, [], "--help");
        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(told, Assert.Single(game.Lines));
    }

    [Theory]
    [InlineData("--verbose", "dummy")]
    // No sound device: a warning at the first picture.
    [InlineData("--size 1280x720", "none-such")]
    public void A_game_whose_log_is_closed_plays_on(string arguments, string soundDriver)
    {
        using var display = new VirtualDisplay();
        using var game = StartGame(display, "2>&-", [$"SDL_AUDIO_DRIVER={soundDriver}"], arguments.Split(' '));
        // With the log closed there is no line to await, so the window's title is polled instead,
        // for up to a minute.
        for (var clock = Stopwatch.StartNew(); !HasWindow(game); Thread.Sleep(100))
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "No window was shown.");
        // The title can be there before the first picture, at which the missing sound device is
        // warned of, so the game gets time to reach it.
        Thread.Sleep(TimeSpan.FromSeconds(3));

        game.Terminate();
        Assert.Equal(0, game.AwaitExit());
        Assert.Equal(1220, new FileInfo(Path.Combine(game.Home, "OrchardWorks", SaveFile.Name)).Length);
    }

    /// <summary>
    /// A query that fails counts as no window yet, so the caller's loop tries again.
    /// </summary>
    private static bool HasWindow(WindowProcess game)
    {
        try
        {
            return game.Do("getwindowname %1") == "Orchard Works";
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Through a shell, which redirects the stream and then becomes the game.</summary>
    private static WindowProcess StartGame(
        VirtualDisplay? display, string redirection, string[] environment, params string[] arguments)
    {
        string game = Path.Combine(AppContext.BaseDirectory, "orchard-works.dll");
        // The second "sh" becomes $0, so "$@" holds dotnet, the game and its arguments, each still
        // one word. Through exec the game takes over the shell's process, and the termination
        // signal reaches the game itself.
        string script = $"exec env {string.Join(' ', environment)} \"$@\" {redirection}";
        return new(["sh", "-c", script, "sh", "dotnet", game, .. arguments], display?.Name);
    }
}
