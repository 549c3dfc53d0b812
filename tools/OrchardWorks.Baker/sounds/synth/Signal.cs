namespace OrchardWorks.Baker;

/// <summary>
/// A stretch of mono sound. Signals are mixed with + and weighted with *; no operation changes its operands.
/// A <em>curve</em> is a list of values spread evenly over a signal's length.
/// </summary>
internal sealed class Signal(double[] samples)
{
    public const int Rate = SoundClip.SampleRate;

    public double[] Samples => samples;

    public int Length => samples.Length;

    public double Peak => Math.Max(samples.Max(), -samples.Min());

    public static Signal operator +(Signal a, Signal b) => Mix([(0, 1, a), (0, 1, b)]);

    public static Signal operator *(double gain, Signal signal) => Mix([(0, gain, signal)]);

    public static int LengthOf(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample in turn, by how far through the signal it is, from 0 to 1.</summary>
    public static Signal Generate(double seconds, Func<double, double> sampleAt) =>
        new Signal(new double[LengthOf(seconds)]).Map((_, progress) => sampleAt(progress));

    /// <summary>Sums signals that each begin at their own time.</summary>
    public static Signal Mix(IEnumerable<(double Seconds, double Gain, Signal Signal)> entries)
    {
        var layers = entries.ToList();
        var sum = new double[layers.Max(layer => LengthOf(layer.Seconds) + layer.Signal.Length)];
        foreach (var (seconds, gain, signal) in layers)
        {
            var target = sum.AsSpan(LengthOf(seconds), signal.Length);
            for (int i = 0; i < target.Length; i++)
                target[i] += gain * signal.Samples[i];
        }

        return new(sum);
    }

    /// <summary>The value of a curve at a progress from 0 to 1.</summary>
    public static double Along(double[] curve, double progress)
    {
        double position = progress * (curve.Length - 1);
        int index = (int)position;
        return double.Lerp(curve[index], curve[Math.Min(index + 1, curve.Length - 1)], position - index);
    }

    /// <summary>Converts each sample in turn, given its value and how far through the signal it is.</summary>
    public Signal Map(Func<double, double, double> convert)
    {
        var result = new double[Length];
        for (int i = 0; i < result.Length; i++)
            result[i] = convert(samples[i], i / (Length - 1.0));
        return new(result);
    }

    public Signal After(double seconds) => Mix([(seconds, 1, this)]);

    /// <summary>Scaled to a peak of 1, so that the weights in a recipe compare like with like.</summary>
    public Signal Normalised() => 1 / Peak * this;

    /// <summary>Makes the volume follow a curve.</summary>
    public Signal Shaped(double[] volume) => Map((sample, progress) => sample * Along(volume, progress)).Normalised();

    /// <summary>Rises within the attack time, then dies away to nothing as a struck thing does.</summary>
    public Signal Struck(double attackSeconds = 0.001) => Map((sample, progress) =>
        sample * Math.Min(1, progress * Length / Rate / attackSeconds) * Math.Pow(1 - progress, 4)).Normalised();

    /// <summary>Makes the volume flutter, so many times a second along a curve.</summary>
    public Signal Fluttering(double[] hertz, double depth)
    {
        double phase = 0;
        return Map((sample, progress) =>
        {
            phase += Math.Tau * Along(hertz, progress) / Rate;
            return sample * (1 - depth * (1 - Math.Cos(phase)) / 2);
        });
    }
}
