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

/// <summary>Conditions on a pattern's first cell.</summary>
internal static class Anchor
{
    public static bool Any(Cell _) => true;

    public static bool Bottom(Cell cell) => cell.Slot == GEM_SQUARES.BTM;

    public static bool Left(Cell cell) => cell.Slot == GEM_SQUARES.LFT;

    public static bool BottomRowCentre(Cell cell) => cell is { RLine: 1, Slot: GEM_SQUARES.CTR };

    public static bool LeftColumnCentre(Cell cell) => cell is { CLine: 1, Slot: GEM_SQUARES.CTR };

    /// <summary>The right slot of the lower left one of four cogs.</summary>
    public static bool WhereFourCogsMeet(Cell cell) => cell is { RLine: 1 or 4, CLine: 2 or 5 };

    public static Func<Cell, bool> At(int rline, int cline) => cell => cell == new Cell(rline, cline);
}

/// <summary>A removed gem's sparks, written as a sum: <c>Left(4) + Down(4) + 6</c> has six from its centre.</summary>
public sealed record CellSparks((SparkDirection Direction, int Count)[] Edges, int Central = 0)
{
    public static implicit operator CellSparks(int central) => new([], central);

    public static CellSparks operator +(CellSparks first, CellSparks then) =>
        new([.. first.Edges, .. then.Edges], first.Central + then.Central);

    public static CellSparks Up(int count) => new([(SparkDirection.Up, count)]);

    public static CellSparks Down(int count) => new([(SparkDirection.Down, count)]);

    public static CellSparks Left(int count) => new([(SparkDirection.Left, count)]);

    public static CellSparks Right(int count) => new([(SparkDirection.Right, count)]);

    public void Throw(GemSparkArrayScript sparks, Vector2 at, COLOUR_GROUPS colour)
    {
        foreach (var (direction, count) in Edges)
            sparks.AddGemEdgeSparks(at, count, (SparkType)colour, direction);
        sparks.AddGemCentralSparks(at, Central, (SparkType)colour);
    }
}
