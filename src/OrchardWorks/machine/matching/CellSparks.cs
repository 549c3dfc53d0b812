/*
 * Describes how many sparks a removed gem throws and in which directions. Plain numbers convert to
 * central sparks and + joins the parts, so patterns can list sums that Throw later plays out.
 */
namespace OrchardWorks.Machine;

/// <summary>A removed gem's sparks, written as a sum: <c>Left(4) + Down(4) + 6</c> has six from its centre.</summary>
public sealed record CellSparks((SparkDirection Direction, int Count)[] Edges, int Central = 0)
{
    public static implicit operator CellSparks(int central) => new([], central);

    /// <summary>
    /// Down(7) + 6 becomes one edge of 7 and 0 + 6 central sparks.
    /// </summary>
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
        // The casts rely on SparkType numbering its colours as COLOUR_GROUPS does.
        sparks.AddGemCentralSparks(at, Central, (SparkType)colour);
    }
}
