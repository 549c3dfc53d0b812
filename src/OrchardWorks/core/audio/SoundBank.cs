using static OrchardWorks.Core.SOUND_FX_ONESHOT;

namespace OrchardWorks.Core;

/// <summary>The sound effects. They load one a frame; one that is asked for before that is not played.</summary>
public sealed class SoundBank
{
    /// <summary>Each sound with its template, whose last part names the clip that is heard.</summary>
    private static readonly (SOUND_FX_ONESHOT Sound, string Template)[] SOUNDS =
    [
        (BUTTON_PRESS_02, "Prefabs/Audio/ButtonPress02"),
        (BUTTON_PRESS_03, "Prefabs/Audio/ButtonPress03"),
        (BUTTONCLICK, "Prefabs/Audio/ButtonClick"),
        (CANCEL, "Prefabs/Audio/Cancel"),
        (COLLECT_STAR_01, "Prefabs/Audio/CollectStar1"),
        (COLLECT_STAR_03, "Prefabs/Audio/CollectStar3"),
        (INIT_HEALTH_INC, "Prefabs/Audio/SoundFX_Accumulator"),
        (ALT_COGSLIDE, "Prefabs/Audio/SoundFX_AltCogSlide"),
        (ALT_COGTURN, "Prefabs/Audio/SoundFX_AltCogTurn"),
        (ALT_COGTURNCOMPLETE, "Prefabs/Audio/SoundFX_AltCogTurnComplete"),
        (ALT_MATCH01, "Prefabs/Audio/SoundFX_AltMatch01"),
        // Kept as it is: never played (level 2 is heard as the star chime), but the ids after it count on its place.
        (ALT_MATCH02, "Prefabs/Audio/SoundFX_AltMatch02"),
        (ALT_MATCH03, "Prefabs/Audio/SoundFX_AltMatch03"),
        (ALT_MATCH04, "Prefabs/Audio/SoundFX_AltMatch04"),
        (ALT_MATCH05, "Prefabs/Audio/SoundFX_AltMatch05"),
        (ALT_MATCH06, "Prefabs/Audio/SoundFX_AltMatch06"),
        (ALT_MATCH07, "Prefabs/Audio/SoundFX_AltMatch07"),
        // Kept as it is: never played (a blocked chute warns with the cancel sound), but later ids count on its place.
        (CHUTE_BLOCKED, "Prefabs/Audio/SoundFX_ChuteBlocked"),
        (FRUIT_FROM_COG, "Prefabs/Audio/SoundFX_FruitFromCog"),
        (FRUIT_INTO_PLACE, "Prefabs/Audio/SoundFX_FruitIntoPlace"),
        (HEALTH_BAR_INCREASE, "Prefabs/Audio/SoundFX_HealthBarIncrease"),
        (HOLD_PRESSED, "Prefabs/Audio/SoundFX_HoldPressed"),
        (LASER_ON, "Prefabs/Audio/SoundFX_LaserOn"),
        // Kept as it is: never played (a laser is heard as its arrow is pressed), but later ids count on its place.
        (LASER_VERTICAL, "Prefabs/Audio/SoundFX_LaserVertical"),
        (LIGHTNING_PRESSED, "Prefabs/Audio/SoundFX_LightningPressed"),
        (ROTATE_PRESSED, "Prefabs/Audio/SoundFX_RotatePressed"),
        (SCORE_100_PRESSED, "Prefabs/Audio/SoundFX_Score100"),
        (SCORE_500_PRESSED, "Prefabs/Audio/SoundFX_Score500"),
        (SCORE_1000_PRESSED, "Prefabs/Audio/SoundFX_Score1000"),
        (SCORE_5000_PRESSED, "Prefabs/Audio/SoundFX_Score5000"),
        (SPIN_PRESSED, "Prefabs/Audio/SoundFX_SpinPressed"),
        // Kept as it is: never played (a cog is heard as it turns), but the ids after it count on its place.
        (USER_COG_ROTATE, "Prefabs/Audio/SoundFX_UserCogRotate"),
        (WILDCARD_PRESSED, "Prefabs/Audio/SoundFX_WildcardPressed"),
        (WIND_PRESSED, "Prefabs/Audio/SoundFX_WindPressed"),
        (WIND_PUSHES_FRUIT, "Prefabs/Audio/SoundFX_WindPushesFruit"),
    ];

    /// <summary>By <see cref="SOUND_FX_ONESHOT"/>, which is the order in which they load.</summary>
    public static readonly string[] Templates =
        [.. Enum.GetValues<SOUND_FX_ONESHOT>().Select(sound => SOUNDS.Single(row => row.Sound == sound).Template)];

    private readonly List<SoundPlayer> mPlayers = new(Templates.Length);

    public bool AreAllSoundsLoaded => mPlayers.Count == Templates.Length;

    // Kept as it is: nothing in the game calls it, but it is one of the sound bank's outward operations.
    public void StopOneShotSound(SOUND_FX_ONESHOT pSoundToStop) => PlayerOf(pSoundToStop)?.StopSound();

    internal void Play(SOUND_FX_ONESHOT sound, float pitch) => PlayerOf(sound)?.PlaySound(pitch);

    internal void LoadNextSound()
    {
        if (!AreAllSoundsLoaded)
            mPlayers.Add(Scene.Create<SoundPlayer>(Templates[mPlayers.Count]));
    }

    private SoundPlayer? PlayerOf(SOUND_FX_ONESHOT sound)
    {
        int id = Math.Clamp((int)sound, 0, Templates.Length - 1);
        return id < mPlayers.Count ? mPlayers[id] : null;
    }
}
