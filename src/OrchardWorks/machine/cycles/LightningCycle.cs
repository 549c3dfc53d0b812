using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>Bolts run up the columns and clear their centre lines from the bottom up.</summary>
internal sealed class LightningCycle() : SpecialCycle(outlastsOthers: false)
{
    private const float TimeBetweenRLines = 0.075f;
    private const int SparksPerGem = 6;

    private static readonly Streams Bolts = new(Button: new(5.625f, -2.125f), ArcY: -2.90625f, OffY: 5, SparkType.EXPLODE, new()
    {
        StartDistance = (0.025f, 0.05f),
        Travel = (0.5f, 1.5f),
        Curve = Curve.CURVE_ACCEL,
        GravityPerSec = 1,
        StartScale = (0.25f, 0.3f),
        EndScale = (0.55f, 0.6f),
        Life = (0.4f, 1),
    });

    private float mElapsed;
    private float mLightningTimeTillNextRLine;
    private int mLightningNextRLineToClear;
    private RisingScore mScore;

    protected override void Begin(MachineParts machine)
    {
        Log.Info("Lighting Cycle ON - Starting");
        (mElapsed, mLightningTimeTillNextRLine, mLightningNextRLineToClear, mScore) = (0, TimeBetweenRLines, 0, default);
    }

    protected override bool Run(MachineParts machine)
    {
        if ((mElapsed += Time.Delta) >= Streams.TotalTime)
            return Finish("LIGHTNING Cycle Finishd");

        if (mElapsed >= Streams.TimeToColumns && mLightningNextRLineToClear < Cell.Lines && (mLightningTimeTillNextRLine -= Time.Delta) <= 0)
        {
            mLightningTimeTillNextRLine = TimeBetweenRLines;
            DoLightningClearance(mLightningNextRLineToClear++, machine);
        }
        Bolts.Throw(machine.Cogs.GemSparks, mElapsed);
        return false;
    }

    private void DoLightningClearance(int rline, MachineParts machine)
    {
        Log.Info($"Lightning clearing line {rline}");
        bool hasStruck = false;
        for (int cline = Cell.CentreLine(0); cline < Cell.Lines; cline += Cell.LinesPerCog)
        {
            Log.Info($"Lightning clearing line, strip {rline}, {cline}");
            if (mScore.Harvest(machine, new(rline, cline)) is not { } position)
                continue;
            Log.Info("Lightning found gem to clear");
            machine.Cogs.GemSparks.AddGemCentralSparks(position, SparksPerGem, GemSparkArrayScript.RandomStar());
            hasStruck = true;
        }
        if (hasStruck)
            PersistentScript.Instance.PlayOneShotSound(SOUND_FX_ONESHOT.COLLECT_STAR_01, 1.2f);
    }
}
