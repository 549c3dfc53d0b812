namespace OrchardWorks.Machine;

/// <summary>
/// A position on the grid's lattice, or the step from one to another. Each cog covers three lines by three and has
/// its slots at the five in a plus shape, so the lines through the cogs' centres run unbroken across the grid.
/// </summary>
/// <param name="RLine">Counted from the bottom.</param>
/// <param name="CLine">Counted from the left.</param>
public readonly record struct Cell(int RLine, int CLine)
{
    public const int LinesPerCog = 3;

    /// <summary>The lines each way on a level's three cogs by three.</summary>
    public const int Lines = 9;

    /// <summary>Every cell that has a slot, from the bottom up and from left to right.</summary>
    public static readonly Cell[] AllSlots =
    [
        .. from rline in Enumerable.Range(0, Lines)
           from cline in Enumerable.Range(0, Lines)
           let cell = new Cell(rline, cline)
           where cell.Slot.HasValue
           select cell,
    ];

    public static readonly float[] LASER_CLINE_XPS =
        [-2.6640625f, -2, -1.3359375f, -0.6640625f, 0, 0.6640625f, 1.3359375f, 2, 2.6640625f];

    public static readonly float[] LASER_RLINE_YPS =
        [-3.1640625f, -2.5f, -1.8359375f, -1.1640625f, -0.5f, 0.1640625f, 0.8359375f, 1.5f, 2.1640625f];

    /// <summary>The slot of its cog that lies here, if any.</summary>
    public GEM_SQUARES? Slot => !IsOnGrid ? null : (RLine % LinesPerCog, CLine % LinesPerCog) switch
    {
        (2, 1) => GEM_SQUARES.TOP,
        (1, 0) => GEM_SQUARES.LFT,
        (1, 1) => GEM_SQUARES.CTR,
        (1, 2) => GEM_SQUARES.RGT,
        (0, 1) => GEM_SQUARES.BTM,
        _ => null,
    };

    /// <summary>In the world.</summary>
    public Vector2 Position => new(LASER_CLINE_XPS[CLine], LASER_RLINE_YPS[RLine]);

    private bool IsOnGrid => RLine is >= 0 and < Lines && CLine is >= 0 and < Lines;

    public static implicit operator Cell((int RLine, int CLine) lines) => new(lines.RLine, lines.CLine);

    public static Cell operator +(Cell cell, Cell step) => new(cell.RLine + step.RLine, cell.CLine + step.CLine);

    /// <summary>The line through the centres of a row or column of cogs.</summary>
    public static int CentreLine(int rowOrCol) => LinesPerCog * rowOrCol + 1;
}
