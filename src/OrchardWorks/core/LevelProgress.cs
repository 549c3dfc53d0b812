namespace OrchardWorks.Core;

// Kept as it is: nothing in the game calls the operations that choose a level, unlock it or count its stars, but they
// are the level bookkeeping's outward operations, and the save still carries what they keep.
/// <summary>The selected level, locks and stars. The save has room for thirty levels; the game has one.</summary>
public sealed class LevelProgress(GameData saved, Action saveData)
{
    public const int MaxLevelNum = 1;

    public int Selected => saved.sr_selectedLevelNumber;

    public int PreviousLevelNumber => Math.Max(Selected - 1, 1);

    public int NextLevelNumber => Math.Min(Selected + 1, MaxLevelNum);

    public bool IsLevelLocked => saved.sr_levelLocked[MaxLevelNum];

    /// <summary>The selected level, put right if a save named one that does not exist.</summary>
    public int GetSelectedLevelNumber() => saved.sr_selectedLevelNumber = MaxLevelNum;

    public void SetSelectedLevelNumber(int pLevel)
    {
        if (pLevel != MaxLevelNum || pLevel == Selected)
            return;
        saved.sr_selectedLevelNumber = pLevel;
        Log.Info($"Selected Level Number Changed to {pLevel}");
        saveData();
    }

    public void SelectPreviousLevel() => SetSelectedLevelNumber(PreviousLevelNumber);

    public void SelectNextLevel() => SetSelectedLevelNumber(NextLevelNumber);

    public void UnlockLevel()
    {
        if (!IsLevelLocked)
            return;
        saved.sr_levelLocked[MaxLevelNum] = false;
        Log.Info($"[PersistentClass] Level {MaxLevelNum} unlocked - saving data");
        saveData();
    }

    public int GetNumStarsCollected(int pLevel) => saved.sr_numStars.ElementAtOrDefault(pLevel);

    public void SetNumStarsCollected(int pLevel, int pStars)
    {
        if ((uint)pLevel >= saved.sr_numStars.Length || saved.sr_numStars[pLevel] == pStars)
            return;
        saved.sr_numStars[pLevel] = pStars;
        saveData();
    }

    internal void StartAt(int level)
    {
        if (level == Selected)
            return;
        saved.sr_selectedLevelNumber = level;
        Log.Info("[PersistentClass] SelectedLevel has changed - saving data");
        saveData();
    }

    /// <summary>Selects and unlocks the level that comes next, and returns it.</summary>
    internal int OpenNextLevel()
    {
        if (IsLevelLocked || Selected != MaxLevelNum)
        {
            Log.Info(IsLevelLocked
                ? "[PersistentClass] SelectedLevel changed AND LEVEL UNLOCKED - saving data"
                : "[PersistentClass] SelectedLevel changed but didn't need to unlock it - saving data");
            (saved.sr_selectedLevelNumber, saved.sr_levelLocked[MaxLevelNum]) = (MaxLevelNum, false);
            saveData();
        }
        return Selected;
    }
}
