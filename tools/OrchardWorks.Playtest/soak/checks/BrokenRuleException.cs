namespace OrchardWorks.Playtest;

/// <summary>The game has done what it never should.</summary>
internal sealed class BrokenRuleException(string message) : Exception(message);
