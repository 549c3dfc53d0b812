namespace OrchardWorks.Engine;

/// <summary>A picture, template, sound or text was asked for that does not exist.</summary>
public sealed class MissingResourceException(string kind, string name)
    : Exception($"There is no {kind} named \"{name}\".");
