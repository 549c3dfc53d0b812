using System.Globalization;

namespace OrchardWorks.Core;

/// <summary>
/// The half-written saves that a game killed while saving leaves behind, <c>savedata.dat.&lt;process id&gt;.tmp</c>.
/// </summary>
internal static class LeftoverFiles
{
    private const string Ending = ".tmp";

    public static string TemporaryName(string path) => $"{path}.{Environment.ProcessId}{Ending}";

    /// <summary>Removes those of games that no longer run. One that runs may be saving just now.</summary>
    public static void Remove(string folder, string name)
    {
        string[] found;
        try
        {
            found = Directory.GetFiles(folder, $"{name}.*{Ending}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (string path in found)
        {
            string id = Path.GetFileName(path)[(name.Length + 1)..^Ending.Length];
            if (int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int process) && process > 0
                && (process == Environment.ProcessId || !Processes.IsRunningForThisUser(process)))
            {
                DeleteIfPossible(path);
            }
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
