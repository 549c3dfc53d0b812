namespace OrchardWorks.Core;

/// <summary>The score and health of the running game. Points are pending until their flying score has landed.</summary>
public sealed class ScoreKeeper
{
    public const int FullHealth = 100;

    private const int HealthPerBoundary = 20;

    private static readonly int[] SCORE_BOUNDARIES_FOR_HEALTH_INCREASE =
    [
        500, 1_000, 2_500, 5_000, 7_500, 10_000, 15_000, 20_000, 25_000, 30_000, 35_000, 40_000, 45_000, 50_000,
        60_000, 70_000, 80_000, 90_000, 100_000, 125_000, 150_000, 175_000, 200_000, 225_000, 250_000,
        300_000, 350_000, 400_000, 450_000, 500_000, 550_000, 600_000, 650_000, 700_000, 750_000, 800_000, 850_000,
        900_000, 950_000, 1_000_000, 1_100_000, 1_200_000, 1_300_000, 1_400_000, 1_500_000, 1_600_000, 1_700_000,
        1_800_000, 1_900_000, 2_000_000, 2_500_000, 3_000_000, 3_500_000, 4_000_000, 4_500_000, 5_000_000,
    ];

    public int Pending { get; private set; }

    public int OnDisplay { get; set; }

    public int Total => Pending + OnDisplay;

    public int CurrentHealth { get; set => field = Math.Clamp(value, 0, FullHealth); }

    /// <summary>From the moment play is left until the next game: what the machine still earns goes nowhere.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>A game that is over, or being left, wins no more health: not even what is on its way.</summary>
    public bool CanWinHealth => !IsClosed && !IsGameOverCycleActive;

    /// <summary>True from the moment game over is triggered until the next reset.</summary>
    public bool IsGameOverCycleActive { get; private set; }

    /// <summary>How much the score display is asked to swell, summed until it takes the request.</summary>
    public float? RequestedBump { get; private set; }

    /// <summary>Which boundary wins health next.</summary>
    public int NextScoreToHealthBoundaryRef { get; set => field = Math.Max(value, 0); }

    /// <summary>The score that wins health next. Null after the last boundary.</summary>
    public int? NextScoreToHealthBoundaryValue =>
        NextScoreToHealthBoundaryRef < SCORE_BOUNDARIES_FOR_HEALTH_INCREASE.Length
            ? SCORE_BOUNDARIES_FOR_HEALTH_INCREASE[NextScoreToHealthBoundaryRef]
            : null;

    public void AddtoRunningScore_Pending(int pVal)
    {
        if (!IsClosed)
            Pending += pVal;
    }

    /// <summary>Moves points onto the display. Passing a boundary wins health, at most once a transfer.</summary>
    public void TransferPendingScoreToOnDisplay(int pVal)
    {
        // As play is left the score is already the next game's, and what lands then belongs to none.
        if (IsClosed)
            return;
        OnDisplay += pVal;
        Pending = Math.Max(Pending - pVal, 0);
        if (CanWinHealth && Total >= NextScoreToHealthBoundaryValue)
        {
            Log.Info("Adding Health due to score boundary....");
            NextScoreToHealthBoundaryRef++;
            GameControllerScript.Instance.RequestScoreToHealthSparklesInCogArray(HealthPerBoundary);
        }
    }

    public void RequestBumpScoreScale(float pByFactor) => RequestedBump = (RequestedBump ?? 0) + pByFactor;

    public void NotifyScoreScaleFactorApplied() => RequestedBump = null;

    public void AddToCurrentHealth(int pVal) => CurrentHealth += pVal;

    public void NotifyGameOverTriggered() => IsGameOverCycleActive = true;

    internal void Reset(bool close)
    {
        (Pending, OnDisplay, NextScoreToHealthBoundaryRef) = (0, 0, 0);
        (CurrentHealth, IsGameOverCycleActive, IsClosed) = (FullHealth, false, close);
    }
}
