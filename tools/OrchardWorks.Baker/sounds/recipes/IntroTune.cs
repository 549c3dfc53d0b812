/*
 * Turns a written score into a looping stereo clip. Each Player picks or makes up its part for a
 * Bar as text, and Perform parses that text into timed and weighted notes, swung and slightly
 * uneven. Render collects the whole band's notes once, mixes them separately for left and right,
 * and hands both channels to Mastering.Loop. The unevenness comes from seeded random numbers, so a
 * player's notes do not shift from one rendering to the next.
 */
using static OrchardWorks.Baker.Instrument;

namespace OrchardWorks.Baker;

/// <summary>"The Night Shift": a gently swung rag in C major for a little clockwork band.</summary>
internal static class IntroTune
{
    public const string Name = "IntroTune";

    private const double BeatsPerMinute = 118;
    private const int BeatsPerBar = 4;
    private const double BeatSeconds = 60 / BeatsPerMinute;
    private const double Loudness = -17;
    private const double Room = 0.25;

    /// <summary>How late an off-beat comes, in beats.</summary>
    private const double Swing = 0.1;
    /// <summary>
    /// Goes together with Swing: a note between beats comes both later and softer.
    /// </summary>
    private const double OffBeatGain = 0.7;

    /// <summary>
    /// The columns follow Bar: music box, marimba, chord, bass. Adding or removing a bar also
    /// changes the length of the loop, which Render works out from Score.Length.
    /// </summary>
    private static readonly Bar[] Score =
    [
        // The music box has the tune, and the marimba fills its pauses.
        new("E5  . G5  .  C6 .  B5  C6 ", ".  .   .   .  .   .  .   . ", "G3+C4+E4 ", "C3 .   G2  ."),
        new("B5  . G#5 .  E5 .  .   .  ", ".  .   .   .  .   B4 G#4 E4", "G#3+D4+E4", "B2 .   E2  ."),
        new("F5  . A5  .  D6 .  C6  A5 ", "F4 .   .   .  .   .  .   . ", "A3+C4+F4 ", "F2 .   C3  ."),
        new("G5  . E5  .  C5 .  .   .  ", ".  .   .   .  .   G4 A4  G4", "G3+C4+E4 ", "C3 .   G2  E2"),
        new("D5  . F5  .  A5 .  G#5 A5 ", "F4 .   .   .  .   .  .   . ", "A3+D4+F4 ", "D2 .   A2  B2"),
        new("G5  . E5  .  C6 .  .   A5 ", ".  .   .   .  E4  G4 C5  . ", "G3+C4+E4 ", "C3 .   A2  ."),
        new("F#5 . A5  .  D6 C6 A5  F#5", "D4 .   .   .  A4  .  .   . ", "A3+C4+F#4", "D3 .   A2  ."),
        new("G5  . .   D5 F5 .  D5  B4 ", "B4 .   G4  .  .   .  .   . ", "G3+B3+F4 ", "G2 .   D3  B2"),

        // They change places, in the minor.
        new(".   . .   .  .  .  .   .  ", "C5 B4  C5  E5 .   A5 .   E5", "A3+C4+E4 ", "A2 .   E2  ."),
        new(".   . .   .  .  G6 E6  B5 ", "G5 .   .   E5 B4  .  .   . ", "G3+B3+E4 ", "E2 .   B2  G2"),
        new("C6  . .   .  .  .  .   .  ", "A4 G#4 A4  C5 .   F5 .   A5", "A3+C4+F4 ", "F2 .   A2  ."),
        new(".   . .   .  .  G6 E6  C6 ", "G5 .   .   E5 C5  .  .   . ", "G3+C4+E4 ", "C3 .   G2  C3"),
        new("D6  . .   .  .  .  .   .  ", "F5 E5  F5  A5 .   D6 .   A5", "A3+D4+F4 ", "D3 .   F2  ."),
        new(".   . .   .  .  A6 E6  C6 ", "C6 .   B5  A5 E5  .  .   . ", "A3+C4+E4 ", "A2 .   E2  G2"),
        new("Ab5 . C6  .  F6 .  .   .  ", "F5 .   Ab5 .  C6  .  D6  C6", "Ab3+C4+F4", "F2 .   Ab2 ."),
        new("D6  . .   .  .  .  D5  D#5", "B5 .   G5  .  F5  .  .   . ", "G3+B3+F4 ", "G2 G2  A2  B2"),

        // Both together, over a walking bass, and home.
        new("E5  . G5  .  C6 .  B5  C6 ", "C5 .   E5  .  E5  .  D5  E5", "G3+C4+E4 ", "C3 G2  A2  C3"),
        new("B5  . G#5 .  E5 .  E6  .  ", "D5 .   B4  .  G#4 B4 G#4 E4", "G#3+D4+E4", "B2 G#2 E2  G#2"),
        new("F5  . A5  .  D6 .  C6  A5 ", "A4 .   C5  .  F5  .  A5  F5", "A3+C4+F4 ", "F2 A2  F2  A2"),
        new("G5  . E5  .  C5 .  C6  .  ", "E5 .   C5  .  E4  G4 A4  G4", "G3+C4+E4 ", "C3 G2  C3  E3"),
        new("D5  . F5  .  A5 .  G#5 A5 ", "F4 .   D5  .  F5  .  E5  F5", "A3+D4+F4 ", "D3 A2  F2  A2"),
        new("G5  . C6  .  E6 .  .   C6 ", "E5 .   E5  .  G5  E5 C5  . ", "G3+C4+E4 ", "G2 E2  A2  C3"),
        new("D6  . B5  G5 F5 .  D5  .  ", "F5 .   D5  B4 D5  .  B4  . ", "G3+B3+F4 ", "D3 B2  G2  B2"),
        new("C5  . E5  G5 C6 .  .   .  ", "E4 .   G4  C5 E5  .  .   . ", "G3+C4+E4 ", "C3 G2  C2  ."),
    ];

    /// <summary>
    /// A player's place in this list seeds its randomness, so reordering the band alters its timing
    /// and accents. The pizzicato puts the bar's chord on the second and fourth beats, while the
    /// wood and the brass repeat one pattern whatever the bar.
    /// </summary>
    private static readonly Player[] Band =
    [
        new(MusicBox, Gain: 0.9, Pan: -0.25, bar => bar.MusicBox),
        new(Marimba, Gain: 1.05, Pan: 0.3, bar => bar.Marimba),
        new(Pizzicato, Gain: 0.3, Pan: 0.1, bar => $". {bar.Chord} . {bar.Chord}"),
        new(Bass, Gain: 0.8, Pan: 0, bar => bar.Bass),
        new(Wood, Gain: 0.2, Pan: -0.6, _ => "G5 C5 G5 C5"),
        new(Brass, Gain: 0.1, Pan: 0.6, _ => ". . G7 E7 . . G7 E7"),
    ];

    public static SoundClip Render()
    {
        // Kept as a list because both channels read it; a lazy sequence would run Perform, and
        // synthesise its sounds, once for each.
        var notes = Band.SelectMany(Perform).ToList();
        // 24 bars of 4 beats at 118 a minute make 48.8 seconds. The right channel's room is 9 per
        // cent larger, so that the two sides do not echo alike.
        return Mastering.Loop(
            [Channel(side: -1, roomSize: 1), Channel(side: 1, roomSize: 1.09)],
            Score.Length * BeatsPerBar * BeatSeconds, Loudness);

        // The squares of a note's two pan factors add up to 2, which keeps its power the same
        // wherever it sits: a pan of -0.25 gives 1.12 on the left and 0.87 on the right. Beyond -1
        // or 1 one of the roots would be NaN.
        Signal Channel(int side, double roomSize) => Signal
            .Mix(notes.Select(note => (note.Seconds, note.Gain * Math.Sqrt(1 + side * note.Pan), note.Sound)))
            .InRoom(Room, roomSize);
    }

    private static IEnumerable<(double Seconds, double Gain, double Pan, Signal Sound)> Perform(Player player)
    {
        var touch = new Random(Array.IndexOf(Band, player));
        // One sound for each pitch serves all of the player's notes at that pitch, so accents must
        // stay in the gain and not in the sound.
        var sounds = new Dictionary<double, Signal>();
        foreach (var (index, bar) in Score.Index())
        {
            var phrase = Phrase.Parse(player.Part(bar));
            foreach (var (step, hertz) in phrase.Notes)
            {
                if (!sounds.TryGetValue(hertz, out var sound))
                    sounds[hertz] = sound = player.Instrument.Note(hertz);

                // The cast keeps the division from rounding down to 0. Step 3 of 8 in the bar at
                // index 2 falls on beat 4 * (2 + 0.375) = 9.5, an off-beat, which Swing moves to
                // 9.6.
                double beat = BeatsPerBar * (index + (double)step / phrase.Steps);
                // The exact test for a whole beat works because quarters and eighths of a bar have
                // exact binary values.
                var (late, accent) = double.IsInteger(beat) ? (0, 1) : (Swing, OffBeatGain);

                // No two notes are struck quite alike, or quite together.
                double seconds = (beat + late) * BeatSeconds + 0.006 * touch.NextDouble();
                // An off-beat on the marimba, for example, lies between 1.05 * 0.7 * 0.85 = 0.62
                // and 1.05 * 0.7 = 0.74.
                double gain = player.Gain * accent * double.Lerp(0.85, 1, touch.NextDouble());
                yield return (seconds, gain, player.Pan, sound);
            }
        }
    }

    /// <summary>Each part is a <see cref="Phrase"/> that fills the bar.</summary>
    private sealed record Bar(string MusicBox, string Marimba, string Chord, string Bass);

    /// <param name="Pan">From -1 on the left to 1 on the right.</param>
    private sealed record Player(Instrument Instrument, double Gain, double Pan, Func<Bar, string> Part);
}
