using System.Globalization;

namespace OrchardWorks.Core;

/// <summary>
/// The half-written files that a game killed while saving leaves behind, <c>savedata.dat.&lt;process id&gt;.tmp</c>.
/// </summary>
internal static class LeftoverFiles
{
    private const string Ending = ".tmp";

    /// <summary>
    /// Puts the content at the path, beside the save, in one step, once it is safely on the disk: whoever reads the
    /// path finds the old file or the new one, whole.
    /// </summary>
    /// <exception cref="IOException">Nothing has changed at the path (or <see cref="UnauthorizedAccessException"/>).
    /// </exception>
    public static void WriteWhole(string save, string path, byte[] content)
    {
        // Named for this process: two running games must not write into each other's.
        string temporary = $"{save}.{Environment.ProcessId}{Ending}";
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            DeleteIfPossible(temporary);
            throw;
        }
    }

    /// <summary>Removes those of games that no longer run. One that runs may be saving just now.</summary>
    public static void Remove(string folder, string name)
    {
        foreach (string path in Beside(Path.Combine(folder, name), Ending))
        {
            string id = Path.GetFileName(path)[(name.Length + 1)..^Ending.Length];
            if (int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int process) && process > 0
                && (process == Environment.ProcessId || !Processes.IsRunningForThisUser(process)))
            {
                DeleteIfPossible(path);
            }
        }
    }

    /// <summary>The files beside the save whose names are the save's, a dot, anything, and the ending.</summary>
    public static string[] Beside(string save, string ending)
    {
        try
        {
            // Matched as written, not as old Windows versions matched: under Wine that way ".*" matches nothing.
            return Directory.GetFiles(Path.GetDirectoryName(save)!, $"{Path.GetFileName(save)}.*{ending}",
                new EnumerationOptions { MatchType = MatchType.Simple });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    public static void DeleteIfPossible(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only litter, and the failure that left it has been reported.
        }
    }
}
