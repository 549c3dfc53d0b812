using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>Hands touches to the cogs. A touch stays with the cog on which it began, or with none.</summary>
internal sealed class TouchRouter(CogGrid grid)
{
    private readonly SingleCogScript?[] mAssignedCogs = new SingleCogScript?[Input.MaxFingers];

    /// <summary>The pointers that were down when touches were last read.</summary>
    private PointerIds mAssignedPointerIds;

    /// <summary>While a cog completes a move no touch is handed on, and one that begins then gets no cog.</summary>
    public bool TouchLock { get; set; }

    public void Route()
    {
        PointerIds down = default;
        foreach (var (id, point) in CameraPlacement.Instance.ReadTouches())
        {
            down = down.With(id);
            bool isNew = !mAssignedPointerIds.Contains(id);
            var cog = TouchLock ? null : handleInteraction(point, id, isNew);
            if (isNew)
                mAssignedCogs[id] = cog;
            // Wherever it has slid to, and whatever the lock withheld, it is the same finger until it is lifted.
            mAssignedCogs[id]?.Touch.NoteHeld();
        }
        mAssignedPointerIds = down;
    }

    /// <summary>While a power works the machine no touch is handed on, but a finger still down stays held.</summary>
    public void KeepHeld()
    {
        foreach (var (id, _) in CameraPlacement.Instance.ReadTouches())
        {
            if (mAssignedPointerIds.Contains(id))
                mAssignedCogs[id]?.Touch.NoteHeld();
        }
    }

    /// <summary>Returns the cog that was given the touch.</summary>
    private SingleCogScript? handleInteraction(Vector2 point, int pPointerId, bool isNew)
    {
        var app = PersistentScript.Instance;
        if (app.Score.IsGameOverCycleActive || !app.Dialogs.LetsTouchThrough())
            return null;

        foreach (var cog in grid.Cogs)
        {
            if (cog.IsPointWithinHotspot(point) && (isNew || cog == mAssignedCogs[pPointerId]))
            {
                cog.Touch.notifyTouchDetected(point, grid);
                return cog;
            }
        }
        return null;
    }
}
