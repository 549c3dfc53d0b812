using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>Hands touches to the cogs. A touch stays with the cog on which it began, or with none.</summary>
internal sealed class TouchRouter(CogGrid grid)
{
    private readonly SingleCogScript?[] mAssignedCogs = new SingleCogScript?[Input.MaxFingers];

    /// <summary>One bit for each pointer id that was down when touches were last read.</summary>
    private int mAssignedPointerIds;

    /// <summary>While a cog completes a move no touch is handed on, and one that begins then is bound to no cog.</summary>
    public bool TouchLock { get; set; }

    public void Route()
    {
        int down = 0;
        foreach (var (id, point) in CameraPlacement.Instance.ReadTouches())
        {
            down |= 1 << id;
            bool isNew = (mAssignedPointerIds & 1 << id) == 0;
            var cog = TouchLock ? null : handleInteraction(point, id, isNew);
            if (isNew)
                mAssignedCogs[id] = cog;
        }
        mAssignedPointerIds = down;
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
