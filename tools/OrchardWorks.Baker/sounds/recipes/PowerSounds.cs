using static OrchardWorks.Baker.Instrument;
using static OrchardWorks.Baker.Sources;

namespace OrchardWorks.Baker;

/// <summary>Lasers, wind, lightning and wildcards, each about as long as what it does on screen.</summary>
internal static class PowerSounds
{
    public static readonly Recipe[] All =
    [
        // A second laser plays this a major third higher.
        new("SoundFX_LaserOn", Loudness: -17, Room: 0.15, () =>
            0.7 * Zap("C7 G5 C5 G4 C4")
            + Beam(2.2, "C2 G2 C3 C3 C3 C3 C3 C3 C3 C3 C3 C3", brightness: [300, 900, 1700, 3000])
            + 0.2 * Crackle(2.2, rate: [60, 200]).Shaped([0, 1, 1, 1, 0])),

        new("SoundFX_LaserVertical", Loudness: -16, Room: 0.2, () =>
            Zap("G7 D6 G5 D5 G4") + 0.6 * Rumble(0.5, hertz: [900, 120])
            + Beam(1.2, "G2 D3 G3 G3 G3 G3", brightness: [700, 2200, 4500])),

        new("SoundFX_WindPressed", Loudness: -18, Room: 0.2, () =>
            Whoosh(2.8, hertz: [350, 1100, 600, 900, 1400, 700, 350], volume: [0, 1, 0.7, 0.5, 0.7, 0.9, 0.6, 0.2, 0])
            + 0.5 * Whoosh(2.8, hertz: [520, 880, 660, 1050, 590], volume: [0, 0.8, 0.5, 1, 0.4, 0], resonance: 30)
            + 0.4 * Whoosh(0.5, hertz: [700, 2600], volume: [0, 1, 0.6, 0.3, 0.1, 0])
            + 0.15 * Crackle(2.8, rate: [200, 700, 100]).Shaped([0, 1, 1, 0])),

        // A gust, and the fruit tumbling down before it.
        new("SoundFX_WindPushesFruit", Loudness: -18, Room: 0.15, () =>
            Whoosh(0.8, hertz: [2400, 900, 450, 250], volume: [0, 1, 0.7, 0.4, 0.2, 0.1, 0], resonance: 1.5)
            + 0.6 * Wood.Play("A4 E4 G4 D4 . E4 C4 . A3", step: 0.045).After(0.08) + 0.5 * Plop(0.3, "C4 C3 G2")),

        new("SoundFX_LightningPressed", Loudness: -16, Room: 0.25, () =>
            Crackle(0.45, rate: [5000, 600]).Struck() + 0.4 * Zap("A7 A5 A4 A3")
            + Rumble(3, hertz: [1400, 350, 220, 160, 120]).Fluttering([13, 5, 8, 3], depth: 0.5).After(0.03)
            + 0.7 * Crackle(2.8, rate: [300, 70, 150, 450, 60]).Shaped([1, 0.6, 0.7, 0.9, 0.8, 0])
            + 0.12 * Hum(2.8, "A2", harmonics: 24).HighPass([400]).Fluttering([19, 11, 27], 0.9)
                .Shaped([0, 1, 0.6, 0.8, 1, 0])),

        // A harp's sweep up, and glitter on the way down.
        new("SoundFX_WildcardPressed", Loudness: -15, Room: 0.4, () =>
            0.7 * Pizzicato.Play("C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", step: 0.04)
            + 0.8 * MusicBox.Play("C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7 D7", step: 0.04).After(0.1)
            + 0.7 * Bell.Play("C5+G5+D6+E6").After(0.58)
            + 0.5 * MusicBox.Play("E7 C7 D7 A6 C7 G6 A6 E6 G6 D6 E6 C6", step: 0.1).Shaped([1, 0.5, 0.2]).After(0.58)
            + 0.1 * Whoosh(1.8, hertz: [2500, 7000, 5000], volume: [0, 1, 0.5, 0.2, 0], resonance: 4)),
    ];

    private static Signal Zap(string glide) => Hum(0.28, glide, harmonics: 3).Struck();

    /// <summary>Two hums a little out of tune and a fifth above them, throbbing ever faster as they brighten.</summary>
    private static Signal Beam(double seconds, string glide, double[] brightness) =>
        (Hum(seconds, glide, harmonics: 24) + 0.6 * Hum(seconds, glide, harmonics: 24, tuning: 1.008)
            + 0.5 * Hum(seconds, glide, harmonics: 12, tuning: 3))
        .LowPass(brightness, resonance: 4).Fluttering([9, 22], depth: 0.35).Shaped([0, 0.8, 0.85, 0.9, 1, 1, 0.9, 0]);
}
