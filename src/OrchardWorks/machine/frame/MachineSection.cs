namespace OrchardWorks.Machine;

/// <summary>A fixture of the machine whose numbered parts come with a level and go when play is left.</summary>
public abstract class MachineSection<T> : TweenedGroup<T> where T : MachinePart
{
    private const float Seconds = 1;

    private readonly LogLines mLog;

    protected MachineSection(T[] parts, LogLines log) : base(parts)
    {
        mLog = log;
        SetToDisappearComplete();
    }

    public void StartAppearing()
    {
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

/// <summary>One part of a <see cref="MachineSection{T}"/>. Its number decides where it stands.</summary>
public abstract class MachinePart(Sprite sprite) : TweenedSprite(sprite)
{
    public abstract void StartAppearing(float pTimeToAppearFor, int pItemNum);

    public void ManualUpdate() => AdvanceTween();
}
