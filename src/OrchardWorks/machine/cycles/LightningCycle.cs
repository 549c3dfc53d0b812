/*
 * Runs one lightning strike: bolts are thrown for its whole length, while the gems on the columns'
 * centre lines are cleared line by line. Begin resets the clock, the countdown, the line number
 * and the score. Each frame Run advances the clock, clears a line if one is due once the bolts
 * have reached the columns, and throws the bolts until Streams.TotalTime ends the cycle.
 */
using OrchardWorks.Controls;
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>Bolts run up the columns and clear their centre lines from the bottom up.</summary>
internal sealed class LightningCycle() : SpecialCycle(outlastsOthers: false)
{
    private const float TimeBetweenRLines = 0.075f;
    private const int SparksPerGem = 6;

    private static readonly SparkStyle Crackle = new()
    {
        StartDistance = (0.025f, 0.05f),
        Travel = (0.5f, 1.5f),
        Curve = Curve.CURVE_ACCEL,
        GravityPerSec = 1,
        StartScale = (0.25f, 0.3f),
        EndScale = (0.55f, 0.6f),
        Life = (0.4f, 1),
    };

    /// <summary>
    /// Crackle must stay above this field, because static fields are filled in the order in which
    /// they are written.
    /// </summary>
    private static readonly Streams Bolts =
        new(Button: ControlLayout.Of(ITEM_TYPES.LIGHTNING_BUTTON).Position, ArcY: -2.90625f, OffY: 5,
            SparkType.EXPLODE, Crackle);

    private float mElapsed;
    private float mLightningTimeTillNextRLine;
    private int mLightningNextRLineToClear;
    private RisingScore mScore;

    protected override void Begin(MachineParts machine)
    {
        // Kept as it is: "Lighting" is how this line has always been spelt, and old logs are read for it.
        Log.Info("Lighting Cycle ON - Starting");
        mElapsed = 0;
        mLightningTimeTillNextRLine = TimeBetweenRLines;
        mLightningNextRLineToClear = 0;
        mScore = default;
    }

    protected override bool Run(MachineParts machine)
    {
        mElapsed += Time.Delta;
        // Kept as it is: "Finishd" is how this line has always been spelt, and old logs are read for it.
        if (mElapsed >= Streams.TotalTime)
            return Finish("LIGHTNING Cycle Finishd");

        if (mElapsed >= Streams.TimeToColumns && mLightningNextRLineToClear < Cell.Lines)
            ClearNextLineIfDue(machine);
        Bolts.Throw(machine.Cogs.GemSparks, mElapsed);
        return false;
    }

    private void ClearNextLineIfDue(MachineParts machine)
    {
        mLightningTimeTillNextRLine -= Time.Delta;
        if (mLightningTimeTillNextRLine > 0)
            return;
        // The countdown restarts in full and drops any overshoot, so at most one line goes in a
        // frame. At 60 frames a second a line takes 5 frames, about 0.083 s.
        mLightningTimeTillNextRLine = TimeBetweenRLines;
        DoLightningClearance(mLightningNextRLineToClear, machine);
        mLightningNextRLineToClear++;
    }

    private void DoLightningClearance(int rline, MachineParts machine)
    {
        Log.Info($"Lightning clearing line {rline}");
        bool hasStruck = false;
        for (int cline = Cell.CentreLine(0); cline < Cell.Lines; cline += Cell.LinesPerCog)
        {
            Log.Info($"Lightning clearing line, strip {rline}, {cline}");
            // An empty cell, or a gem that a moving cog is carrying, yields null and does not
            // raise the score.
            if (mScore.Harvest(machine, new(rline, cline)) is not { } position)
                continue;
            Log.Info("Lightning found gem to clear");
            machine.Cogs.GemSparks.AddGemCentralSparks(position, SparksPerGem, GemSparkArrayScript.RandomStar());
            hasStruck = true;
        }
        // One sound serves the whole line, however many gems it held, and an empty line is silent.
        if (hasStruck)
            PersistentScript.Instance.PlayOneShotSound(SOUND_FX_ONESHOT.COLLECT_STAR_01, 1.2f);
    }
}
