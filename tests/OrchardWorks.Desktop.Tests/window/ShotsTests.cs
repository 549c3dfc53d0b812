/*
 * Runs the photographing tool as a process of its own with one thing or another in its way, and
 * checks that it fails with a single line that names the cause.
 */
using OrchardWorks.Playtest;

namespace OrchardWorks.Tests;

public class ShotsTests
{
    [Theory]
    [InlineData(false, "shots", "1280x720", "no display")]
    [InlineData(false, "shots", "1280x", "\"1280x\" is not a size")]
    [InlineData(true, "/dev/null/shots", "1280x720", "/dev/null/shots")]
    public void What_keeps_the_photographs_from_being_taken_is_told_in_one_line(
        bool hasDisplay, string folder, string size, string told)
    {
        // The bad size also comes without a display, yet the size must be what is told. The folder
        // under /dev/null, which can never be made, gets a display so that a missing one is not
        // blamed.
        using var display = hasDisplay ? new VirtualDisplay() : null;
        string tool = Path.Combine(AppContext.BaseDirectory, "OrchardWorks.Playtest.dll");
        using var shots = new WindowProcess(["dotnet", tool, "shots", folder, "intro", "US", size], display?.Name);
        Assert.NotEqual(0, shots.AwaitExit());
        Assert.StartsWith("shots: ", Assert.Single(shots.Lines));
        Assert.Contains(told, shots.Lines.Single());
    }
}
