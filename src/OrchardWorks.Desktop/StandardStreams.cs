using System.Runtime.InteropServices;

namespace OrchardWorks.Desktop;

/// <summary>Standard input, output and error, which a desktop may start the game without.</summary>
internal static partial class StandardStreams
{
    private const int LastStandard = 2, ReadWrite = 2;

    /// <summary>
    /// Points those that are closed at /dev/null. Otherwise the next file that the game opened would take the number,
    /// and log lines, or whatever a library prints, would be written into it.
    /// </summary>
    public static void FillClosed()
    {
        if (OperatingSystem.IsWindows())
            return;
        // Each open takes the lowest free number, so this stops at the first beyond the three.
        int opened;
        while ((opened = open("/dev/null", ReadWrite)) is >= 0 and <= LastStandard)
        {
        }
        if (opened > LastStandard)
            _ = close(opened);
    }

    /// <summary>Writes the text to standard output, or else says in one line on standard error why not.</summary>
    public static bool TryShow(string text)
    {
        try
        {
            Console.Out.WriteLine(text);
            Console.Out.Flush();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryTell($"orchard-works: the help cannot be shown: {(failure.InnerException ?? failure).Message}");
            return false;
        }
    }

    /// <summary>One line of the log on standard error, unless that is lost as well.</summary>
    public static void TryTell(string line)
    {
        try
        {
            Console.Error.WriteLine(Log.Printable(line));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A desktop may keep standard error in a file, and the trouble to be reported may be that its disk is
            // full; or it may have closed it. There is nowhere left to say it, and losing the log never ends the game.
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int close(int file);
}
