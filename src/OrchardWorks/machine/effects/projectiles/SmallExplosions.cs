/*
 * Scatters blasts around a point and steps them through a pool. The items are also kept in an
 * array, so that StartDisappearing can reach them directly; those not on screen ignore the call.
 */
namespace OrchardWorks.Machine;

/// <summary>Clusters of little blasts that drift apart.</summary>
internal sealed class SmallExplosions
{
    private const int MAX_SMALL_EXPLOSIONS = 50;
    private const float ScaleSpread = 0.1f;
    private const float DisappearTime = 1;

    private static readonly FloatRange CycleTime = (0.3f, 0.8f);

    private readonly SmallExplodeItemScript[] mItems =
        Scene.Create<SmallExplodeItemScript>(SmallExplodeItemScript.Template, MAX_SMALL_EXPLOSIONS);

    private readonly EffectPool<SmallExplodeItemScript> mPool;

    public SmallExplosions() => mPool = new(mItems);

    public void AddCluster(Vector2 centre, float baseScale, float radius, int maxItems, int maxCyclesPerItem)
    {
        // A maximum of 10 draws from the range 5 to 10. The lower bound of 1 keeps the division by
        // count valid.
        int count = (int)Rng.Range(Math.Max(maxItems / 2, 1), Math.Max(maxItems, 1));
        // A cluster stays smaller when the pool runs out.
        for (int i = 0; i < count && mPool.Take() is { } item; i++)
        {
            // The offset doubles as the speed, so a blast 2 units out drifts outwards at 2 units a
            // second.
            var offset = Angle.Direction(Rng.Range(0, 360)) * Rng.Range(0, radius);
            float cycleTime = CycleTime.Random();
            item.Launch(
                centre + offset, speed: offset, baseScale * (1 + Rng.Spread(ScaleSpread)), cycleTime,
                furtherCycles: (int)Rng.Range(1, maxCyclesPerItem), delay: Rng.Range(0, cycleTime / 2) * i / count);
        }
    }

    public void ManualUpdate() => mPool.ManualUpdate();

    public void StartDisappearing()
    {
        foreach (var item in mItems)
            item.StartDisappearing(DisappearTime);
    }

    public void RemoveAll() => mPool.RemoveAll();
}
