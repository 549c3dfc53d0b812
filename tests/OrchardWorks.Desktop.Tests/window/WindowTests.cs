namespace OrchardWorks.Tests;

public class WindowTests
{
    [Fact]
    public void The_real_window_is_played_from_start_to_quit()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, "--size", "1280x720", "--verbose");
        game.Await("First picture shown");
        Assert.NotEmpty(display.Do("search --name \"^Orchard Works$\""));

        game.Await("PLAY Current level", () => display.Do("mousemove 602 550 click 1"));
        game.Await("Interstitial Being Shown");
        game.Await("Interstitial Closed", () => display.Do("mousemove 20 700 click 1"));

        game.Await("Activated Game Cogs");
        game.Await("Cog 1, 1 pushed Right", () => display.Do("mousemove 640 395 mousedown 1 sleep 0.1 mousemove 670 395 sleep 0.1 mouseup 1"));

        display.Do("key Escape");
        game.Await("Intro Appearing");
        display.Do("key Escape");
        game.Await("Asking Yes/No for Quit Game");
        display.Do("mousemove 530 490 click 1");
        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error", StringComparison.Ordinal));
        Assert.Equal(1220, new FileInfo(game.SavePath).Length);
    }

    [Fact]
    public void A_termination_signal_runs_the_destroy_steps()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, "--verbose");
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
        using var game = new GameProcess(display: null, arguments.Split(' '));
        Assert.NotEqual(0, game.AwaitExit());
        Assert.Contains(told, Assert.Single(game.Lines));
    }
}
