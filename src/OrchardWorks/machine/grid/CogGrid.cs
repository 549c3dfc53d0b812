namespace OrchardWorks.Machine;

/// <summary>The cogs as a board: what lies where, which moves are allowed, and where a falling gem lands.</summary>
public sealed class CogGrid()
    : TweenedGroup<SingleCogScript>(Scene.Create<SingleCogScript>(SingleCogScript.Template, MAX_COGS))
{
    public const int MAX_COGS = 16;

    private const float AppearTime = 1;

    private int mNumRows = 1;
    private int mNumCols = 1;

    /// <summary>The cogs that the level uses, row by row from the bottom.</summary>
    public ReadOnlySpan<SingleCogScript> Cogs => Items[..(mNumRows * mNumCols)];

    public bool IsAnyCogMoving => IsAnyCogExceptSpecifiedRotatingAtAll(null);

    public bool IsGemEnteringAnySlot
    {
        get
        {
            foreach (var cog in Cogs)
            {
                if (cog.Slots.IsAnyGemEntering)
                    return true;
            }
            return false;
        }
    }

    private int RLines => Cell.LinesPerCog * mNumRows;

    public SingleCogScript? Cog(int row, int col) =>
        (uint)row < mNumRows && (uint)col < mNumCols ? Items[row * mNumCols + col] : null;

    public SingleCogScript? Neighbour(SingleCogScript cog, Heading heading) =>
        Cog(cog.Row + (int)heading.Step().Y, cog.Col + (int)heading.Step().X);

    /// <summary>The cog and the slot at a cell, if there is one.</summary>
    public (SingleCogScript Cog, GEM_SQUARES Slot)? SlotAt(Cell cell)
    {
        if (cell.Slot is not { } slot)
            return null;
        return Cog(cell.RLine / Cell.LinesPerCog, cell.CLine / Cell.LinesPerCog) is { } cog ? (cog, slot) : null;
    }

    /// <summary>The gem that patterns and powers see at a cell: not one that is dropping or being carried.</summary>
    public Gem? GetGemIDXViaLineAndStrip_FullyHeld_AndNOT_AutoRotating(Cell cell) =>
        SlotAt(cell) is var (cog, slot) ? cog.GetGemIdxFullyHeldBySpecifiedSlot_AndNOT_OnAutoRotate(slot) : null;

    public void RemoveGemFromCogAndGemArray(Cell cell, GemArrayScript pGemArray)
    {
        if (SlotAt(cell) is var (cog, slot) && cog.Slots.Lift(slot) is { } gem)
            pGemArray.RemoveSpecificGem(gem.Handle);
    }

    public bool IsRotateAroundAllowable(SingleCogScript cog) =>
        IsFreeToMove(cog) && !(cog.Row == mNumRows - 1 && cog.Slots.Receives(GEM_SQUARES.TOP));

    /// <summary>Whether a cog may make a move now. A push needs room for the gem that it would push out.</summary>
    public bool IsAllowable(SingleCogScript cog, CogMove move)
    {
        if (!move.IsPass)
            return IsRotateAroundAllowable(cog);
        var heading = move.Heading;
        bool hasRoom = !cog.Slots.Holds(heading.Edge())
            || Neighbour(cog, heading)?.Slots.IsFree(heading.Opposite().Edge()) is true;
        return hasRoom && (heading.IsHorizontal() ? IsFreeToMove(cog) : IsRotateAroundAllowable(cog));
    }

    /// <summary>
    /// Where a gem dropped into a column would land: on the highest gem of its centre line. Null when the column
    /// is full, or while a cog that it would fall through, land in or land on is moving.
    /// </summary>
    public int? FindLowestEmptyRLine(int pCol)
    {
        int? landing = null;
        for (int line = RLines - 1; line >= 0; line--)
        {
            if (SlotOnCentreLine(pCol, line) is not var (cog, slot))
                break;
            if (cog.IsCogOnAnyRotation)
                return null;
            if (!cog.Slots.IsFree(slot))
                break;
            landing = line;
        }
        return landing;
    }

    /// <summary>Drops a gem into a column with room, and blocks the cogs on its way until some gem arrives.</summary>
    public void AddGemToLowestAvailableCogSlotFromChute(int pCol, in Gem gem)
    {
        if (FindLowestEmptyRLine(pCol) is not { } line || SlotOnCentreLine(pCol, line) is not var (cog, slot))
            return;
        cog.AddGemToCogFromChute(slot, gem, RLines - line);
        for (var above = cog; above is not null; above = Neighbour(above, Heading.Up))
            above.IsCogBlockedForEntry = true;
    }

    internal void UnblockAllCogsUponEntryOver()
    {
        foreach (var cog in Cogs)
            cog.IsCogBlockedForEntry = false;
    }

    internal void StartAppearing(int pNumRows, int pNumCols)
    {
        (mNumRows, mNumCols) = (pNumRows, pNumCols);
        for (int number = 0; number < Cogs.Length; number++)
        {
            var (row, col) = Math.DivRem(number, pNumCols);
            Cogs[number].StartAppearing(AppearTime, row, col, new(2 * col - pNumCols + 1, 2 * row - pNumRows + 0.5f));
        }
    }

    internal void StartDisappearing() => StartAllDisappearing(AppearTime);

    internal void SetToDisappearComplete()
    {
        SetAllToDisappearComplete();
        mNumRows = mNumCols = 1;
    }

    private (SingleCogScript Cog, GEM_SQUARES Slot)? SlotOnCentreLine(int col, int rline) =>
        SlotAt(new(rline, Cell.CentreLine(col)));

    private bool IsFreeToMove(SingleCogScript cog) =>
        !cog.IsCogBlockedForEntry && !IsAnyCogExceptSpecifiedRotatingAtAll(cog);

    private bool IsAnyCogExceptSpecifiedRotatingAtAll(SingleCogScript? pSpecified)
    {
        foreach (var cog in Cogs)
        {
            if (cog != pSpecified && cog.IsCogOnAnyRotation)
                return true;
        }
        return false;
    }
}
