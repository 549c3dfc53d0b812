/*
 * Splits text into steps and turns each note name into an equal-tempered frequency, kept with its
 * step number for timing.
 */
namespace OrchardWorks.Baker;

/// <summary>Notes on even steps, written like "C5 . F#5 E4+G4": a full stop is a rest and + makes a chord.</summary>
internal sealed record Phrase(int Steps, (int Step, double Hertz)[] Notes)
{
    /// <summary>
    /// A letter's index is its semitone above C: D is 2, A is 9.
    /// </summary>
    private const string Octave = "C D EF G A B";
    private const double ConcertA = 440;
    private const int ConcertASemitone = 4 * 12 + 9;

    public static Phrase Parse(string text)
    {
        string[] steps = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Rests yield no note but still count as steps: "C5 . E4" has three, with notes at 0 and
        // 2.
        var notes =
            from step in steps.Index()
            where step.Item != "."
            from name in step.Item.Split('+')
            select (step.Index, HertzOf(name));
        return new(steps.Length, [.. notes]);
    }

    public static double HertzOf(string note)
    {
        int accidental = note switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => 0,
            [>= 'A' and <= 'G', '#', >= '0' and <= '9'] => 1,
            [>= 'A' and <= 'G', 'b', >= '0' and <= '9'] => -1,
            _ => throw new FormatException($"'{note}' is not a note."),
        };
        // F#5 gives 60 + 5 + 1 = 66, nine above A4's 57, so about 740 Hz.
        int semitone = 12 * (note[^1] - '0') + Octave.IndexOf(note[0]) + accidental;
        return ConcertA * Math.Pow(2, (semitone - ConcertASemitone) / 12.0);
    }
}
