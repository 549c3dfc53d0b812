using OrchardWorks.Controls;
using OrchardWorks.Core;
using OrchardWorks.Frontend;
using OrchardWorks.Machine;
using OrchardWorks.Platform;

namespace OrchardWorks;

/// <summary>Where a host comes in.</summary>
public static class OrchardWorksGame
{
    /// <summary>Makes an engine with the game's templates and sets up the first scene in it.</summary>
    public static GameEngine Start(IHost host, GamePlatform platform, Vector2 screenSize, ulong seed)
    {
        var templates = new Templates();
        CoreTemplates.AddTo(templates);
        DialogTemplates.AddTo(templates);
        MachineTemplates.AddTo(templates);
        EffectTemplates.AddTo(templates);
        ControlTemplates.AddTo(templates);
        FrontendTemplates.AddTo(templates);

        var engine = new GameEngine(host, templates, screenSize, seed);
        _ = new CameraPlacement();
        _ = new PersistentScript(platform);
        return engine;
    }
}
