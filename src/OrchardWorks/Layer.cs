namespace OrchardWorks;

/// <summary>Every draw layer, back to front. Canvases stand above them all.</summary>
public enum Layer
{
    // The intro
    Starfield,
    TitlePlate,
    TitleWords,
    TableUnderBars,
    TableItems,
    ServicesPlate,
    IntroButtons,
    ServicesSpinner,

    // Play
    MachineFrame,
    Wheels,
    TimerBars,
    Cogs,
    BlockedOverlays,
    Gems,
    WheelPulses,
    UnderPulses,
    HealthBar,
    Lasers,
    Controls,
    CogDust,
    GemSparks,
    ButtonSparks,
    Explosions,
    TouchArrows,
    GameOverShades,
    FlyingScores,
    Caption,
    GameOverLetters,

    // Both
    Digits,
    EdgeMasks,
}

public static class LayerExtensions
{
    /// <summary>A new, hidden sprite with these pictures.</summary>
    public static Sprite On(this SpriteSheet sheet, Layer layer) => new(sheet, (int)layer);
}
