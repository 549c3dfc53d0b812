namespace OrchardWorks.Tests;

/// <summary>One object of the machine by itself, stepped by hand while the game rests on the intro.</summary>
internal sealed class Exhibit<T> : IDisposable
{
    /// <summary>A power of two, so that times add up exactly.</summary>
    public const float FrameTime = 1 / 64f;

    private readonly Dictionary<Layer, int> mOlderSprites;

    /// <param name="everyFrame">What the object's owner would do with it in every frame.</param>
    public Exhibit(string template, Action<T>? everyFrame = null)
    {
        mOlderSprites = Enum.GetValues<Layer>().ToDictionary(on => on, on => Game.Engine.Sprites[(int)on].Length);
        Game.FrameTime = FrameTime;
        Game.App.PrepareForNewGame(pStartLevel: 1, pStartPlay: false, pResetScore: true);
        Game.ClearRecord();
        (Subject, EveryFrame) = (Scene.Create<T>(template), everyFrame);
    }

    public HeadlessGame Game { get; } = HeadlessGame.OnIntro();

    public T Subject { get; }

    public Action<T>? EveryFrame { get; set; }

    public ScoreKeeper Score => Game.App.Score;

    /// <summary>The visible sprites of a layer, leaving out those of the game's own machine.</summary>
    public Sprite[] Shown(Layer layer) =>
        [.. Game.Engine.Sprites[(int)layer][mOlderSprites[layer]..].ToArray().Where(sprite => sprite.Visible)];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Game.Step();
            EveryFrame?.Invoke(Subject);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public void Dispose() => Game.Dispose();
}
