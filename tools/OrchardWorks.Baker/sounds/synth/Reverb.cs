namespace OrchardWorks.Baker;

/// <summary>A small, warm room: eight delay lines that feed one another.</summary>
internal static class Reverb
{
    private const double DecaySeconds = 1.3;
    private const double Brightness = 0.6;
    private const double LowestHertz = 220;

    // Primes, so that echoes seldom coincide.
    private static readonly int[] Delays = [601, 773, 947, 1151, 1373, 1607, 1867, 2137];

    /// <summary>Adds the room's answer to a signal. Rooms of slightly different size make a stereo pair.</summary>
    public static Signal InRoom(this Signal dry, double amount, double size = 1)
    {
        double[] input = dry.HighPass([LowestHertz]).Samples;
        var lines = Array.ConvertAll(Delays, delay => new DelayLine((int)(delay * size)));
        var wet = new double[input.Length + Signal.LengthOf(DecaySeconds)];
        for (int i = 0; i < wet.Length; i++)
        {
            double total = 0;
            foreach (var line in lines)
                total += line.Output;

            // Reflecting every line about their mean scatters the echoes and neither adds nor loses energy.
            double shared = -2 * total / lines.Length;
            double entering = i < input.Length ? input[i] : 0;
            foreach (var line in lines)
            {
                line.Push(line.Output + shared + entering);
                entering = -entering;
            }

            wet[i] = amount * total / Math.Sqrt(lines.Length);
        }

        return dry + new Signal(wet);
    }

    private sealed class DelayLine(int length)
    {
        private readonly double[] mSamples = new double[length];
        private readonly double mFeedback = Mastering.GainOf(-60.0 * length / Signal.Rate / DecaySeconds);
        private int mOldest;

        public double Output { get; private set; }

        public void Push(double sample)
        {
            Output += Brightness * (mFeedback * mSamples[mOldest] - Output);
            mSamples[mOldest] = sample;
            if (++mOldest == length)
                mOldest = 0;
        }
    }
}
