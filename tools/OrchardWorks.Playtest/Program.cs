using OrchardWorks.Playtest;

const string Usage = """
    Plays the game without a player:
      soak [--hours N] [--seed S] [--threads T]
          a bot and a monkey play, and every frame is checked; each hour has its own seed, counted up from S
      saves
          kills a process while it saves, and feeds damaged saves to the loader

      bench <game> <empty window>   measure the published game against its targets; scripts/bench does it all

      shots                                         make the README's pictures again, from the repository's root
      shots <folder> <screen,...|all> [language] [WxH]   photograph screens (needs a display)
    """;

switch (args)
{
    case ["soak", .. var options] when Soak.Parse(options) is { } soak:
        return soak.Run() ? 0 : 1;

    case ["saves"]:
        return Saves.Run() ? 0 : 1;

    case [SaveKills.VictimCommand, var folder]:
        SaveKills.KeepSaving(folder);
        return 0;

    case ["bench", var game, var emptyWindow]:
        return Bench.Run(game, emptyWindow) ? 0 : 1;

    case ["shots"]:
        return Shots.MakeReadmePictures();
    case ["shots", var folder, var screens, .. { Length: <= 2 } rest]:
        return Shots.Make(folder, screens, rest.ElementAtOrDefault(0) ?? "US", rest.ElementAtOrDefault(1) ?? "1280x720");

    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
