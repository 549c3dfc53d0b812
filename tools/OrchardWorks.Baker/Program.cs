/*
 * Picks a command by matching the arguments against list patterns, runs it and returns 0, or
 * prints the usage and returns 2 when nothing matches.
 */
using System.Diagnostics;
using OrchardWorks.Baker;

const string Usage = """
    Run from the repository's root:
      bake <folder>                         paint and synthesise everything into the folder
      sounds <folder>                       only the sounds
      sheet <file.png> <density> <name>...  a contact sheet of some picture lists, in pixels per world unit
    """;

var clock = Stopwatch.StartNew();
switch (args)
{
    case ["bake", var folder]:
        // The last bake may have had more pages.
        string pictures = Path.Combine(folder, "pictures");
        if (Directory.Exists(pictures))
            Directory.Delete(pictures, recursive: true);
        // Returns only when both are done, so the time covers the slower one. The old pictures
        // have to be deleted before this, or new pages would go with them.
        Parallel.Invoke(() => PictureBaker.Bake(folder), () => SoundBaker.Bake(folder));
        Console.WriteLine($"Baked pictures and sounds in {clock.Elapsed.TotalSeconds:0.0} s.");
        return 0;
    case ["sounds", var folder]:
        SoundBaker.Bake(folder);
        return 0;
    // A density that is no whole number does not match and ends in the usage text.
    case ["sheet", var file, var density, .. var names] when int.TryParse(density, out int pixelsPerUnit):
        ContactSheet.Write(file, pixelsPerUnit, [.. names.Select(Gallery.Find)]);
        return 0;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
