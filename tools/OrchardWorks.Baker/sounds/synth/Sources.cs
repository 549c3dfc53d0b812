namespace OrchardWorks.Baker;

/// <summary>The sounds that are not notes: air, sparks, motors and mechanisms.</summary>
internal static class Sources
{
    /// <summary>Leaves room for the game to raise a sound's pitch by half without aliasing.</summary>
    public const double HighestHertz = 14000;

    private const double NoiseHertz = 9000;

    /// <summary>Even noise, without the topmost fizz.</summary>
    public static Signal Noise(double seconds, int seed = 0)
    {
        var random = new Random(seed);
        return Signal.Generate(seconds, _ => 2 * random.NextDouble() - 1).Softened();
    }

    /// <summary>Moving air: noise through a swept band. At a high resonance it whistles.</summary>
    public static Signal Whoosh(double seconds, double[] hertz, double[] volume, double resonance = 2) =>
        Noise(seconds, seed: (int)hertz.Sum()).BandPass(hertz, resonance).Shaped(volume);

    /// <summary>A dull blow; a long one is thunder.</summary>
    public static Signal Rumble(double seconds, double[] hertz) =>
        Noise(seconds, seed: (int)hertz.Sum()).LowPass(hertz).HighPass([50]).Struck(attackSeconds: 0.004);

    /// <summary>Sparks at random, a few loud among many faint, so many a second along a curve.</summary>
    public static Signal Crackle(double seconds, double[] rate)
    {
        const double SparkDecay = 0.985;
        var random = new Random((int)rate.Sum());
        double spark = 0;
        return Signal.Generate(seconds, progress =>
        {
            bool jumps = random.NextDouble() < Signal.Along(rate, progress) / Signal.Rate;
            spark = Math.Max(spark * SparkDecay, jumps ? Math.Pow(random.NextDouble(), 3) : 0);
            return spark * (2 * random.NextDouble() - 1);
        }).BandPass([2600], resonance: 0.7).Softened();
    }

    /// <summary>A steady buzz that glides through the notes of a phrase; with few harmonics it is round.</summary>
    public static Signal Hum(double seconds, string glide, int harmonics, double tuning = 1)
    {
        double[] hertz = [.. Phrase.Parse(glide).Notes.Select(note => note.Hertz * tuning)];
        double phase = 0;
        return Signal.Generate(seconds, progress =>
        {
            phase += Math.Tau * Signal.Along(hertz, progress) / Signal.Rate;
            double sum = 0;
            for (int n = 1; n <= harmonics; n++)
                sum += Math.Sin(n * phase) / n;
            return sum;
        }).Normalised();
    }

    /// <summary>Something round and juicy: a quick glide that dies away.</summary>
    public static Signal Plop(double seconds, string glide) =>
        Hum(seconds, glide, harmonics: 3).LowPass([900]).Struck(attackSeconds: 0.003);

    /// <summary>A pawl clicking over teeth, no two alike, so many a second along a curve.</summary>
    public static Signal Ratchet(Instrument material, string note, int teeth, double[] rate)
    {
        var random = new Random(teeth);
        var clicks = new List<(double, double, Signal)>();
        double seconds = 0;
        for (int tooth = 0; tooth < teeth; tooth++)
        {
            double hertz = Phrase.HertzOf(note) * double.Lerp(0.97, 1.03, random.NextDouble());
            clicks.Add((seconds, tooth % 2 == 0 ? 1 : 0.65, material.Note(hertz)));
            seconds += 1 / Signal.Along(rate, (double)tooth / teeth);
        }

        return Signal.Mix(clicks).Normalised();
    }

    private static Signal Softened(this Signal signal) =>
        signal.LowPass([NoiseHertz]).LowPass([NoiseHertz]).Normalised();
}
