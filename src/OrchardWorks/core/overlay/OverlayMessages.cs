namespace OrchardWorks.Core;

/// <summary>Up to five timed messages, each in a box above everything else.</summary>
public sealed class OverlayMessages(LanguageChoice language)
{
    public const int MAX_TEXT_BOXES = 5;

    private readonly Slot[] mSlots = new Slot[MAX_TEXT_BOXES];

    // Kept as it is: nothing in the game calls it, but it is one of the overlay messages's outward operations.
    /// <summary>Takes the first free slot, or else replaces what the first slot holds.</summary>
    public void requestOverlayMessage(GUI_BOX_TYPES pGUIMessageNum, float pTimetoShowFor)
    {
        Log.Info($"[PersistentClass] Requesting overlay message {(int)pGUIMessageNum} for {pTimetoShowFor}");
        int free = Array.FindIndex(mSlots, static slot => slot.Message is null);
        ref var slot = ref mSlots[Math.Max(free, 0)];
        (slot.Message, slot.Countdown) = (pGUIMessageNum, pTimetoShowFor);
    }

    /// <summary>Counts the messages down, and brings the boxes in line with them.</summary>
    internal void showRequiredTextBoxes()
    {
        foreach (ref var slot in mSlots.AsSpan())
        {
            if (slot.Message is not null)
                slot.Countdown -= Time.Delta;
            if (slot is { Message: { } message, Countdown: > 0 })
            {
                slot.Container ??= CreateContainer();
                slot.Container.requestTextBox(message);
            }
            else
            {
                slot.Message = null;
                slot.Container?.disableContainer();
            }
        }
    }

    private GUIBoxContainerScript CreateContainer()
    {
        var container = Scene.Create<GUIBoxContainerScript>(GUIBoxContainerScript.Template);
        language.ChangeLanguage(language.Identifier);
        return container;
    }

    private record struct Slot(GUI_BOX_TYPES? Message, float Countdown, GUIBoxContainerScript? Container);
}
