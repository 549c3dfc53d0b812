/*
 * Pays out won health after a delay, while sparkles travel from the score box towards the health
 * bar. Request stores the amount, and ManualUpdate starts the timer, throws the sparkles and
 * finally adds the health.
 */
using OrchardWorks.Controls;
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>Sparkles that arc from the score to the health bar, and add health when they get there.</summary>
internal sealed class ScoreToHealthCycle(GemSparkArrayScript sparks)
{
    private const float TimeTotal = 2;
    private const float TimeBetweenSparkles = 0.025f;

    private static readonly Vector2 ToHealthBar = new(-6.16796875f, -0.1640625f);
    /// <summary>
    /// A vector of length one at right angles to the path, which bends it into an arc.
    /// </summary>
    private static readonly Vector2 Bulge = ToHealthBar.Normalised().Rotated(-90);

    private bool mScoreToHealthCycleON;
    private float mScoreToHealthTimeElapsed;
    /// <summary>
    /// Null means that nothing is requested; a request for 0 still runs the whole cycle.
    /// </summary>
    private int? mScoreToHealthValueToAdd;
    private Ticker mSparkles;

    /// <summary>A request that comes while one stands adds to it.</summary>
    public void Request(int health) => mScoreToHealthValueToAdd = (mScoreToHealthValueToAdd ?? 0) + health;

    public void Reset() => (mScoreToHealthCycleON, mScoreToHealthValueToAdd) = (false, null);

    public void ManualUpdate()
    {
        if (mScoreToHealthValueToAdd is not { } health)
            return;

        var app = PersistentScript.Instance;
        // Health still on its way is dropped, not kept for later, once it can no longer be won.
        if (!app.Score.CanWinHealth)
        {
            Reset();
            return;
        }
        if (!mScoreToHealthCycleON)
        {
            mScoreToHealthCycleON = true;
            mScoreToHealthTimeElapsed = 0;
            mSparkles = new(TimeBetweenSparkles);
            app.PlayOneShotSound(SOUND_FX_ONESHOT.INIT_HEALTH_INC);
        }

        mScoreToHealthTimeElapsed += Time.Delta;
        // A later request doesn't restart the timer: 5, then 3 more after one second, pays 8 at
        // two seconds.
        if (mScoreToHealthTimeElapsed >= TimeTotal)
        {
            app.Score.AddToCurrentHealth(health);
            app.PlayOneShotSound(SOUND_FX_ONESHOT.HEALTH_BAR_INCREASE);
            Reset();
        }
        else if (mSparkles.Tick())
        {
            float progress = Accelerator.AccelerateLinearValue(mScoreToHealthTimeElapsed / TimeTotal);
            // The sine is 0 at both ends and 1 at progress 0.5, where the sparkles are one unit
            // off the straight line.
            var at = ScoreArrayScript.ScoreBox.Centre + progress * ToHealthBar + Angle.Sin(progress * 180) * Bulge;
            sparks.AddScoretoHealthSparks(at, (int)Rng.Range(3, 6), GemSparkArrayScript.RandomStar());
        }
    }
}
