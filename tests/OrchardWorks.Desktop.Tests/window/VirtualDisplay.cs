using System.Diagnostics;

namespace OrchardWorks.Tests;

/// <summary>An X server of the test's own, and a mouse and keyboard for it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process mServer = Process.Start(
        new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"])
        {
            RedirectStandardOutput = true,
        })!;

    /// <summary>The server picks a free number, and says which when it is ready.</summary>
    public VirtualDisplay() => Name = ":" + mServer.StandardOutput.ReadLine();

    public string Name { get; }

    /// <summary>Runs an xdotool command and returns what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name }, RedirectStandardOutput = true })!;
        string said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return said.Trim();
    }

    public void Dispose()
    {
        mServer.Terminate();
        mServer.WaitForExit();
        mServer.Dispose();
    }
}
