namespace OrchardWorks.Desktop;

/// <summary>Something that the user can put right, told in one line.</summary>
public sealed class CannotStartException(string message) : Exception(message);
