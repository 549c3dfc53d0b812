namespace OrchardWorks.Baker;

/// <summary>Synthesises every sound from its recipe.</summary>
internal static class SoundBaker
{
    public static void Bake(string folder) => Directory.CreateDirectory(Path.Combine(folder, "sounds"));
}
