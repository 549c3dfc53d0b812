/*
 * Registers factories under template paths, so that Scene.Create can later build the objects by
 * path; the lambdas read PersistentScript.Instance only when they run.
 */
namespace OrchardWorks.Core;

/// <summary>The templates of what lives for the whole run.</summary>
internal static class CoreTemplates
{
    public static void AddTo(Templates templates)
    {
        templates.AddSingle(GameControllerScript.Template, () => new GameControllerScript());
        templates.AddSingle(VantorAdsScript.Template, () => new VantorAdsScript(PersistentScript.Instance.Platform));
        templates.AddSingle(EdgeMaskControlScript.Template, () => new EdgeMaskControlScript());
        templates.Add(EdgeMaskScript.Template, () => new EdgeMaskScript(Pictures.EdgeMask.On(Layer.EdgeMasks)));
        templates.Add(GUIBoxContainerScript.Template,
            () => new GUIBoxContainerScript(PersistentScript.Instance.Language));

        // The tune's voice loops, while those of the sound bank below play once.
        templates.AddSingle(IntroTuneScript.Template,
            () => new IntroTuneScript(Voice(IntroTuneScript.Template, loops: true)));
        // Each pass has its own path variable, so every factory keeps the path it was registered
        // under.
        foreach (string path in SoundBank.Templates)
            templates.Add(path, () => new SoundPlayer(Voice(path, loops: false)));
    }

    /// <summary>A sound's clip is named like its template.</summary>
    private static IVoice Voice(string template, bool loops) =>
        GameEngine.Current.Host.LoadSound(Path.GetFileName(template), loops);
}
