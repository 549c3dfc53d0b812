namespace OrchardWorks.Core;

/// <summary>The saved record, with the values of a first launch. <see cref="SaveFormat"/> orders its members.</summary>
public sealed class GameData
{
    public const int MAX_DEFINED_SERIALIZABLE_GAME_LEVELS = 30;

    private const int MaxStars = 3;
    private const int LevelsNeverLocked = 2;

    public int sr_runningScore;
    public int sr_selectedLevelNumber = 1;
    public int sr_highScore;
    public int sr_currentLanguageSelection = (int)LANGUAGES.US;
    public readonly int[] sr_numStars = new int[MAX_DEFINED_SERIALIZABLE_GAME_LEVELS];
    public int sr_numLaunches;
    public bool sr_instructionsAccessed;
    public bool sr_userHasMadeGDPRChoice_NOTINUSE;
    public bool sr_userAllowGDPRPersonalised_NOTINUSE;
    public bool sr_userDenyGDPRPersonalised_NOTINUSE;
    public bool sr_userHasUpgradedToPro_NOTINUSE;
    public bool sr_userHasFollowedRateLink;
    public bool sr_userIsSignedInToGMS;
    public readonly bool[] sr_levelLocked =
        [.. Enumerable.Range(0, MAX_DEFINED_SERIALIZABLE_GAME_LEVELS).Select(level => level >= LevelsNeverLocked)];

    /// <summary>Spare members 05 to 19, carried from load to save.</summary>
    public readonly int[] sr_emptyint = new int[15];

    /// <summary>Spare members 07 to 19, carried from load to save.</summary>
    public readonly bool[] sr_emptyBool = new bool[13];

    /// <summary>Brings what a file said within what the game can use.</summary>
    internal void Sanitise()
    {
        sr_currentLanguageSelection = sr_currentLanguageSelection > (int)LANGUAGES.ARAB
            ? (int)LANGUAGES.US
            : Math.Max(sr_currentLanguageSelection, 0);
        foreach (ref int stars in sr_numStars.AsSpan())
            stars = Math.Clamp(stars, 0, MaxStars);
        sr_levelLocked.AsSpan(0, LevelsNeverLocked).Clear();
    }
}
