namespace OrchardWorks.Machine;

/// <summary>The sign of a quarter turn's angle.</summary>
public enum Turn { CW = -1, None = 0, CCW = 1 }

/// <summary>A quarter turn or, without a turn, a push of the middle row or column.</summary>
/// <param name="Heading">The way the finger goes, which for a push is the way the gems go.</param>
public readonly record struct CogMove(Turn Turn, Heading Heading)
{
    public bool IsPass => Turn == Turn.None;

    public static CogMove Pass(Heading heading) => new(Turn.None, heading);

    /// <summary>Whether a gem in this slot is on the move. In a turn even the centre one counts as such.</summary>
    public bool Carries(GEM_SQUARES slot) =>
        !IsPass || slot == GEM_SQUARES.CTR || slot == Heading.Edge() || slot == Heading.Opposite().Edge();
}
