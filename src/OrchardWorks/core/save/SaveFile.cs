namespace OrchardWorks.Core;

/// <summary>
/// The save on disk, which another game of the same player may write as well. Whatever goes wrong, a file that might
/// hold a high score is never lost.
/// </summary>
public sealed class SaveFile(string folder)
{
    public const string Name = "savedata.dat";

    /// <summary>Fifty times a real save.</summary>
    private const int LargestSize = 64 * 1024;

    private readonly string mPath = Path.Combine(folder, Name);

    /// <summary>
    /// This run's values when they last agreed with the file: where they differ from these, this run has changed
    /// them. A run that could read nothing starts from what it first saves.
    /// </summary>
    private GameData? mAgreed;

    /// <summary>Whether this account may not read the file, so that nothing of this run is saved.</summary>
    private bool mIsForbidden;

    /// <summary>Whether the game is ending, so that no later save of this run will try again.</summary>
    private bool mIsEnding;

    /// <summary>
    /// Whether something of this run is not saved yet, but may be later: the file could not be read or written just
    /// now.
    /// </summary>
    public bool IsBehind { get; private set; }

    /// <summary>
    /// Whether this run's high score has met the file's: it has been read, or was not there. Until then the high
    /// score is only this run's, kept to be merged.
    /// </summary>
    public bool HasMetFile { get; private set; }

    /// <summary>Fills the data from the file. False, with the data untouched, when there is none to be had.</summary>
    public bool TryRead(GameData data)
    {
        LeftoverFiles.Remove(folder, Name);
        var read = ReadOrSetAside(out var unreadable);
        if (unreadable is not null)
            HoldBack(CannotBeRead, unreadable);
        if (read is null)
            return false;
        Log.Info("[PersistentClass] Found Persistent Data File - Loading....");
        SaveFormat.CopyChanges(before: null, read, data);
        mAgreed = read;
        return true;
    }

    /// <summary>
    /// Reads the file again, and the runs kept beside it, and gives the data their high score if that is higher:
    /// another game may have raised it. Whether the data's is now at least the file's, <see cref="HasMetFile"/> tells.
    /// </summary>
    public void CatchUp(GameData data)
    {
        if (mIsForbidden)
            return;
        var read = ReadOrSetAside(out var unreadable);
        if (unreadable is null)
            data.sr_highScore = Math.Max(data.sr_highScore, read?.sr_highScore ?? 0);
        foreach (string path in KeptRuns.Find(mPath))
        {
            if (TryReadKept(path) is (_, var now))
                data.sr_highScore = Math.Max(data.sr_highScore, now.sr_highScore);
        }
    }

    /// <summary>
    /// Saves what this run has changed into the file as it stands now, keeping the higher high score, which the data
    /// takes too. While the file cannot be read, or another game is saving, it is left alone, and the next write tries
    /// again.
    /// </summary>
    public void Write(GameData data)
    {
        if (mIsForbidden)
            return;
        var agreed = mAgreed ??= SaveFormat.Copy(data);
        try
        {
            Directory.CreateDirectory(folder);
            // Once the game is ending, no frame is held up.
            var wait = mIsEnding ? SaveLock.AtTheEnd : SaveLock.AFrame;
            using var held = SaveLock.TryTake(SaveLock.PathFor(mPath), wait);
            if (held is null)
                HoldBack($"{mPath} is being saved by another game just now");
            else
                WriteHeld(data, agreed);
        }
        catch (UnfitFileException unfit)
        {
            // Something that the player may take away, as a save that is not a plain file is set aside.
            HoldBack($"{mPath} is left alone", unfit);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{mPath} could not be saved: {failure.Message}");
            IsBehind = true;
        }
    }

    /// <summary>From now on a save waits longer for another game's, and promises no later save.</summary>
    public void PrepareForEnd() => mIsEnding = true;

    /// <summary>
    /// Keeps what this run has not saved in a file of its own beside the save, which the next save that holds the lock
    /// takes in: for the end, when no later save of this game will try again. Returns the file, or none when not even
    /// that could be written.
    /// </summary>
    public string? TryKeep(GameData data)
    {
        var agreed = mAgreed ??= SaveFormat.Copy(data);
        try
        {
            string kept = KeptRuns.Keep(mPath, agreed, data);
            // The kept file now answers for all until these values.
            mAgreed = SaveFormat.Copy(data);
            IsBehind = false;
            return kept;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"This run could not be kept beside {mPath} either: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// The read, merge and replace of a save, while no other game can save. The runs kept beside the file go into it
    /// first, and are removed once it is in place.
    /// </summary>
    private void WriteHeld(GameData data, GameData agreed)
    {
        var onDisk = ReadOrSetAside(out var unreadable);
        if (unreadable is not null)
        {
            HoldBack(CannotBeRead, unreadable);
            return;
        }

        var (merged, taken) = (onDisk, new List<string>());
        foreach (string path in KeptRuns.Find(mPath))
        {
            if (TryReadKept(path) is not (var before, var now))
                continue;
            merged = merged is null ? now : SaveMerge.Merge(merged, before, now);
            taken.Add(path);
        }
        merged = merged is null ? SaveFormat.Copy(data) : SaveMerge.Merge(merged, agreed, data);
        data.sr_highScore = merged.sr_highScore;
        IsBehind = !TryReplace(merged);
        if (IsBehind)
            return;
        mAgreed = SaveFormat.Copy(data);
        foreach (string path in taken)
            LeftoverFiles.DeleteIfPossible(path);
    }

    private bool TryReplace(GameData data)
    {
        try
        {
            LeftoverFiles.WriteWhole(mPath, mPath, SaveFormat.Encode(data));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{mPath} could not be saved: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// A kept run, or none: a damaged one is set aside, as a damaged save is, and one that cannot be read just now is
    /// left for a later save.
    /// </summary>
    private static (GameData Agreed, GameData Now)? TryReadKept(string path)
    {
        try
        {
            return KeptRuns.Decode(PlainFile.Read(path, LargestSize));
        }
        catch (Exception damage) when (damage is InvalidDataException or UnfitFileException)
        {
            TrySetAside(path, damage);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The record in the file, or none when there is no file or a damaged one that is now set aside.</summary>
    /// <param name="unreadable">Why a file that is there could be neither read nor set aside.</param>
    private GameData? ReadOrSetAside(out Exception? unreadable)
    {
        unreadable = null;
        var read = new GameData();
        try
        {
            SaveFormat.Decode(PlainFile.Read(mPath, LargestSize), read);
            HasMetFile = true;
            return read;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            HasMetFile = true;
            return null;
        }
        catch (UnauthorizedAccessException failure)
        {
            // On Windows a file that another game is replacing just then is refused as well: only elsewhere does a
            // refusal last.
            if (!OperatingSystem.IsWindows())
                Forbid(failure);
            unreadable = failure;
            return null;
        }
        catch (Exception damage) when (damage is InvalidDataException or UnfitFileException)
        {
            unreadable = TrySetAside(mPath, damage);
            HasMetFile = unreadable is null;
            return null;
        }
        catch (IOException failure)
        {
            unreadable = failure;
            return null;
        }
    }

    /// <summary>None when it is done, else why not.</summary>
    private static Exception? TrySetAside(string path, Exception damage)
    {
        string aside = PlainFile.NameForDamaged(path);
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure;
        }
        Log.Warning($"{path} is damaged and has been kept as {Path.GetFileName(aside)}: {damage.Message}");
        return null;
    }

    /// <summary>Said once: it will not come right by trying again.</summary>
    private void Forbid(UnauthorizedAccessException failure)
    {
        if (mIsForbidden)
            return;
        Log.Warning($"{mPath} cannot be read by this account, so nothing of this run will be saved: {failure.Message}");
        mIsForbidden = true;
        IsBehind = false;
    }

    /// <summary>Only the first time in a row is a warning: the player need not hear it at every save.</summary>
    /// <param name="cause">What holds the save back, as the start of a sentence.</param>
    /// <param name="failure">Why, when the system has said so.</param>
    private void HoldBack(string cause, Exception? failure = null)
    {
        if (mIsForbidden)
            return;
        string line = (mIsEnding ? cause : $"{cause}, so the next save tries again")
            + (failure is null ? "." : $": {failure.Message}");
        if (IsBehind)
            Log.Info(line);
        else
            Log.Warning(line);
        IsBehind = true;
    }

    private string CannotBeRead => $"{mPath} cannot be read just now and is left alone";
}
