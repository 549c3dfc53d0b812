/*
 * Maps buttons to the message, sound, pulse and machine action of a press, in one table built when
 * the type is first used. PressHandler looks a button up through Of, logs the message and runs
 * Act; if Pulse is not null it then adds sparks, uses up lights and shows the pulse, and it plays
 * the sound last. Hold, Spin, Laser and Bonus fill in what a family of buttons shares, and the
 * actions they build run only at a press.
 */
using OrchardWorks.Core;
using OrchardWorks.Machine;
using static OrchardWorks.Controls.ITEM_TYPES;
using static OrchardWorks.Controls.PULSE_TYPES;
using static OrchardWorks.Core.SOUND_FX_ONESHOT;

namespace OrchardWorks.Controls;

/// <summary>What pressing a button does.</summary>
/// <param name="Pulse">Marks a press that uses lights up, as all do but quitting.</param>
internal sealed record ControlPress(
    ITEM_TYPES Button, string Message, SOUND_FX_ONESHOT Sound, UnderPulse? Pulse, Action<MachineParts> Act)
{
    /// <summary>
    /// ToDictionary throws on a repeated button, which would leave the whole type unusable, so a
    /// button gets one entry. The pulses carry no centre here: InGameUIItemScript.Pulse puts in the
    /// item's own.
    /// </summary>
    private static readonly Dictionary<ITEM_TYPES, ControlPress> All = new ControlPress[]
    {
        new(QUIT, "In Game Quit Game Pressed....", CANCEL, Pulse: null,
            _ => PersistentScript.Instance.PrepareForQuitToIntro()),
        Hold(HOLD_LFT, "HOLD LFT Pressed....", chute: 0),
        Hold(HOLD_MID, "HOLD MID Pressed....", chute: 1),
        Hold(HOLD_RGT, "HOLD RGT Pressed....", chute: 2),
        Spin(SPIN_LFT, "SPIN_LFT Pressed....", chute: 0),
        Spin(SPIN_MID, "SPIN_MID Pressed....", chute: 1),
        Spin(SPIN_RGT, "SPIN_RGT Pressed....", chute: 2),
        Laser(TOP_ROW_RGT_ARROW, "TOP RGT ARROW Pressed...."),
        Laser(MID_ROW_RGT_ARROW, "MID RGT ARROW Pressed...."),
        Laser(BTM_ROW_RGT_ARROW, "BTM RGT ARROW Pressed...."),
        Laser(TOP_ROW_LFT_ARROW, "TOP LFT ARROW Pressed...."),
        Laser(MID_ROW_LFT_ARROW, "MID LFT ARROW Pressed...."),
        Laser(BTM_ROW_LFT_ARROW, "BTM LFT ARROW Pressed...."),
        new(WIND_BUTTON, "WIND Pressed....", WIND_PRESSED, new(GREEN_BALL, 1, 4, Seconds: 1.5f),
            machine => machine.Cogs.Request_WindCycle(machine.Chutes)),
        new(LIGHTNING_BUTTON, "LIGHTNING Pressed....", LIGHTNING_PRESSED, new(GREEN_BALL, 1, 4, Seconds: 1.5f),
            machine => machine.Cogs.Request_LightningCycle(machine.Chutes)),
        new(ROTATE_CW, "ROTATE CW Pressed....", ROTATE_PRESSED, new(GREEN_BALL, 1, 4),
            machine => machine.Cogs.Request_AllCogs_Rotate_CW(machine.Chutes)),
        new(ROTATE_CCW, "ROTATE CCW Pressed....", ROTATE_PRESSED, new(GREEN_BALL, 1, 4),
            machine => machine.Cogs.Request_AllCogs_Rotate_CCW(machine.Chutes)),
        new(WILDCARD, "WILDCARD Pressed....", WILDCARD_PRESSED, new(GREEN_BALL, 1, 4, Seconds: 1.5f),
            machine => machine.Cogs.Request_WildcardCycle(machine.Chutes)),
        Bonus(SCORE_100, "SCORE 100 Pressed....", SCORE_100_PRESSED, new(GREEN_RINGS, 0.4f, 1.5f),
            AVAILABLE_SCORES.SCORE_100),
        Bonus(SCORE_500, "SCORE 500 Pressed....", SCORE_500_PRESSED, new(GREEN_RINGS, 0.6f, 2),
            AVAILABLE_SCORES.SCORE_500),
        Bonus(SCORE_1000, "SCORE 1000 Pressed....", SCORE_1000_PRESSED, new(GREEN_RINGS, 0.8f, 2.5f),
            AVAILABLE_SCORES.SCORE_1000),
        Bonus(SCORE_5000, "SCORE 5000 Pressed....", SCORE_5000_PRESSED, new(GREEN_RINGS, 1, 3, Seconds: 1.5f),
            AVAILABLE_SCORES.SCORE_5000),
    }.ToDictionary(press => press.Button);

    /// <summary>
    /// Throws KeyNotFoundException for a button without an entry, so an item whose layout is
    /// pressable needs one in the table.
    /// </summary>
    public static ControlPress Of(ITEM_TYPES button) => All[button];

    /// <summary>
    /// Chutes count from 0 at the left, so HOLD_RGT passes 2. Spin numbers them the same way.
    /// </summary>
    private static ControlPress Hold(ITEM_TYPES button, string message, int chute) =>
        new(button, message, HOLD_PRESSED, new(GREEN_RINGS, 1, 4),
            machine => machine.Chutes.SwitchTo_HOLD_MODE(chute, pHoldFactor: 1));

    private static ControlPress Spin(ITEM_TYPES button, string message, int chute) =>
        new(button, message, SPIN_PRESSED, new(GREEN_RINGS, 1, 4), machine => machine.Chutes.SwitchTo_SPIN_MODE(chute));

    /// <summary>
    /// Side and row are bound while the table is built: TOP_ROW_RGT_ARROW gives Left and row 2. An
    /// item that is no arrow would throw there, not at the press. Fire chooses between first and
    /// second laser at press time.
    /// </summary>
    private static ControlPress Laser(ITEM_TYPES arrow, string message) =>
        new(arrow, message, LASER_ON, new(GREEN_BALL, 1, 4), LaserArrow.Of(arrow)!.Value.Fire);

    /// <summary>
    /// The flying score's start position is looked up at the press, not when the table is built.
    /// </summary>
    private static ControlPress Bonus(
        ITEM_TYPES button, string message, SOUND_FX_ONESHOT sound, UnderPulse pulse, AVAILABLE_SCORES points) =>
        new(button, message, sound, pulse,
            machine => machine.Projectiles.AddFlyingScore(points, ControlLayout.Of(button).Position));
}
