using OrchardWorks.Controls;
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>Clouds blow down the columns and press every gem into the gaps below it.</summary>
internal sealed class WindCycle() : SpecialCycle(outlastsOthers: false)
{
    private static readonly SparkStyle Puffs = new()
    {
        StartDistance = (0.025f, 0.05f),
        Travel = (0.5f, 1),
        Curve = Curve.CURVE_ACCEL,
        GravityPerSec = 1,
        StartScale = (0.15f, 0.2f),
        EndScale = (0.35f, 0.4f),
        Life = (0.4f, 1),
    };

    private static readonly Streams Clouds =
        new(Button: ControlLayout.Of(ITEM_TYPES.WIND_BUTTON).Position, ArcY: 2.65625f, OffY: -5,
            SparkType.CLOUD, Puffs);

    private float mElapsed;
    private bool mWindTriggeredCogs;

    protected override void Begin(MachineParts machine)
    {
        Log.Info("Wind Cycle ON - Starting");
        (mElapsed, mWindTriggeredCogs) = (0, false);
    }

    protected override bool Run(MachineParts machine)
    {
        mElapsed += Time.Delta;
        // Kept as it is: "Finishd" is how this line has always been spelt, and old logs are read for it.
        if (mElapsed >= Streams.TotalTime)
            return Finish("WIND Cycle Finishd");

        if (mElapsed >= Streams.TimeToColumns && !mWindTriggeredCogs)
        {
            DoWindSquish(machine.Grid);
            mWindTriggeredCogs = true;
        }
        Clouds.Throw(machine.Cogs.GemSparks, mElapsed);
        return false;
    }

    private static void DoWindSquish(CogGrid grid)
    {
        foreach (var cell in Cell.AllSlots)
        {
            // Kept as it is: the gust is asked for once a slot, 45 times in one frame, each time starting it over.
            PersistentScript.Instance.PlayOneShotSound(SOUND_FX_ONESHOT.WIND_PUSHES_FRUIT);
            if (grid.GetGemIDXViaLineAndStrip_FullyHeld_AndNOT_AutoRotating(cell) is null)
                FillFromAbove(grid, cell);
        }
    }

    private static void FillFromAbove(CogGrid grid, Cell gap)
    {
        for (var above = gap + (1, 0); above.RLine < Cell.Lines; above += (1, 0))
        {
            if (grid.GetGemIDXViaLineAndStrip_FullyHeld_AndNOT_AutoRotating(above) is not { } gem)
                continue;
            var (source, target) = (grid.SlotAt(above)!.Value, grid.SlotAt(gap)!.Value);
            Log.Info($"Moving FROM... [cog][slot][rline][cline] {Describe(grid, above)}");
            Log.Info($"Moving TO...... [cog][slot][rline][cline] {Describe(grid, gap)}");
            target.Cog.AddGemToCogFromChute(target.Slot, gem, above.RLine - gap.RLine);
            source.Cog.Slots.Lift(source.Slot);
            return;
        }
    }

    private static string Describe(CogGrid grid, Cell cell)
    {
        var (cog, slot) = grid.SlotAt(cell)!.Value;
        return $"{grid.Cogs.IndexOf(cog, comparer: null)}, {(int)slot}, {cell.RLine}, {cell.CLine}";
    }
}
