namespace OrchardWorks.Core;

/// <summary>The sound effects. They load one a frame; one that is asked for before that is not played.</summary>
public sealed class SoundBank
{
    /// <summary>By <see cref="SOUND_FX_ONESHOT"/>.</summary>
    public static readonly string[] Templates =
    [
        "Prefabs/Audio/ButtonPress02",
        "Prefabs/Audio/ButtonPress03",
        "Prefabs/Audio/ButtonClick",
        "Prefabs/Audio/Cancel",
        "Prefabs/Audio/CollectStar1",
        "Prefabs/Audio/CollectStar3",
        "Prefabs/Audio/SoundFX_Accumulator",
        "Prefabs/Audio/SoundFX_AltCogSlide",
        "Prefabs/Audio/SoundFX_AltCogTurn",
        "Prefabs/Audio/SoundFX_AltCogTurnComplete",
        "Prefabs/Audio/SoundFX_AltMatch01",
        "Prefabs/Audio/SoundFX_AltMatch02",
        "Prefabs/Audio/SoundFX_AltMatch03",
        "Prefabs/Audio/SoundFX_AltMatch04",
        "Prefabs/Audio/SoundFX_AltMatch05",
        "Prefabs/Audio/SoundFX_AltMatch06",
        "Prefabs/Audio/SoundFX_AltMatch07",
        "Prefabs/Audio/SoundFX_ChuteBlocked",
        "Prefabs/Audio/SoundFX_FruitFromCog",
        "Prefabs/Audio/SoundFX_FruitIntoPlace",
        "Prefabs/Audio/SoundFX_HealthBarIncrease",
        "Prefabs/Audio/SoundFX_HoldPressed",
        "Prefabs/Audio/SoundFX_LaserOn",
        "Prefabs/Audio/SoundFX_LaserVertical",
        "Prefabs/Audio/SoundFX_LightningPressed",
        "Prefabs/Audio/SoundFX_RotatePressed",
        "Prefabs/Audio/SoundFX_Score100",
        "Prefabs/Audio/SoundFX_Score500",
        "Prefabs/Audio/SoundFX_Score1000",
        "Prefabs/Audio/SoundFX_Score5000",
        "Prefabs/Audio/SoundFX_SpinPressed",
        "Prefabs/Audio/SoundFX_UserCogRotate",
        "Prefabs/Audio/SoundFX_WildcardPressed",
        "Prefabs/Audio/SoundFX_WindPressed",
        "Prefabs/Audio/SoundFX_WindPushesFruit",
    ];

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
