namespace OrchardWorks.Baker;

/// <summary>The machine frame, the controls that sit in its sockets, and the health bar.</summary>
internal static class PanelArt
{
    public static Artwork[] All =>
    [
        new(Pictures.MachineFrame, Atlas.Play, _ => new(9, 10), MachineFrame.PaintHalf),
        new(Pictures.Controls, Atlas.Play, LitControls.DrawnSize, LitControls.Paint),
        new(Pictures.HealthBar, Atlas.Play, JuiceTube.DrawnSize, JuiceTube.Paint),
    ];
}
