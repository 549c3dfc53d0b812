namespace OrchardWorks.Engine;

/// <summary>A finger that is down or the mouse's held button. Pixels count from the bottom left.</summary>
public readonly record struct Touch(int Id, Vector2 Position);

/// <summary>This frame's input, as far as it reaches the game.</summary>
public static class Input
{
    /// <summary>Fingers have the ids from 0 up to one less than this.</summary>
    public const int MaxFingers = 8;

    /// <summary>The mouse can share a finger's id, as it only counts while no finger is down.</summary>
    public const int MouseId = 1;

    /// <summary>The fingers that are down, oldest first, or else the mouse while its left button is held.</summary>
    public static ReadOnlySpan<Touch> Touches => GameEngine.Current.GameInput.Touches;

    /// <summary>Whether the back key went down in this frame.</summary>
    public static bool BackPressed => GameEngine.Current.GameInput.BackPressed;
}
