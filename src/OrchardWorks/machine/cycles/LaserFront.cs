namespace OrchardWorks.Machine;

/// <summary>The tip of a beam on its way along a line of cells. A mutable value: keep it in a field.</summary>
/// <param name="name">What the log calls it and its lines.</param>
/// <param name="first">The first cell that it clears.</param>
/// <param name="sparks">The way the sparks of the gems it hits fly.</param>
/// <param name="start">The x or y at which it starts.</param>
/// <param name="distance">How far it goes in <paramref name="duration"/>; negative to the left and downwards.</param>
internal struct LaserFront(
    string name, Cell first, Heading heading, SparkDirection sparks, float start, float distance, float duration)
{
    private const int EdgeSparks = 8;
    private const int CentralSparks = 10;

    private Cell mNext = first;

    public float Elapsed { get; private set; }

    public readonly LaserBeam Beam => new(start, start + Elapsed / duration * distance);

    /// <summary>Moves on for a frame and clears the next cell if it has been reached: at most one a frame.</summary>
    public void Advance(MachineParts machine, ref RisingScore score)
    {
        Elapsed += Time.Delta;
        if (mNext.Slot is null)
            return;
        var (line, place) = heading.IsHorizontal() ? (mNext.CLine, mNext.Position.X) : (mNext.RLine, mNext.Position.Y);
        bool isReached = heading is Heading.Right or Heading.Up ? Beam.Front >= place : Beam.Front <= place;
        if (!isReached)
            return;

        Log.Info($"Laser {name} to clear = {line}");
        if (score.Harvest(machine, mNext) is { } position)
        {
            machine.Cogs.GemSparks.AddGemEdgeSparks(position, EdgeSparks, SparkType.EXPLODE, sparks);
            machine.Cogs.GemSparks.AddGemCentralSparks(position, CentralSparks, SparkType.EXPLODE);
        }
        mNext += ((int)heading.Step().Y, (int)heading.Step().X);
    }
}
