using OrchardWorks.Machine;

namespace OrchardWorks.Desktop;

/// <summary>Fruit that would make a pattern, as near to the middle of the grid as it fits.</summary>
public sealed record PatternExample(Cell[] Cells, GemType[] Fruit)
{
    public static readonly Vector2 Middle = new Cell(Cell.CentreLine(1), Cell.CentreLine(1)).Position;

    private const int Kinds = (int)GemType.STAR_RED;

    public static PatternExample Of(Pattern pattern)
    {
        var cells = pattern.Placements()
            .MinBy(place => place.Sum(cell => Vector2.DistanceSquared(cell.Position, Middle)))!;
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
