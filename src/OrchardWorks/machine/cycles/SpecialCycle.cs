namespace OrchardWorks.Machine;

/// <summary>A power. Asked for, it stops the chutes, waits for the machine to rest, then runs.</summary>
/// <param name="outlastsOthers">Whether it goes on after another cycle, or game over, has cut in.</param>
internal abstract class SpecialCycle(bool outlastsOthers)
{
    public bool IsRequested { get; private set; }

    protected bool IsRunning { get; private set; }

    public void Request(EntryChutesScript chutes)
    {
        if (IsRequested)
            return;
        IsRequested = true;
        chutes.ForceStopForCogSpecialMode();
    }

    /// <summary>Takes one frame. True when the cycle ends in it.</summary>
    public bool Step(MachineParts machine)
    {
        if (IsRunning)
            return Run(machine);
        if (machine.IsAtRest)
        {
            IsRunning = true;
            Begin(machine);
        }
        return false;
    }

    /// <summary>Some cycle, this or another, has ended in this frame.</summary>
    public void NotifyCycleEnded()
    {
        if (!outlastsOthers)
            Reset();
    }

    public void Reset() => IsRequested = IsRunning = false;

    protected abstract void Begin(MachineParts machine);

    /// <inheritdoc cref="Step"/>
    protected abstract bool Run(MachineParts machine);

    /// <summary>Ends the cycle. For <see cref="Run"/> to return.</summary>
    protected bool Finish(string line)
    {
        Log.Info(line);
        Reset();
        return true;
    }
}
