namespace OrchardWorks.Baker;

/// <summary>One way in which a body vibrates: at a ratio to its note, taking some seconds to fall by 60 dB.</summary>
internal readonly record struct Mode(double Ratio, double Gain, double Seconds);

/// <summary>A struck or plucked body: a sum of dying sine waves, and the noise of whatever hit it.</summary>
/// <param name="Attack">Seconds to full volume: the softness of the mallet or finger.</param>
/// <param name="Knock">How loud the blow itself is.</param>
internal sealed record Instrument(double Attack, double Knock, Mode[] Modes)
{
    public static readonly Instrument Marimba = new(Attack: 0.002, Knock: 0.1,
        [new(1, 1, 0.9), new(2, 0.05, 0.4), new(4, 0.35, 0.25), new(9.9, 0.1, 0.07)]);

    // The twin modes are a hair apart, and shimmer as they beat.
    public static readonly Instrument MusicBox = new(Attack: 0.001, Knock: 0.04,
        [new(1, 1, 1.8), new(1.003, 0.2, 1.6), new(2, 0.22, 0.9), new(3, 0.08, 0.5), new(6.27, 0.14, 0.18)]);

    public static readonly Instrument Bell = new(Attack: 0.001, Knock: 0.06,
    [
        new(1, 1, 2), new(1.004, 0.35, 1.8), new(2, 0.5, 1.4), new(3.01, 0.3, 0.9), new(4.16, 0.2, 0.5),
        new(5.43, 0.13, 0.3), new(6.8, 0.08, 0.2),
    ]);

    public static readonly Instrument Wood = new(Attack: 0.0005, Knock: 0.45,
        [new(1, 1, 0.1), new(1.58, 0.35, 0.06), new(2.57, 0.4, 0.045), new(4.2, 0.18, 0.025)]);

    public static readonly Instrument Brass = new(Attack: 0.0003, Knock: 0.6,
        [new(1, 1, 0.16), new(1.47, 0.6, 0.11), new(2.09, 0.65, 0.09), new(2.76, 0.45, 0.07), new(4.07, 0.3, 0.04)]);

    public static readonly Instrument Pizzicato = PluckedString(attack: 0.004, seconds: 0.55, harmonics: 12);

    public static readonly Instrument Bass = PluckedString(attack: 0.007, seconds: 1.3, harmonics: 8);

    private const double KnockSeconds = 0.015;
    private const double KnockRatio = 2.5;

    public Signal Note(double hertz)
    {
        var samples = new double[Signal.LengthOf(Modes.Max(mode => mode.Seconds))];
        foreach (var mode in Modes.Where(mode => mode.Ratio * hertz < Sources.HighestHertz))
        {
            var step = Complex.FromPolarCoordinates(
                Mastering.GainOf(-60 / mode.Seconds / Signal.Rate), Math.Tau * mode.Ratio * hertz / Signal.Rate);
            Complex phasor = mode.Gain;
            for (int i = 0; i < samples.Length && Math.Abs(phasor.Real) + Math.Abs(phasor.Imaginary) > 1e-6; i++)
            {
                samples[i] += phasor.Imaginary * Math.Min(1, i / (Attack * Signal.Rate));
                phasor *= step;
            }
        }

        var blow = Sources.Noise(KnockSeconds, seed: (int)hertz).BandPass([KnockRatio * hertz], 1).Struck(Attack);
        return (new Signal(samples).Normalised() + Knock * blow).Normalised();
    }

    /// <summary>Plays a <see cref="Phrase"/> at so many seconds a step, its pitches multiplied by the tuning.</summary>
    public Signal Play(string phrase, double step = 0, double tuning = 1) => Signal.Mix(
        Phrase.Parse(phrase).Notes.Select(note => (note.Step * step, 1.0, Note(note.Hertz * tuning)))).Normalised();

    // Plucked a fifth of the way along; the higher harmonics are weaker and die sooner.
    private static Instrument PluckedString(double attack, double seconds, int harmonics) => new(attack, Knock: 0.06,
    [
        .. Enumerable.Range(1, harmonics)
            .Select(n => new Mode(n, Math.Sin(n * Math.PI / 5) / Math.Pow(n, 1.5), seconds / Math.Pow(n, 0.6))),
    ]);
}
