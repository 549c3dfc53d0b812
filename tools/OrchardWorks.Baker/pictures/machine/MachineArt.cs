/*
 * Lists the machine's pictures for the baker, each with its atlas, its size and the method that
 * paints a frame of it.
 */
namespace OrchardWorks.Baker;

/// <summary>The cogs and the spinner wheels.</summary>
internal static class MachineArt
{
    private static readonly Vector2 WheelSize = new(1.9f, 2);
    /// <summary>
    /// TimerBar moves its origin to these bounds' right edge, which is therefore the wheel's centre
    /// line.
    /// </summary>
    private static readonly Vector2 HalfWheelSize = WheelSize with { X = WheelSize.X / 2 };

    public static Artwork[] All =>
    [
        new(Pictures.Cog, Atlas.Play, 1, Cog.Paint),
        new(Pictures.DemoCog, Atlas.Dialogs, 4.2f, DemoCog.Paint),
        new(Pictures.BlockedOverlay, Atlas.Play, 2, BlockedOverlay.Paint),
        new(Pictures.Wheel, Atlas.Play, _ => WheelSize, Wheel.Paint),
        new(Pictures.TimerHalf, Atlas.Play, _ => HalfWheelSize, TimerBar.Paint),
        new(Pictures.PulseHalf, Atlas.Play, _ => HalfWheelSize, TimerBar.PaintPulse),
    ];
}
