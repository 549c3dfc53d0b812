using System.Runtime.CompilerServices;

namespace OrchardWorks.Playtest;

/// <summary>A copy of the grid's gems, on which a move can be tried out and judged.</summary>
internal struct Board
{
    private const float MatchWorth = 20, RoomWorth = 6;

    /// <summary>A pattern that lacks one gem is worth this share of a whole one.</summary>
    private const float NearMiss = 0.08f;

    private static readonly (Pattern Pattern, Cell[] Cells, float Worth)[] Placements =
    [
        .. from pattern in Patterns.All
           from cells in pattern.Placements()
           select (pattern, cells, MatchWorth * (cells.Length + pattern.Lights.Length)),
    ];

    private Lattice mGems;

    public Board(HeadlessGame game)
    {
        foreach (var cell in Cell.AllSlots)
            this[cell] = game.GemAt(cell);
    }

    private GemType? this[Cell cell]
    {
        readonly get => mGems[cell.RLine * Cell.Lines + cell.CLine];
        set => mGems[cell.RLine * Cell.Lines + cell.CLine] = value;
    }

    /// <summary>The board after a move that the grid allows.</summary>
    public readonly Board After(SingleCogScript cog, CogMove move)
    {
        var after = this;
        var centre = new Cell(Cell.CentreLine(cog.Row), Cell.CentreLine(cog.Col));
        if (!move.IsPass)
        {
            foreach (var side in Headings.All)
                after[At(side.Step().Rotated(90 * (int)move.Turn))] = this[At(side.Step())];
            return after;
        }

        var ahead = move.Heading.Step();
        if (this[At(ahead)] is { } leaving)
            after[At(2 * ahead)] = leaving;
        (after[At(ahead)], after[centre], after[At(-ahead)]) = (this[centre], this[At(-ahead)], null);
        return after;

        Cell At(Vector2 offset) => centre + ((int)MathF.Round(offset.Y), (int)MathF.Round(offset.X));
    }

    /// <summary>Patterns count most, then room under the chutes and patterns that are nearly there.</summary>
    public readonly float Worth()
    {
        float worth = 0;
        foreach (var (pattern, cells, whole) in Placements)
            worth += whole * Completeness(pattern, cells);
        for (int cline = Cell.CentreLine(0); cline < Cell.Lines; cline += Cell.LinesPerCog)
        {
            // The first free places under a chute matter more than the last.
            for (int depth = 1; depth <= Cell.Lines && this[new(Cell.Lines - depth, cline)] is null; depth++)
                worth += RoomWorth * Cell.Lines / depth;
        }
        return worth;
    }

    private readonly float Completeness(Pattern pattern, Cell[] cells)
    {
        Span<GemType> types = stackalloc GemType[Cell.Lines];
        int gaps = 0;
        for (int i = 0; i < cells.Length; i++)
        {
            var gem = this[cells[i]];
            if (gem is null && ++gaps > 1)
                return 0;
            // A gap is tried as a wildcard.
            types[i] = gem ?? GemType.STAR_RED;
        }
        if (!pattern.Test(types[..cells.Length]))
            return 0;
        return gaps == 0 ? 1 : NearMiss;
    }

    [InlineArray(Cell.Lines * Cell.Lines)]
    private struct Lattice
    {
        private GemType? mFirst;
    }
}
