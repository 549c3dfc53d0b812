using OrchardWorks.Core;

namespace OrchardWorks.Controls;

/// <summary>The swelling of a score as points land. Bumps add up, and each starts the fall afresh.</summary>
internal sealed class ScoreBump
{
    private const float FallTime = 1;

    private float mScaleExtraFactorMaxFrom;
    private float mScaleExtraFactorTimer;

    public float Scale => 1 + ExtraScale;

    private float ExtraScale => mScaleExtraFactorMaxFrom * mScaleExtraFactorTimer / FallTime;

    public void ManualUpdate(ScoreKeeper score)
    {
        if (score.RequestedBump is { } bump)
        {
            (mScaleExtraFactorMaxFrom, mScaleExtraFactorTimer) = (ExtraScale + bump, FallTime);
            score.NotifyScoreScaleFactorApplied();
        }
        mScaleExtraFactorTimer = Math.Max(mScaleExtraFactorTimer - Time.Delta, 0);
    }
}
