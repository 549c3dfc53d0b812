using OrchardWorks.Core;
using OrchardWorks.Machine;
using static OrchardWorks.Controls.ITEM_TYPES;
using static OrchardWorks.Core.SOUND_FX_ONESHOT;

namespace OrchardWorks.Controls;

/// <summary>What pressing a button does.</summary>
/// <param name="Pulse">Marks a press that uses lights up, as all do but quitting.</param>
internal sealed record ControlPress(string Message, SOUND_FX_ONESHOT Sound, UnderPulse? Pulse, Action<MachineParts> Act)
{
    public static readonly Dictionary<ITEM_TYPES, ControlPress> All = new()
    {
        [QUIT] = new("In Game Quit Game Pressed....", CANCEL, Pulse: null, _ => PersistentScript.Instance.PrepareForQuitToIntro()),
    };
}
