using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Controls;

/// <summary>Which items are lit. The ladder lights them, and presses use them up.</summary>
internal sealed class ControlLights(InGameUIItemScript[] items, ButtonSparkArrayScript sparks)
{
    private const float TIME_TO_KEEP_OPPOSITE_ARROW_ALIVE = 1;

    private readonly bool[] mButtonsLitAndActive = new bool[items.Length];
    private float mTimeTillCancelRemainingArrow;

    public bool IsLit(ITEM_TYPES type) => mButtonsLitAndActive[(int)type];

    /// <summary>As a level starts: only the quit button and the logo are lit.</summary>
    public void Reset()
    {
        for (var type = QUIT; (int)type < items.Length; type++)
            mButtonsLitAndActive[(int)type] = type <= LOGO_BTM;
        mTimeTillCancelRemainingArrow = 0;
    }

    /// <summary>Lights a dark item with sparks and a pulse. False if it was lit already.</summary>
    public bool Light(ITEM_TYPES type, in UnderPulse pulse)
    {
        if (IsLit(type))
            return false;
        mButtonsLitAndActive[(int)type] = true;
        sparks.AddButtonSparks_WhenLit(items[(int)type]);
        items[(int)type].Pulse(pulse);
        return true;
    }

    /// <summary>Darkens a pressed button and all that it costs. An arrow spares its opposite for a moment.</summary>
    public void UseUp(ITEM_TYPES pressed, ITEM_TYPES? oppositeArrow)
    {
        mButtonsLitAndActive[(int)pressed] = false;
        CancelAllLitButtonRequests(spared: oppositeArrow);
        if (oppositeArrow is not null)
            mTimeTillCancelRemainingArrow = TIME_TO_KEEP_OPPOSITE_ARROW_ALIVE;
    }

    public void ManualUpdate()
    {
        if (mTimeTillCancelRemainingArrow <= 0)
            return;
        mTimeTillCancelRemainingArrow -= Time.Delta;
        if (mTimeTillCancelRemainingArrow <= 0)
            CancelAllLitButtonRequests(spared: null);
    }

    /// <summary>Darkens everything that was earned, but for the holds and spins.</summary>
    private void CancelAllLitButtonRequests(ITEM_TYPES? spared)
    {
        for (var type = SPIN_RGT + 1; (int)type < items.Length; type++)
            mButtonsLitAndActive[(int)type] &= type == spared;
    }
}
