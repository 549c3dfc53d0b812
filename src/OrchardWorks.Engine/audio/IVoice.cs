namespace OrchardWorks.Engine;

/// <summary>Plays one clip, never more than once at a time.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    /// <summary>Plays the clip from its beginning; a pitch of 2 is an octave up and twice as fast.</summary>
    void Play(float pitch);

    void Stop();
}
