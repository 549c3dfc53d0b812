using System.Collections.Concurrent;

namespace OrchardWorks.Engine;

/// <summary>
/// One running game: its scene, time, input and random numbers. The same seed and the same input give the same game.
/// Game code reaches it through <see cref="Scene"/>, <see cref="Time"/>, <see cref="Input"/>, <see cref="Rng"/>
/// and <see cref="Log"/>, which speak to the engine that is running on the calling thread.
/// </summary>
public sealed class GameEngine
{
    /// <summary>Longer frames are cut to this, or fast things would step over what they should hit.</summary>
    public const float MaxDeltaTime = 0.1f;

    [ThreadStatic]
    private static GameEngine? sCurrent;

    private readonly ConcurrentQueue<Action> mPosted = [];
    private readonly DrawList mDrawList = new();

    internal RandomStream Random;

    public GameEngine(IHost host, Templates templates, Vector2 screenSize, ulong seed)
    {
        (Host, Templates, ScreenSize) = (host, templates, screenSize);
        Random = new(seed);
        MakeCurrent();
    }

    public static GameEngine Current =>
        sCurrent ?? throw new InvalidOperationException("No engine runs on this thread.");

    public IHost Host { get; }

    /// <summary>Where the host reports its pointer and key events.</summary>
    public InputCollector Events { get; } = new();

    /// <summary>In real pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Half the height of what the camera shows, in world units. It looks at the origin, y up.</summary>
    public float OrthographicSize { get; set; } = 1;

    public SpriteLayers Sprites { get; } = new();

    public CanvasStack Canvases { get; } = new();

    internal Templates Templates { get; }

    internal SceneGraph Objects { get; } = new();

    internal float DeltaTime { get; private set; }

    internal InputFrame GameInput { get; private set; } = InputFrame.Nothing;

    /// <summary>Makes this the engine that game code on the calling thread speaks to.</summary>
    public void MakeCurrent() => sCurrent = this;

    /// <summary>Has the action run at the start of a later frame. The one member that other threads may call.</summary>
    public void Post(Action action) => mPosted.Enqueue(action);

    public void Step(float deltaTime)
    {
        MakeCurrent();
        DeltaTime = Math.Clamp(deltaTime, 0, MaxDeltaTime);
        RunPosted();
        GameInput = Canvases.Route(Events.NextFrame(), ScreenSize);
        Objects.Step(DeltaTime);
    }

    /// <summary>What to draw now, back to front. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        MakeCurrent();
        mDrawList.Clear();
        Sprites.Draw(mDrawList, View.OfHeight(2 * OrthographicSize, ScreenSize));
        Canvases.Draw(mDrawList, ScreenSize);
        Objects.DrawGui(mDrawList);
        return mDrawList;
    }

    /// <summary>Ends the game: every object gets its destroy step.</summary>
    public void Shutdown()
    {
        MakeCurrent();
        Objects.DestroyAll();
    }

    private void RunPosted()
    {
        // Counted first: what these actions post in turn waits for the next frame.
        for (int due = mPosted.Count; due > 0; due--)
        {
            if (mPosted.TryDequeue(out var action))
                action();
        }
    }
}
