namespace OrchardWorks.Core;

/// <summary>
/// What a save writes when another game of the same player may have saved since: the file as it stands, with what
/// this run has changed, the higher of the two high scores, and the launches of both.
/// </summary>
internal static class SaveMerge
{
    /// <param name="onDisk">The file as it stands now.</param>
    /// <param name="before">This run's values when they last agreed with the file.</param>
    /// <param name="now">This run's values.</param>
    public static GameData Merge(GameData onDisk, GameData before, GameData now)
    {
        var merged = SaveFormat.Copy(onDisk);
        SaveFormat.CopyChanges(before, now, merged);
        merged.sr_highScore = Math.Max(onDisk.sr_highScore, now.sr_highScore);
        // A count, not a setting: each game adds its own.
        merged.sr_numLaunches = onDisk.sr_numLaunches + (now.sr_numLaunches - before.sr_numLaunches);
        return merged;
    }
}
