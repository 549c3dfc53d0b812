namespace OrchardWorks.Machine;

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
