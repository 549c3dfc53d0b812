using OrchardWorks.Core;
using OrchardWorks.Frontend;
using OrchardWorks.Platform;

namespace OrchardWorks.Headless;

/// <summary>The whole game without a window: time is stepped by hand and the pointers follow a script.</summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly TemporaryFolder? mOwnFolder;

    /// <param name="dataFolder">Where the save lies. By default a folder that lasts as long as this game.</param>
    /// <param name="platform">Replaces some of the scripted services.</param>
    public HeadlessGame(
        ulong seed = 1,
        string? dataFolder = null,
        string systemLanguage = "en",
        Func<GamePlatform, GamePlatform>? platform = null)
    {
        if (dataFolder is null)
        {
            mOwnFolder = new();
            dataFolder = mOwnFolder.Path;
        }
        Host = new(dataFolder) { SystemLanguage = systemLanguage };
        var scripted = new GamePlatform(new(), Services, Advertising, Host, Host);
        Engine = OrchardWorksGame.Start(Host, platform?.Invoke(scripted) ?? scripted, new(1280, 720), seed);
        App = PersistentScript.Instance;
        Controller = GameControllerScript.Instance;
        Camera = CameraPlacement.Instance;
    }

    public HeadlessHost Host { get; }

    public ScriptedGameServices Services { get; } = new();

    public ScriptedAdvertising Advertising { get; } = new();

    public GameEngine Engine { get; }

    public PersistentScript App { get; }

    public GameControllerScript Controller { get; }

    public CameraPlacement Camera { get; }

    /// <summary>The length of the frames that are stepped from now on.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    public int TotalScore => App.Score.Total;

    /// <summary>
    /// The sound effects played so far, by the name of the clip that is heard, without the intro tune. Tests name
    /// the clip they expect, so that a sound that is loaded for the wrong effect is caught.
    /// </summary>
    public IEnumerable<(string Clip, float Pitch)> Sounds => Host.Played.Where(played => played.Name != "IntroTune");

    /// <summary>The texts on screen, back to front.</summary>
    public string[] Texts => [.. Engine.Draw().Texts.ToArray().Select(text => text.Layout.Text)];

    /// <summary>A game whose intro has finished appearing.</summary>
    public static HeadlessGame OnIntro(ulong seed = 1, string? dataFolder = null)
    {
        var game = new HeadlessGame(seed, dataFolder);
        game.Run(1.5f);
        return game;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Engine.Step(FrameTime);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and returns the game time that took.</summary>
    public float RunUntil(Func<bool> condition, float giveUpAfter = 60)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > giveUpAfter)
                throw new TimeoutException($"Still waiting after {giveUpAfter} s of game time.");
            Step();
        }
        return frames * FrameTime;
    }

    /// <summary>Forgets the log lines and sounds recorded so far.</summary>
    public void ClearRecord()
    {
        Host.Lines.Clear();
        Host.Played.Clear();
    }

    public IEnumerable<Sprite> Shown(Layer layer) =>
        Engine.Sprites[(int)layer].ToArray().Where(sprite => sprite.Visible);

    public Vector2 ToPixels(Vector2 world) =>
        (world / Camera.PhysicalView.Size + new Vector2(0.5f)) * Engine.ScreenSize;

    /// <summary>The world point at the middle of a widget of the topmost canvas.</summary>
    public Vector2 PlaceOf(Widget widget) =>
        widget.Box.Centre * Camera.PhysicalView.Size.Y / Engine.Canvases.Topmost!.ReferenceResolution.Y;

    /// <summary>Presses the mouse button, or puts a finger down, at a world point. The next step sees it.</summary>
    public void Press(Vector2 at, int? finger = null)
    {
        if (finger is { } key)
            Engine.Events.FingerDown(key, ToPixels(at));
        else
            Engine.Events.MouseDown(ToPixels(at));
    }

    public void MoveTo(Vector2 at, int? finger = null)
    {
        if (finger is { } key)
            Engine.Events.FingerMove(key, ToPixels(at));
        else
            Engine.Events.MouseMove(ToPixels(at));
    }

    public void Release(int? finger = null)
    {
        if (finger is { } key)
            Engine.Events.FingerUp(key);
        else
            Engine.Events.MouseUp();
    }

    /// <summary>A quick click at a world point, stepped until the game has seen the release.</summary>
    public void Click(Vector2 at)
    {
        Press(at);
        Release();
        Step(3);
    }

    /// <summary>Clicks one of the intro's option buttons.</summary>
    public void Click(OtherOptionItemScript.ITEM_TYPES option) => Click(OptionLayout.Of(option).Rest.Centre);

    /// <summary>Clicks a widget of the topmost canvas.</summary>
    public void Click(Widget widget) => Click(PlaceOf(widget));

    /// <summary>Clicks the button of the topmost canvas whose caption is the text of a key.</summary>
    public void Choose(string key) => ChooseReading(App.Language[key]);

    /// <summary>Clicks the button of the topmost canvas whose caption reads so, as a player picks it.</summary>
    public void ChooseReading(string caption)
    {
        var buttons = Engine.Canvases.Topmost!.Widgets.OfType<Button>();
        Click(buttons.Single(button => button.Caption?.Text == caption));
    }

    /// <summary>Presses, moves in a few even steps, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by)
    {
        const int Steps = 4;
        Press(from);
        for (int step = 0; step <= Steps; step++)
        {
            MoveTo(from + by * step / Steps);
            Step();
        }
        Release();
        Step();
    }

    public void PressBack()
    {
        Engine.Events.BackKeyDown();
        Step();
    }

    public void Resize(int width, int height)
    {
        Engine.ScreenSize = new(width, height);
        Step();
    }

    /// <summary>Ends the game as closing its window would.</summary>
    public void Dispose()
    {
        Engine.Shutdown();
        mOwnFolder?.Dispose();
    }
}
