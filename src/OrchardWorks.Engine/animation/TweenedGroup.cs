/*
 * Derives a group's state afresh from its items' phases on each query, so there is no stored state
 * to keep in step.
 */
namespace OrchardWorks.Engine;

/// <summary>Sprites that appear and disappear together, and answer as one.</summary>
public abstract class TweenedGroup<T>(T[] items) where T : TweenedSprite
{
    public ReadOnlySpan<T> Items => items;

    public bool IsPassive => Count(Phase.Passive) > 0;

    public bool IsAppearing => Count(Phase.Appearing) > 0;

    public bool IsDisappearing => Count(Phase.Disappearing) > 0;

    /// <summary>
    /// Needs every item, while the three above need just one: 2 gone of 3 gives false, and an empty
    /// group gives true.
    /// </summary>
    public bool IsDisappearComplete => Count(Phase.DisappearComplete) == items.Length;

    /// <summary>
    /// Found by exclusion; an empty group counts as gone, so this is false for it.
    /// </summary>
    public bool IsFullyOnScreen => !IsAppearing && !IsDisappearing && !IsDisappearComplete;

    protected void StartAllDisappearing(float seconds)
    {
        foreach (var item in items)
            item.StartDisappearing(seconds);
    }

    protected void SetAllToDisappearComplete()
    {
        foreach (var item in items)
            item.SetToDisappearComplete();
    }

    private int Count(Phase phase)
    {
        int count = 0;
        foreach (var item in items)
            count += item.Phase == phase ? 1 : 0;
        return count;
    }
}
