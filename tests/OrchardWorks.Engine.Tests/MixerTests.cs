/*
 * Plays sine tones through the mixer and measures what comes out: its level, its silence, its
 * steepest step and how pure the wave still is. Tone makes the clips, and Impurity compares what
 * is heard with the best-fitting sine. Time passes only in Listen, which draws frames from the
 * mixer, so calls to Play with no Listen between them happen at the same moment.
 */
namespace OrchardWorks.Engine.Tests;

public sealed class MixerTests
{
    private const int Second = SoundClip.SampleRate;
    /// <summary>
    /// Frames in one cycle of the tone at pitch 1; at pitch 1.25 a cycle takes 80.
    /// </summary>
    private const int Period = 100;

    private readonly Mixer mMixer = new();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(1.25f)]
    public void Pitch_scales_frequency_and_length_and_keeps_the_tone_pure(float pitch)
    {
        var voice = mMixer.Add(Tone(0.5, frames: 100 * Period), loops: false);
        // At pitch 1.25 the 10,000 frames last 8,000. The voice must still play after 7,990 and be
        // done after 8,010.
        int length = (int)(100 * Period / pitch);
        voice.Play(pitch);

        float[] heard = Listen(length - 10);
        Assert.True(voice.IsPlaying);
        Assert.InRange(Impurity(heard[500..], Period / pitch), 0, 0.0003);

        Listen(20);
        Assert.False(voice.IsPlaying);
        Assert.Equal(0, Listen(1000)[500..].Max(Math.Abs));
    }

    [Fact]
    public void A_stereo_loop_keeps_its_sides_apart_and_comes_round_without_a_seam()
    {
        // Samples alternate left and right, so a zero after each one leaves the right side silent.
        short[] leftOnly = [.. Tone(0.5, frames: 3 * Period).Samples.SelectMany(sample => new short[] { sample, 0 })];
        var voice = mMixer.Add(new SoundClip(leftOnly, Channels: 2), loops: true);
        voice.Play(0.9f);

        // Uses up the first second, so the left side is measured well after the start. A loop
        // lasts 300 / 0.9, about 333 frames, and a jump where it comes round would show as
        // impurity.
        Assert.Equal(0, Listen(Second, side: 1).Max(Math.Abs));
        float[] left = Listen(Second);
        Assert.Equal(0.5, left.Max(), tolerance: 0.001);
        Assert.InRange(Impurity(left, Period / 0.9), 0, 0.0003);
        Assert.True(voice.IsPlaying);
    }

    [Theory]
    [InlineData(37)]
    [InlineData(725)]
    public void Restarting_and_stopping_do_not_click(int framesBetween)
    {
        var voice = mMixer.Add(Tone(0.4, Second), loops: false);
        List<float> heard = [];
        // The restarts fall in mid-wave. At 725 frames, 7.25 cycles, the tone is at its peak, and
        // a hard cut would jump by 0.4, far above the limit of about 0.053 below.
        for (int i = 0; i < 40; i++)
        {
            voice.Play(1);
            heard.AddRange(Listen(framesBetween));
        }

        voice.Stop();
        // The voice counts as stopped at once, though its fade may still be heard in the frames
        // that follow.
        Assert.False(voice.IsPlaying);
        for (int i = 0; i < 30; i++)
            heard.AddRange(Listen(framesBetween));

        // Two playbacks overlap during a fade, so the slope may be twice the tone's own.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(b - a)).Max(), 0.01, 2.1 * 0.4 * Math.Tau / Period);
        Assert.Equal(0, heard[^200..].Max(Math.Abs));
    }

    [Fact]
    public void Many_requests_at_once_play_the_clip_once_from_its_beginning()
    {
        var voice = mMixer.Add(Tone(0.1, frames: 50 * Period), loops: false);
        voice.Play(1);
        Listen(40 * Period);
        for (int i = 0; i < 45; i++)
            voice.Play(1);

        // Without a restart the clip would end after 1,000 more frames, and the last cycle here
        // would be silent. With all 45 requests sounding together it would reach 4.5, not 0.1.
        Assert.Equal(0.1, Listen(50 * Period)[^Period..].Max(), tolerance: 0.001);
    }

    [Fact]
    public void An_overloaded_mix_is_turned_down_undistorted_and_then_recovers()
    {
        // The eleven tones are in step and add up to 0.2 + 10 * 0.7 = 7.2. Clipping would bend the
        // wave, so low impurity shows that the whole mix was made quieter. Afterwards only the
        // loop is left, and must be back at its own 0.2.
        mMixer.Add(Tone(0.2, Second), loops: true).Play(1);
        for (int i = 0; i < 10; i++)
            mMixer.Add(Tone(0.7, Second), loops: false).Play(1);

        float[] loud = Listen(Second);
        Assert.InRange(loud.Max(Math.Abs), 0.8, 1);
        Assert.InRange(Impurity(loud[1000..], Period), 0, 0.005);
        Assert.Equal(0.2, Listen(Second)[^Period..].Max(), tolerance: 0.001);
    }

    private static SoundClip Tone(double volume, int frames) => new(
        [.. Enumerable.Range(0, frames).Select(i => (short)(Math.Sin(Math.Tau * i / Period) * volume * 0x7FFF))],
        Channels: 1);

    /// <summary>How far the samples stray, at worst, from the sine wave of that period which fits them best.</summary>
    private static double Impurity(float[] samples, double period)
    {
        // Only whole cycles are used, since a part of one would skew the fit: 7,490 samples at a
        // period of 80 hold 93 cycles, or 7,440 samples.
        var turns = new Complex[(int)Math.Round(Math.Floor(samples.Length / period) * period)];
        Complex fit = 0;
        for (int i = 0; i < turns.Length; i++)
        {
            turns[i] = Complex.FromPolarCoordinates(1, Math.Tau * i / period);
            fit += 2 * samples[i] / turns[i] / turns.Length;
        }

        // Divided by the strength of the fitted wave, so the limits mean the same for quiet and
        // loud tones.
        return turns.Select((turn, i) => Math.Abs(samples[i] - (fit * turn).Real)).Max() / fit.Magnitude;
    }

    private float[] Listen(int frames, int side = 0)
    {
        // Filled with NaN so that Mix has to overwrite the buffer: whatever it added to NaN would
        // stay NaN.
        float[] stereo = [.. Enumerable.Repeat(float.NaN, 2 * frames)];
        mMixer.Mix(stereo);
        return [.. stereo.Where((_, i) => i % 2 == side)];
    }
}
