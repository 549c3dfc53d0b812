namespace OrchardWorks.Machine;

/// <summary>Whether some gems, in the order of a pattern's cells, go together.</summary>
public delegate bool MatchTest(ReadOnlySpan<GemType> types);
