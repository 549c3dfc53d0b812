using static OrchardWorks.Baker.Instrument;
using static OrchardWorks.Baker.Sources;

namespace OrchardWorks.Baker;

/// <summary>Buttons and the answers of dialogs.</summary>
internal static class MenuSounds
{
    public static readonly Recipe[] All =
    [
        // A dialog opens.
        new("ButtonPress02", Loudness: -21, Room: 0.1, () =>
            Marimba.Play("G4 C5", step: 0.06) + 0.5 * Wood.Play("G5") + 0.4 * Plop(0.09, "C4 G4 C5")),

        // Also every touch on a cog, so hardly more than a tap.
        new("ButtonPress03", Loudness: -28, Room: 0.03, () =>
            Wood.Play("E5") + 0.4 * Marimba.Play("E5").Struck() + 0.15 * Brass.Play("E7")),

        new("ButtonClick", Loudness: -24, Room: 0.05, () =>
            Brass.Play("G6 C7", step: 0.055) + 0.8 * Wood.Play("C5 G5", step: 0.055)),

        // "Uh-oh": also the warning of a wheel that is draining health.
        new("Cancel", Loudness: -20, Room: 0.08, () =>
            Pizzicato.Play("D4 B3", step: 0.11) + 0.7 * Marimba.Play("D5 B4", step: 0.11).Struck()),

        new("CollectStar1", Loudness: -22, Room: 0.2, () =>
            MusicBox.Play("B5 E6", step: 0.045).Struck() + 0.25 * Bell.Play("E7").Struck().After(0.045)),
    ];
}
