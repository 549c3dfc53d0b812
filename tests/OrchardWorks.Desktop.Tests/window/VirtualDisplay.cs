using System.Diagnostics;
using OrchardWorks.Playtest;

namespace OrchardWorks.Tests;

/// <summary>An X server of the test's own.</summary>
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

    public void Dispose()
    {
        mServer.Terminate();
        mServer.WaitForExit();
        mServer.Dispose();
    }
}
