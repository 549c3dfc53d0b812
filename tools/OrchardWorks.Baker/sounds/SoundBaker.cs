/*
 * Renders the intro tune and the listed recipes in parallel and writes each clip to the folder
 * under its own name, returning when all are done.
 */
namespace OrchardWorks.Baker;

/// <summary>Synthesises every sound from its recipe.</summary>
internal static class SoundBaker
{
    private static readonly Recipe[] Recipes =
        [.. MenuSounds.All, .. MachineSounds.All, .. RewardSounds.All, .. PowerSounds.All];

    public static void Bake(string folder) => Parallel.Invoke(
        () => IntroTune.Render().Write(folder, IntroTune.Name),
        () => Parallel.ForEach(Recipes, recipe => recipe.Render().Write(folder, recipe.Name)));
}
