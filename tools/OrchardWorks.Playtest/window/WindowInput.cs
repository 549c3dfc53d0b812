namespace OrchardWorks.Playtest;

/// <summary>What a player does in a 1280x720 window, as commands for <see cref="WindowProcess.Do"/>.</summary>
public static class WindowInput
{
    public const string PressEscape = "key Escape";
    public const string ClickPlay = "mousemove --window %1 602 550 click 1";
    public const string ClickYes = "mousemove --window %1 530 490 click 1";

    /// <summary>Skips the interstitial, and does nothing if there is none.</summary>
    public const string ClickBesideMachine = "mousemove --window %1 20 700 click 1";

    public const string PushMiddleCogRight =
        "mousemove --window %1 640 395 mousedown 1 sleep 0.1 "
        + "mousemove --window %1 670 395 sleep 0.1 mouseup 1 sleep 0.5";
}
