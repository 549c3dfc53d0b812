/*
 * Sends numbered parts in and out together, handing each its index as it appears. The group stores
 * no phase of its own; ManualUpdate, called each frame, advances the parts' tweens.
 */
namespace OrchardWorks.Engine;

/// <summary>Numbered parts that come and go together within a second, and say so in the log.</summary>
public abstract class NumberedGroup<T> : TweenedGroup<T> where T : NumberedPart
{
    private const float Seconds = 1;

    private readonly LogLines mLog;

    protected NumberedGroup(T[] parts, LogLines log) : base(parts)
    {
        mLog = log;
        // Runs after mLog is set, because it logs the Gone line from it.
        SetToDisappearComplete();
    }

    public void StartAppearing()
    {
        // A group on its way out, with no part appearing, passes this test and can be called back
        // midway.
        if (IsAppearing || IsFullyOnScreen)
            return;
        for (int i = 0; i < Items.Length; i++)
            Items[i].StartAppearing(Seconds, i);
        Log.Info(mLog.Appearing);
    }

    public void StartDisappearing()
    {
        Log.Info(mLog.Disappearing);
        StartAllDisappearing(Seconds);
    }

    public void SetToDisappearComplete()
    {
        Log.Info(mLog.Gone);
        SetAllToDisappearComplete();
    }

    public void ManualUpdate()
    {
        foreach (var part in Items)
            part.ManualUpdate();
    }

    protected readonly record struct LogLines(string Appearing, string Disappearing, string Gone);
}
