namespace OrchardWorks.Core;

/// <summary>Plays the tune while the intro is the current area and nothing covers it.</summary>
public sealed class IntroTuneScript(IVoice source) : SingleInstance<IntroTuneScript>
{
    public const string Template = "Prefabs/Audio/IntroTune";

    protected override void EveryFrame()
    {
        bool isWanted = PersistentScript.Instance is { IsGameControllerOnIntro: true, IsAdBlockingScreen: false };
        if (isWanted && !source.IsPlaying)
            source.Play(pitch: 1);
        else if (!isWanted && source.IsPlaying)
            source.Stop();
    }
}
