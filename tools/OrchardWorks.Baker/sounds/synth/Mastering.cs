namespace OrchardWorks.Baker;

/// <summary>Turns signals into clips with clean ends and a set volume. All levels are in decibels.</summary>
internal static class Mastering
{
    private const double HighestPeak = -3.5;
    private const double Inaudible = -66;
    private const double LowestHertz = 30;
    private const double LoudnessSeconds = 0.1;
    private const double FadeInSeconds = 0.0005;
    private const double FadeOutSeconds = 0.02;
    private const double LeadInSeconds = 0.03;

    public static double GainOf(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>A mono clip that starts and ends at zero, cut off where it can no longer be heard.</summary>
    public static SoundClip OneShot(Signal signal, double loudness)
    {
        double[] samples = Levelled([signal.HighPass([LowestHertz])], loudness)[0].Samples;
        double inaudible = GainOf(Inaudible);
        int last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > inaudible);
        var clip = new short[last + 1];
        for (int i = 0; i <= last; i++)
        {
            double fade = Math.Min(i / FadeInSeconds, (last - i) / FadeOutSeconds) / Signal.Rate;
            clip[i] = Quantised(samples[i] * Math.Min(1, fade));
        }

        return new(clip, Channels: 1);
    }

    /// <summary>A clip of the given length, in which whatever rings on past the end is heard at the start.</summary>
    public static SoundClip Loop(Signal[] channels, double seconds, double loudness)
    {
        int length = Signal.LengthOf(seconds);
        var loop = Levelled([.. channels.Select(side => Wrapped(side.HighPass([LowestHertz]), length))], loudness);

        // The first play begins amid that ringing: begin where it passes through zero, just before the first beat.
        int leadIn = Signal.LengthOf(LeadInSeconds);
        int start = Enumerable.Range(length - leadIn, leadIn).MinBy(i => loop.Sum(side => Math.Abs(side.Samples[i])));
        var clip = new short[length * loop.Length];
        for (int i = 0; i < clip.Length; i++)
            clip[i] = Quantised(loop[i % loop.Length].Samples[(start + i / loop.Length) % length]);
        return new(clip, loop.Length);
    }

    private static Signal Wrapped(Signal signal, int length) =>
        Signal.Mix(signal.Samples.Chunk(length).Select(lap => (0.0, 1.0, new Signal(lap))));

    /// <summary>Brings the loudest moment to the given level, or as near as the peak allows.</summary>
    private static Signal[] Levelled(Signal[] channels, double loudness)
    {
        double gain = Math.Min(
            GainOf(loudness) / channels.Max(LoudestMoment), GainOf(HighestPeak) / channels.Max(side => side.Peak));
        return Array.ConvertAll(channels, channel => gain * channel);
    }

    private static double LoudestMoment(Signal signal)
    {
        int window = Signal.LengthOf(LoudnessSeconds);
        double[] samples = signal.Samples;
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    private static short Quantised(double sample) => (short)Math.Round(sample * short.MaxValue);
}
