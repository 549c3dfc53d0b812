using OrchardWorks.Machine;

namespace OrchardWorks.Desktop;

/// <summary>Fruit that would make a pattern, as near to the middle of the grid as it fits.</summary>
public sealed record PatternExample(Cell[] Cells, GemType[] Fruit)
{
    private const int Kinds = (int)GemType.STAR_RED;

    private static readonly Vector2 Middle = new Cell(Cell.CentreLine(1), Cell.CentreLine(1)).Position;

    /// <summary>Where the cogs behind the fruit go.</summary>
    public static IEnumerable<Cell> CogCentres => Cell.AllSlots.Where(cell => cell.Slot == GEM_SQUARES.CTR);

    /// <summary>A cell's place in world units from the middle of the grid.</summary>
    public static Vector2 OffsetOf(Cell cell) => cell.Position - Middle;

    /// <summary>The cog that holds a cell, as its row and column of cogs.</summary>
    public static (int Row, int Column) CogOf(Cell cell) =>
        (cell.RLine / Cell.LinesPerCog, cell.CLine / Cell.LinesPerCog);

    public static PatternExample Of(Pattern pattern) =>
        Of(pattern, pattern.Placements().MinBy(place => place.Sum(cell => OffsetOf(cell).LengthSquared()))!);

    /// <summary>The pattern on as few cogs as it can lie on, and of those the nearest to the middle.</summary>
    public static PatternExample OnFewestCogs(Pattern pattern) => Of(pattern, pattern.Placements()
        .OrderBy(place => place.Select(CogOf).Distinct().Count())
        .ThenBy(place => place.Sum(cell => OffsetOf(cell).LengthSquared()))
        .First());

    private static PatternExample Of(Pattern pattern, Cell[] cells)
    {
        int kind = Rng.Index(Kinds);

        // The most varied fruit that passes, so that a match by colour does not look like a match by kind.
        GemType[][] candidates =
        [
            Fill(first: kind - kind % GemTypes.Colours, step: 1),
            Fill(kind, step: GemTypes.Colours),
            Fill(kind, step: 0),
        ];
        return new(cells, candidates.First(fruit => pattern.Test(fruit)));

        GemType[] Fill(int first, int step) => [.. cells.Select((_, i) => (GemType)((first + i * step) % Kinds))];
    }
}
