namespace OrchardWorks.Core;

/// <summary>Plays one sound effect. Asked again, it starts over.</summary>
internal sealed class SoundPlayer(IVoice source)
{
    public void PlaySound(float pPitch) => source.Play(Math.Clamp(pPitch, 0.5f, 2));

    public void StopSound() => source.Stop();
}
