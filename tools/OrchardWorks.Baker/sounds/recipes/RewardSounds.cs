using static OrchardWorks.Baker.Instrument;
using static OrchardWorks.Baker.Sources;

namespace OrchardWorks.Baker;

/// <summary>Matches, scores and health: the greater the reward, the higher, longer and richer its sound.</summary>
internal static class RewardSounds
{
    /// <summary>The game plays the least match at a pitch of 0.9, which this brings back into the key.</summary>
    private const double LeastMatchTuning = 1 / 0.9;

    public static readonly Recipe[] All =
    [
        new("SoundFX_AltMatch01", Loudness: -21, Room: 0.12, () =>
            Pop() + Marimba.Play("C5 E5", step: 0.07, LeastMatchTuning)),

        new("SoundFX_AltMatch02", Loudness: -20, Room: 0.15, () => Match("C5 E5 G5", shine: 0.15)),

        // The second match sound in play, and the chime of a score button lighting.
        new("CollectStar3", Loudness: -19.5, Room: 0.18, () => Match("D5 E5 A5", shine: 0.4)),

        new("SoundFX_AltMatch03", Loudness: -18.5, Room: 0.2, () =>
            Match("E5 G5 A5 C6", shine: 0.5) + 0.4 * Pizzicato.Play("C4")),

        new("SoundFX_AltMatch04", Loudness: -17.5, Room: 0.22, () =>
            Match("G5 A5 B5 D6", shine: 0.6) + 0.5 * Pizzicato.Play("G3+D4") + 0.3 * Bell.Play("D6").After(0.195)),

        new("SoundFX_AltMatch05", Loudness: -16.5, Room: 0.25, () =>
            Match("G5 A5 C6 D6 E6", shine: 0.7) + 0.6 * Pizzicato.Play("A3+E4+C5")
            + 0.5 * Bell.Play("A5+E6").After(0.26)),

        new("SoundFX_AltMatch06", Loudness: -15.5, Room: 0.28, () =>
            Match("F5 A5 C6 D6 F6 A6", shine: 0.8) + 0.6 * Pizzicato.Play("F3+C4+A4") + 0.4 * Bass.Play("F2")
            + (0.7 * Bell.Play("F5+C6+A6") + 0.2 * Sparkle("C7 A6 D7 A6 C7")).After(0.325)),

        new("SoundFX_AltMatch07", Loudness: -14, Room: 0.32, () =>
            Match("E5 G5 C6 D6 E6 G6 A6 C7", shine: 0.9) + 0.6 * Pizzicato.Play("G3+D4+B4") + 0.4 * Bass.Play("G2")
            + (Bell.Play("C5+G5+E6+C7") + 0.6 * Bass.Play("C3") + 0.3 * Sparkle("E7 C7 G7 D7 E7 C7 G7")).After(0.455)),

        new("SoundFX_Score100", Loudness: -20, Room: 0.15, () => Till("G5 C6", coins: 2)),

        new("SoundFX_Score500", Loudness: -18.5, Room: 0.2, () => Till("G5 C6 E6", coins: 5)),

        new("SoundFX_Score1000", Loudness: -17, Room: 0.25, () =>
            Till("G5 C6 E6 C6+G6", coins: 9) + 0.5 * Pizzicato.Play("G3 . . C4+E4+G4", step: 0.09)),

        new("SoundFX_Score5000", Loudness: -14, Room: 0.3, () =>
            Till("G5 C6 E6 G6 . E6 C6+G6+C7", coins: 18)
            + 0.7 * Pizzicato.Play("C4+E4 . . B3+D4+G4 . . C4+E4+G4+C5", step: 0.09)
            + 0.5 * Bass.Play("C3 . . G2 . . C2+C3", step: 0.09)),

        // Climbs for the two seconds that the score takes to flow into the health bar.
        new("SoundFX_Accumulator", Loudness: -25, Room: 0.25, () =>
            Marimba.Play("C4 E4 G4 D4 G4 A4 E4 A4 C5 G4 C5 D5 A4 D5 E5 C5 E5 G5 D5 G5 A5 G5 A5 B5", step: 0.08)
                .Shaped([0.5, 0.8, 1, 1])
            + 0.12 * Whoosh(2, hertz: [800, 2000, 5000], volume: [0, 0.4, 0.7, 1, 0], resonance: 6)),

        new("SoundFX_HealthBarIncrease", Loudness: -18, Room: 0.25, () =>
            MusicBox.Play("C5 E5+G5 C6", step: 0.025) + 0.6 * Plop(0.3, "C4 C5 C5 C5 C5")
            + 0.2 * Sparkle("G6 C7 E7").After(0.1)),
    ];

    /// <summary>The fruit bursting.</summary>
    private static Signal Pop() =>
        0.5 * Plop(0.07, "C4 C5 G5") + 0.25 * Whoosh(0.08, hertz: [3200, 1400], volume: [0, 1, 0.4, 0.15, 0]);

    private static Signal Match(string run, double shine) =>
        Pop() + Marimba.Play(run, step: 0.065) + shine * MusicBox.Play(run, step: 0.065, tuning: 2).Struck();

    private static Signal Sparkle(string notes) => MusicBox.Play(notes, step: 0.075).Struck();

    /// <summary>A drawer springs open, bells ring and coins pour out.</summary>
    private static Signal Till(string bells, int coins) =>
        0.5 * Wood.Play("C5") + Bell.Play(bells, step: 0.09)
        + 0.4 * Ratchet(Brass, "G7", coins, rate: [22, 15, 19, 11]).Shaped([1, 0.8, 0.3]).After(0.04);
}
