using OrchardWorks.Machine;
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Controls;

/// <summary>The laser that an arrow fires, and the arrow that faces it across the row.</summary>
internal readonly record struct LaserArrow(LaserSide From, int Row, ITEM_TYPES Opposite)
{
    /// <summary>Null for an item that is no arrow.</summary>
    public static LaserArrow? Of(ITEM_TYPES type) => type switch
    {
        TOP_ROW_RGT_ARROW => new(LaserSide.Left, Row: 2, Opposite: TOP_ROW_LFT_ARROW),
        MID_ROW_RGT_ARROW => new(LaserSide.Left, Row: 1, Opposite: MID_ROW_LFT_ARROW),
        BTM_ROW_RGT_ARROW => new(LaserSide.Left, Row: 0, Opposite: BTM_ROW_LFT_ARROW),
        TOP_ROW_LFT_ARROW => new(LaserSide.Right, Row: 2, Opposite: TOP_ROW_RGT_ARROW),
        MID_ROW_LFT_ARROW => new(LaserSide.Right, Row: 1, Opposite: MID_ROW_RGT_ARROW),
        BTM_ROW_LFT_ARROW => new(LaserSide.Right, Row: 0, Opposite: BTM_ROW_RGT_ARROW),
        _ => null,
    };

    public bool IsFiring(CogArrayScript cogs) => cogs.IsLaserGoingFrom(From, Row);

    /// <summary>While one laser is on its way, any arrow fires the second one, against it.</summary>
    public void Fire(MachineParts machine)
    {
        if (machine.Cogs.IsLaserCycle1Requested)
            machine.Cogs.Request_LaserCycle2();
        else
            machine.Cogs.Request_LaserCycle1(machine.Chutes, From, Row);
    }
}
