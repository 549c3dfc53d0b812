namespace OrchardWorks.Engine;

/// <summary>The game's only clock.</summary>
public static class Time
{
    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => GameEngine.Current.DeltaTime;
}
