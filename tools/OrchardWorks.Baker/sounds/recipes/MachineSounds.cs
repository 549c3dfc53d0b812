using static OrchardWorks.Baker.Instrument;
using static OrchardWorks.Baker.Sources;

namespace OrchardWorks.Baker;

/// <summary>Wood, brass and fruit at work. Most of these are heard all the time, so they are short and quiet.</summary>
internal static class MachineSounds
{
    public static readonly Recipe[] All =
    [
        new("SoundFX_AltCogSlide", Loudness: -28, Room: 0.03, () =>
            Whoosh(0.24, hertz: [700, 1300, 2100], volume: [0, 1, 0.7, 0.3, 0], resonance: 3).Fluttering([45, 70], 0.6)
            + 0.5 * Wood.Play("G4")),

        // Over by the time the cog comes to rest.
        new("SoundFX_AltCogTurn", Loudness: -30, Room: 0.03, () =>
            Ratchet(Brass, "A6", teeth: 6, rate: [20, 32]) + 0.7 * Ratchet(Wood, "D5", teeth: 6, rate: [20, 32])),

        new("SoundFX_AltCogTurnComplete", Loudness: -27, Room: 0.04, () =>
            Wood.Play("C4") + 0.5 * Plop(0.1, "G3 C3 C3") + 0.4 * Brass.Play("C6").After(0.014)),

        new("SoundFX_UserCogRotate", Loudness: -28, Room: 0.04, () =>
            Ratchet(Wood, "A5", teeth: 4, rate: [16, 24]) + 0.3 * Whoosh(0.22, hertz: [400, 800], volume: [0, 1, 0])),

        new("SoundFX_FruitFromCog", Loudness: -32, Room: 0.03, () =>
            Plop(0.11, "G4 E5 G5 G5") + 0.15 * Whoosh(0.09, hertz: [2200, 1200], volume: [0, 1, 0.3, 0])),

        new("SoundFX_FruitIntoPlace", Loudness: -30, Room: 0.02, () =>
            Plop(0.12, "E4 G3 G3 G3") + 0.35 * Wood.Play("G4") + 0.3 * Rumble(0.04, hertz: [1800, 400])),

        new("SoundFX_ChuteBlocked", Loudness: -21, Room: 0.1, () =>
            Brass.Play("A3 F3", step: 0.13) + Bass.Play("A2 F2", step: 0.13).Struck()
            + 0.3 * Ratchet(Brass, "D6", teeth: 7, rate: [35, 18]).Struck().After(0.13)),

        // A brake goes on.
        new("SoundFX_HoldPressed", Loudness: -20, Room: 0.12, () =>
            0.5 * Ratchet(Brass, "G6", teeth: 3, rate: [28, 18])
            + (Brass.Play("C5") + Wood.Play("G3") + 0.6 * Marimba.Play("C4+G4")).After(0.13)
            + 0.15 * Whoosh(0.5, hertz: [5000, 3000], volume: [0, 1, 0.5, 0.25, 0.1, 0]).After(0.15)),

        // A reel is flicked and runs down, for the second that it spins.
        new("SoundFX_SpinPressed", Loudness: -23, Room: 0.1, () =>
            Ratchet(Wood, "C6", teeth: 20, rate: [36, 30, 20, 9]).Shaped([1, 0.8, 0.5])
            + 0.7 * Pizzicato.Play("C4 G4 C5", step: 0.04)
            + 0.4 * Whoosh(0.9, hertz: [1800, 1000, 450], volume: [0, 1, 0.7, 0.4, 0.2, 0])),

        // All nine cogs wind up, then turn together.
        new("SoundFX_RotatePressed", Loudness: -19, Room: 0.15, () =>
            0.6 * Ratchet(Brass, "E6", teeth: 18, rate: [12, 24, 24, 18])
            + 0.6 * Ratchet(Wood, "G3", teeth: 9, rate: [6, 12, 12, 9])
            + 0.4 * Hum(1, "G2 C3 C3 C3", harmonics: 10).LowPass([300, 1100, 500], 2).Shaped([0, 1, 1, 0.8, 0])
            + 0.6 * Marimba.Play("C4 G4 C5 G5", step: 0.083)),
    ];
}
