using static OrchardWorks.Machine.AVAILABLE_SCORES;

namespace OrchardWorks.Machine;

/// <summary>
/// Pays for the gems that one lightning or laser removes, more as it goes on. A mutable value: keep it in a field.
/// </summary>
internal struct RisingScore
{
    /// <summary>The last entry holds for all further gems.</summary>
    private static readonly AVAILABLE_SCORES[] SPECIAL_REMOVAL_ACCUMULATING_SCORE_IDXS =
    [
        SCORE_10, SCORE_20, SCORE_25, SCORE_25, SCORE_50, SCORE_50, SCORE_75, SCORE_75, SCORE_100, SCORE_100,
        SCORE_200, SCORE_200, SCORE_200, SCORE_250, SCORE_250, SCORE_500, SCORE_500, SCORE_750, SCORE_750, SCORE_1000,
    ];

    private int mRemoved;

    /// <summary>Removes the gem at a cell and pays for it. Returns where it was, or null if there is none.</summary>
    public Vector2? Harvest(MachineParts machine, Cell cell)
    {
        if (machine.Grid.GetGemIDXViaLineAndStrip_FullyHeld_AndNOT_AutoRotating(cell) is not { } gem)
            return null;
        var position = gem.Pose.Position;
        var scores = SPECIAL_REMOVAL_ACCUMULATING_SCORE_IDXS;
        machine.Projectiles.AddFlyingScore(scores[Math.Min(mRemoved, scores.Length - 1)], position);
        mRemoved++;
        machine.Grid.RemoveGemFromCogAndGemArray(cell, machine.Gems);
        return position;
    }
}
