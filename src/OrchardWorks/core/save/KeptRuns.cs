using System.Security.Cryptography;

namespace OrchardWorks.Core;

/// <summary>
/// Runs that a game could not save when it ended, most often as another game, stopped, held the save's lock all the
/// while: each in a file of its own beside the save,
/// <c>savedata.dat.&lt;process id&gt;-&lt;random&gt;.run</c>, until a save that holds the lock takes it in. The file
/// holds the run's values as they last agreed with the save, then its values at the end, each as a save's stream, so
/// that it is merged as that run's own save would have been.
/// </summary>
internal static class KeptRuns
{
    /// <summary>Not ".tmp": a start removes those, and earlier versions' starts do too.</summary>
    private const string Ending = ".run";

    /// <summary>Writes the file whole before it takes its name, and returns its path.</summary>
    /// <exception cref="IOException">Nothing was kept (or <see cref="UnauthorizedAccessException"/>).</exception>
    public static string Keep(string save, GameData agreed, GameData now)
    {
        // A process id alone could come again, in a later game that ends the same way before this run is taken in.
        string random = RandomNumberGenerator.GetHexString(16, lowercase: true);
        string kept = $"{save}.{Environment.ProcessId}-{random}{Ending}";
        LeftoverFiles.WriteWhole(save, kept, [.. SaveFormat.Encode(agreed), .. SaveFormat.Encode(now)]);
        return kept;
    }

    /// <summary>The kept runs beside the save, in the order they were kept: of two changes, the later holds.</summary>
    public static string[] Find(string save) =>
        [.. LeftoverFiles.Beside(save, Ending)
            .OrderBy(File.GetLastWriteTimeUtc).ThenBy(path => path, StringComparer.Ordinal)];

    /// <summary>The two records of a kept run's file.</summary>
    /// <exception cref="InvalidDataException">The bytes are not two such records of one length.</exception>
    public static (GameData Agreed, GameData Now) Decode(byte[] bytes)
    {
        if (bytes.Length % 2 != 0)
            throw new InvalidDataException("It does not hold two saves of one length.");
        var (agreed, now) = (new GameData(), new GameData());
        SaveFormat.Decode(bytes[..(bytes.Length / 2)], agreed);
        SaveFormat.Decode(bytes[(bytes.Length / 2)..], now);
        return (agreed, now);
    }
}
