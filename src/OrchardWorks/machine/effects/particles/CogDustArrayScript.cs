namespace OrchardWorks.Machine;

/// <summary>The dust of touches, turning cogs and fading arrows. The one effect that the engine steps itself.</summary>
public sealed class CogDustArrayScript : SceneObject
{
    public const string Template = "Prefabs/InGamePrefabs/Cogs/CogDustArray";

    private const int POOL_SIZE = 200;

    private readonly EffectPool<CogDustElementScript> mDust =
        new(Scene.Create<CogDustElementScript>(CogDustElementScript.Template, POOL_SIZE));

    /// <summary>Launches as many of the burst's particles as there is room for.</summary>
    public void addDust(in DustBurst burst)
    {
        var (min, max) = burst.Count;
        int count = min < max ? min + Rng.Index(max - min + 1) : min;
        for (int i = 0; i < count; i++)
            mDust.Take()?.receiveData(burst);
    }

    public void RemoveAllDust() => mDust.RemoveAll();

    protected override void EveryFrame() => mDust.ManualUpdate();
}
