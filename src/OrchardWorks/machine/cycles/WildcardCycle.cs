/*
 * Once the machine rests, Begin changes the held gems in one go, and the frames after it only
 * throw stars from the wildcard button. At 72 stars, one every 0.025 s, that takes about 1.8 s. As
 * this cycle outlasts others, NotifyCycleEnded leaves it alone, and it ends itself through Finish.
 */
using OrchardWorks.Controls;
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>Turns every gem in the cogs into a wildcard, and celebrates before they are matched.</summary>
internal sealed class WildcardCycle() : SpecialCycle(outlastsOthers: true)
{
    private const int Stars = 72;
    private const float TimeBetweenStars = 0.025f;

    private static readonly Vector2 Button = ControlLayout.Of(ITEM_TYPES.WILDCARD).Position;

    private static readonly SparkStyle Fan = new()
    {
        StartDistance = (1, 1),
        Travel = (4, 5),
        Curve = Curve.CURVE_DECEL,
        GravityPerSec = 1,
        StartScale = (0.5f, 0.65f),
        EndScale = (1, 1.25f),
        Life = (0.75f, 1),
    };

    private Ticker mStarTicker;
    private int mStarsThrown;

    protected override void Begin(MachineParts machine)
    {
        Log.Info("Wildcard Cycle ON - Starting");
        (mStarTicker, mStarsThrown) = (new(TimeBetweenStars), 0);
        ChangeAllGemsToWildcards(machine.Grid);
    }

    protected override bool Run(MachineParts machine)
    {
        // A long frame can owe several stars, so the ticker is asked again until none is due.
        for (bool isDue = mStarTicker.Tick(); isDue; isDue = mStarTicker.TickAgain())
        {
            machine.Cogs.GemSparks.AddGemSparks(GemSparkArrayScript.RandomStar(), 1, Button, Fan);
            // Counts even when the spark pool is full, so the cycle still ends.
            mStarsThrown++;
            if (mStarsThrown == Stars)
                return Finish("Wildcard Cycle FINISHED");
        }
        return false;
    }

    private static void ChangeAllGemsToWildcards(CogGrid grid)
    {
        foreach (var cell in Cell.AllSlots)
        {
            if (grid.SlotAt(cell) is var (cog, slot))
                cog.Slots.ChangeHeldItemToWildcard(slot);
        }
    }
}
