namespace OrchardWorks.Core;

/// <summary>The save on disk. Whatever goes wrong, a file that might hold a high score is never lost.</summary>
public sealed class SaveFile(string folder)
{
    public const string Name = "savedata.dat";

    /// <summary>Fifty times a real save.</summary>
    private const int LargestSize = 64 * 1024;

    private readonly string mPath = Path.Combine(folder, Name);

    /// <summary>Set when there is a file that could be neither read nor moved aside.</summary>
    private bool mMustNotReplace;

    /// <summary>Fills the data from the file. False, with the data untouched, when there is none to be had.</summary>
    public bool TryRead(GameData data)
    {
        try
        {
            return ReadOrSetAside(data);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            mMustNotReplace = true;
            Log.Warning(
                $"{mPath} cannot be read just now, so it is left alone and nothing is saved: {failure.Message}");
            return false;
        }
    }

    /// <summary>Replaces the file in one step, once the new content is safely on the disk.</summary>
    public void Write(GameData data)
    {
        if (mMustNotReplace)
            return;

        // Named for this process: two running games must not write into each other's.
        string temporary = $"{mPath}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = File.Create(temporary))
            {
                file.Write(SaveFormat.Encode(data));
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, mPath, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{mPath} could not be saved: {failure.Message}");
            DeleteIfPossible(temporary);
        }
    }

    private static void DeleteIfPossible(string path)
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

    private bool ReadOrSetAside(GameData data)
    {
        try
        {
            if (new FileInfo(mPath).Length > LargestSize)
                throw new InvalidDataException("It is far too large.");
            Log.Info("[PersistentClass] Found Persistent Data File - Loading....");
            SaveFormat.Decode(File.ReadAllBytes(mPath), data);
            return true;
        }
        catch (InvalidDataException damage)
        {
            string aside = mPath + ".damaged";
            for (int number = 2; Path.Exists(aside); number++)
                aside = $"{mPath}.damaged-{number}";
            File.Move(mPath, aside);
            Log.Warning($"{mPath} is damaged and has been kept as {Path.GetFileName(aside)}: {damage.Message}");
            return false;
        }
    }
}
