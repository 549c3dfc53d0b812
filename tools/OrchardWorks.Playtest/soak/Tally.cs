/*
 * Counts frames, game time and chosen log lines, and keeps the best score. A tally takes in a game
 * frame by frame, or another tally whole, which is how the hours of a soak become one total.
 * ToString turns the counts into a report that also names the patterns that never came up. Lines
 * are compared whole and exactly, so a change to the game's wording leaves a count at zero without
 * any error.
 */
namespace OrchardWorks.Playtest;

/// <summary>How much was played and what came up, to show what a soak has really covered.</summary>
internal sealed class Tally
{
    private const string GameStarted = "PLAY Current level....", GameOver = "HEALTH at ZERO. Triggering Game Over";

    /// <summary>Each with the log lines that tell of its use.</summary>
    private static readonly (string Name, string[] Lines)[] Powers =
    [
        ("hold", ["HOLD LFT Pressed....", "HOLD MID Pressed....", "HOLD RGT Pressed...."]),
        ("spin", ["SPIN_LFT Pressed....", "SPIN_MID Pressed....", "SPIN_RGT Pressed...."]),
        ("rotate", ["Forced Pre-Rotate CW ON", "Forced Pre-Rotate CCW ON"]),
        ("wind", ["Wind Cycle ON - Starting"]),
        ("lightning", ["Lighting Cycle ON - Starting"]),
        ("wildcards", ["Wildcard Cycle ON - Starting"]),
        ("laser", ["Laser Cycle 1 - Starting"]),
        ("double laser", ["Double Laser Horizontal JOIN UP"]),
        ("vertical laser", ["Laser Join WITH Vertical Done - Switching to FADE OFF"]),
        ("score 100", ["SCORE 100 Pressed...."]),
        ("score 500", ["SCORE 500 Pressed...."]),
        ("score 1000", ["SCORE 1000 Pressed...."]),
        ("score 5000", ["SCORE 5000 Pressed...."]),
    ];

    /// <summary>
    /// The names here are the report's own; only the lines have to agree with the log.
    /// </summary>
    private static readonly (string Name, string[] Lines)[] Screens =
    [
        Dialog("YesNo"), Dialog("Locale"), Dialog("Instructions"), Dialog("Message"),
        Dialog("PlayOver"), Dialog("SignIn"), Dialog("GDPR"),
        ("interstitial", ["Vantor Interstitial Being Shown"]),
        ("leaderboard", ["Attempting to Open Leaderboards"]),
        ("share", ["[PersistentClass] Opening Share Chooser...."]),
    ];

    /// <summary>
    /// Has to stand below Powers and Screens, as static fields are set in the order they are
    /// written. Each line may occur only once in the whole list, or ToDictionary throws.
    /// </summary>
    private static readonly string[] Counted =
    [
        GameStarted,
        GameOver,
        .. Powers.Concat(Screens).SelectMany(row => row.Lines),
        .. Patterns.All.Select(pattern => pattern.Message),
    ];

    /// <summary>
    /// Starting each line at zero lets the report and the merging index it directly, even if it was
    /// never logged.
    /// </summary>
    private readonly Dictionary<string, int> mTimesLogged = Counted.ToDictionary(line => line, _ => 0);
    private long mFrames;
    private int mBestScore;

    public double Seconds { get; private set; }

    /// <summary>Counts the frame that was just stepped.</summary>
    public void Add(HeadlessGame game)
    {
        Add(frames: 1, game.FrameTime, game.App.HighScore);
        // Counts whatever the record holds at each call, so the caller has to clear it between
        // frames or the same line would count again.
        foreach (string line in game.Host.Lines)
        {
            if (mTimesLogged.TryGetValue(line, out int times))
                mTimesLogged[line] = times + 1;
        }
    }

    public void Add(Tally other)
    {
        Add(other.mFrames, other.Seconds, other.mBestScore);
        // Both dictionaries have their keys from Counted, so each line of the other is present
        // here.
        foreach (var (line, times) in other.mTimesLogged)
            mTimesLogged[line] += times;
    }

    public override string ToString()
    {
        var unseen = Patterns.All.Where(pattern => mTimesLogged[pattern.Message] == 0).ToArray();
        // With two of 34 patterns unseen, the report reads "32 of 34, not" and then their two ids;
        // with none unseen, nothing follows the numbers.
        string except = unseen is [] ? "" : $", not {string.Join(", ", unseen.Select(pattern => pattern.Id))}";
        var (games, finished) = (mTimesLogged[GameStarted], mTimesLogged[GameOver]);
        return $"""
            Played:   {Seconds / Soak.SecondsPerHour:N1} hours, {mFrames:N0} frames
            Games:    {games:N0}, of which {finished:N0} to the end; best score {mBestScore:N0}
            Powers:   {List(Powers)}
            Screens:  {List(Screens)}
            Patterns: {Patterns.All.Length - unseen.Length} of {Patterns.All.Length}{except}
            """;
    }

    private static (string Name, string[] Lines) Dialog(string name) =>
        (name, [$"[PersistentClass] Creating and showing {name} Dialog Object"]);

    /// <summary>
    /// Frames and seconds add up, but the score is a maximum: hours with bests of 900 and 700 give
    /// 900.
    /// </summary>
    private void Add(long frames, double seconds, int score)
    {
        mFrames += frames;
        Seconds += seconds;
        mBestScore = Math.Max(mBestScore, score);
    }

    /// <summary>
    /// A row's lines are added together: three holds on the left and two on the right print as
    /// "hold 5".
    /// </summary>
    private string List((string Name, string[] Lines)[] rows) =>
        string.Join(", ", rows.Select(row => $"{row.Name} {row.Lines.Sum(line => mTimesLogged[line])}"));
}
