namespace OrchardWorks.Tests;

/// <summary>The sound effects of a game, written down in the order they were heard, as a listener would.</summary>
internal static class Heard
{
    /// <summary>
    /// By the names of their clips, a pitch other than 1 after "at", and a clip heard again straight away counted:
    /// "SoundFX_RotatePressed, SoundFX_AltCogTurn at 0.9 x9".
    /// </summary>
    public static string Of(HeadlessGame game)
    {
        var runs = new List<((string Clip, float Pitch) Sound, int Times)>();
        foreach (var sound in game.Sounds)
        {
            if (runs.Count > 0 && runs[^1].Sound == sound)
                runs[^1] = (sound, runs[^1].Times + 1);
            else
                runs.Add((sound, 1));
        }
        return string.Join(", ", runs.Select(run => run.Sound.Clip
            + (run.Sound.Pitch == 1 ? "" : $" at {run.Sound.Pitch}")
            + (run.Times == 1 ? "" : $" x{run.Times}")));
    }
}
