namespace OrchardWorks.Machine;

/// <summary>The parts of the machine that the control panel works.</summary>
public sealed record MachineParts;
