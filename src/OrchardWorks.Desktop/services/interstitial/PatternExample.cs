using OrchardWorks.Machine;

namespace OrchardWorks.Desktop;

/// <summary>Fruit that would make a pattern, in one of the places where it fits.</summary>
public sealed record PatternExample(Cell[] Cells, GemType[] Fruit)
{
    private const int Kinds = (int)GemType.STAR_RED;

    public static PatternExample Of(Pattern pattern)
    {
        var placements = pattern.Placements().ToArray();
        var cells = placements[Rng.Index(placements.Length)];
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
