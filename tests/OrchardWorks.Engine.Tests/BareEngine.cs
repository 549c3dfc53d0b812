namespace OrchardWorks.Engine.Tests;

/// <summary>
/// The engine on its own, run by a host that knows no game: it steps time by hand, takes pointer events in
/// pixels and keeps its assets in a folder of its own that is deleted with it.
/// </summary>
public sealed class BareEngine : IHost, IDisposable
{
    public BareEngine(ulong seed = 1)
    {
        AssetFolder = Directory.CreateTempSubdirectory("orchard-works-engine-").FullName;
        Engine = new(this, Templates, ScreenSize, seed);
    }

    /// <summary>The screen's size in pixels: 18 by 10 units of 71.1 pixels.</summary>
    public static Vector2 ScreenSize => new(1280, 720);

    /// <summary>The middle of the screen, in pointer pixels.</summary>
    public static Vector2 Centre => ScreenSize / 2;

    public GameEngine Engine { get; }

    public Templates Templates { get; } = new();

    public float FrameTime { get; set; } = 1 / 60f;

    public bool IsVerbose => true;

    public string DataFolder => AssetFolder;

    public string SystemLanguage => "en";

    public string AssetFolder { get; }

    public List<string> Lines { get; } = [];

    public InputCollector Events => Engine.Events;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Engine.Step(FrameTime);
    }

    /// <summary>Presses at a pixel, moves in a few even steps, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by)
    {
        const int Steps = 4;
        Events.MouseDown(from);
        for (int step = 0; step <= Steps; step++)
        {
            Events.MouseMove(from + by * step / Steps);
            Step();
        }
        Events.MouseUp();
        Step();
    }

    /// <summary>A quick click, stepped until the release has been seen.</summary>
    public void Click(Vector2 at)
    {
        Events.MouseDown(at);
        Events.MouseUp();
        Step(3);
    }

    public void PressBack()
    {
        Events.BackKeyDown();
        Step();
    }

    public void Write(LogLevel level, string line) => Lines.Add(line);

    public IVoice LoadSound(string name, bool loops) => throw new NotSupportedException("No sounds here.");

    public Vector2 MeasureText(TextLayout layout) => new Vector2(layout.Text.Length, 1) * layout.FontSize;

    public void KeepScreenAwake()
    {
    }

    public void Quit()
    {
    }

    public void Dispose()
    {
        Engine.Shutdown();
        Directory.Delete(AssetFolder, recursive: true);
    }
}
