namespace OrchardWorks.Machine;

/// <summary>A shape of gems that is removed, and what the player gets for it.</summary>
/// <param name="Anchor">Where its first cell may lie.</param>
/// <param name="OtherCells">The steps from there to its other cells, as (up, right).</param>
/// <param name="SoundLevel">From 1 to 7. Of the patterns removed in one frame, only the highest is heard.</param>
/// <param name="Lights">The rungs of the light ladder at which its requests enter, in order.</param>
/// <param name="Sparks">For each cell, the first one included.</param>
public sealed record Pattern(
    MATCH_PATTERNS Id, Func<Cell, bool> Anchor, Cell[] OtherCells, MatchTest Test,
    int SoundLevel, AVAILABLE_SCORES Score, LightRequests[] Lights, string Message, CellSparks[] Sparks)
{
    public bool IsRainbow => Id is MATCH_PATTERNS.P27_RAINBOW_ROW or MATCH_PATTERNS.P28_RAINBOW_COL;

    /// <summary>The pattern's cells for every place where it fits on the grid, in the order of the anchors.</summary>
    public IEnumerable<Cell[]> Placements() => Cell.AllSlots.Where(Anchor)
        .Select(Cell[] (anchor) => [anchor, .. OtherCells.Select(step => anchor + step)])
        .Where(cells => cells.All(cell => cell.Slot.HasValue));
}
