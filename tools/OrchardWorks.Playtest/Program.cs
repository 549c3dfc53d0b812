/*
 * Turns the command line into one test run and its outcome into an exit code: ExitCode gives 0 for
 * a pass and 1 for a failure, and arguments that match no case print the usage text and give 2.
 * Cases are tried from the top. Some commands are left out of the usage text because they make
 * this program a helper process; SaveKills, for one, starts it with VictimCommand and then kills
 * it.
 */
using OrchardWorks.Playtest;

const string Usage = """
    Plays the game without a player:
      soak [--hours N] [--seed S] [--threads T]
          a bot and a monkey play, and every frame is checked; each hour has its own seed, counted up from S
      saves
          kills a process while it saves, and feeds damaged saves to the loader
      bench <game> <empty window>
          measures the published game against its targets; scripts/bench builds both and supplies a display
      shots <folder> <screen,...|all> [language] [WxH]
          photographs staged screens; needs a display
      shots
          makes the README's pictures again; needs a display, and is run from the repository's root
    """;

switch (args)
{
    // Options that Soak.Parse answers with null fail this pattern and fall through to the usage
    // text.
    case ["soak", .. var options] when Soak.Parse(options) is { } soak:
        return ExitCode(soak.Run());
    case ["saves"]:
        return ExitCode(Saves.Run());
    case [SaveKills.VictimCommand, var folder]:
        SaveKills.KeepSaving(folder);
        return 0;
    case [SavingGame.Command, var folder, var score]:
        SavingGame.Play(folder, int.Parse(score, provider: null));
        return 0;
    case [LeaderboardPlayers.PlayCommand, var path, var player, var score, .. var rest] when rest.Length <= 1:
        int rounds = rest is [var given] ? int.Parse(given, provider: null) : 1;
        return LeaderboardPlayers.Play(path, player, long.Parse(score, provider: null), rounds);
    case [LeaderboardPlayers.WriteCommand, var path]:
        LeaderboardPlayers.KeepWriting(path);
        return 0;
    case ["bench", var game, var emptyWindow]:
        return ExitCode(Bench.Run(game, emptyWindow));
    case ["shots", var folder, var screens, .. var rest] when rest.Length <= 2:
        // The language comes before the size, so a size can only be given after a language, as in
        // "shots out all US 1920x1080".
        string language = rest.ElementAtOrDefault(0) ?? "US", size = rest.ElementAtOrDefault(1) ?? "1280x720";
        return Shots.Told(() => Shots.Make(folder, screens, language, size));
    case ["shots"]:
        return Shots.Told(Shots.MakeReadmePictures);
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

static int ExitCode(bool hasPassed) => hasPassed ? 0 : 1;
