/*
 * Runs a warning sound, a health drain and a throbbing pair of halves, each on its own clock. Beat
 * advances them all by Time.Delta, so it must be called just once a frame while the alarm lasts.
 * Stop resets the clocks and hides the halves, and may be repeated without further effect. IsOn
 * tells the caller that an alarm has begun and may be carried on.
 */
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>The alarm of a chute blocked for too long: it throbs, warns ever faster and drains health.</summary>
internal sealed class WheelPulse
{
    private const float HEALTH_REDUCE_PER_SEC_WHEN_PULSE_ON = 2;
    private const float PULSE_TIME_FOR_CYCLE = 1;
    private const float PULSE_MAX_HORIZ_OFFSET = 1;
    private const float PULSE_MAX_SCALE_FACTOR = 1.5f;
    private const float TIME_BETWEEN_PULSE_WARNING_START = 1.5f;
    private const float TIME_BETWEEN_PULSE_WARNING_END = 0.75f;
    private const float TIME_TILL_PULSE_WARNING_AT_MAX = 2.5f;
    private const float MaxAlpha = 0.5f;

    private static readonly FloatRange WarningPitch = (0.9f, 1.4f);
    private static readonly FloatRange WarningInterval =
        (TIME_BETWEEN_PULSE_WARNING_START, TIME_BETWEEN_PULSE_WARNING_END);

    private readonly SpinnerFullHalfPulseScript[] mPulseItems =
        Scene.Create<SpinnerFullHalfPulseScript>(SpinnerFullHalfPulseScript.Template, WheelHalves.Count);

    private float mTimeTillNextPulseWarning = TIME_BETWEEN_PULSE_WARNING_START;
    private float mTimePulseWarningHasBeenActive;
    private float mAccumulatingHealthReduction;
    private float mPulseTimeThruCycle;

    public bool IsOn { get; private set; }

    /// <summary>Runs the alarm for one frame.</summary>
    public void Beat(in Pose wheel)
    {
        IsOn = true;
        Warn();
        Drain();
        Throb(wheel);
    }

    /// <summary>The next alarm starts from the beginning: a part of a health point is forgiven.</summary>
    public void Stop()
    {
        IsOn = false;
        mTimeTillNextPulseWarning = TIME_BETWEEN_PULSE_WARNING_START;
        mTimePulseWarningHasBeenActive = mAccumulatingHealthReduction = mPulseTimeThruCycle = 0;
        foreach (var half in mPulseItems)
            half.SetToDisappearComplete();
    }

    private void Warn()
    {
        mTimePulseWarningHasBeenActive += Time.Delta;
        mTimeTillNextPulseWarning -= Time.Delta;
        if (mTimeTillNextPulseWarning > 0)
            return;
        // The first warning comes after 1.5 seconds, when the urgency is already 1.5 / 2.5 = 0.6;
        // from 2.5 seconds on it stays at 1.
        float urgency = Math.Min(mTimePulseWarningHasBeenActive / TIME_TILL_PULSE_WARNING_AT_MAX, 1);
        PersistentScript.Instance.PlayOneShotSound(SOUND_FX_ONESHOT.CANCEL, WarningPitch.At(urgency));
        // Adding keeps the overshoot of a late frame, so the rhythm does not drift with the frame
        // rate.
        mTimeTillNextPulseWarning += WarningInterval.At(urgency);
    }

    private void Drain()
    {
        mAccumulatingHealthReduction += HEALTH_REDUCE_PER_SEC_WHEN_PULSE_ON * Time.Delta;
        // Health goes in whole points: from zero, a frame of 1.2 seconds gathers 2.4, takes two
        // points and carries 0.4 over.
        for (; mAccumulatingHealthReduction >= 1; mAccumulatingHealthReduction--)
            PersistentScript.Instance.Score.AddToCurrentHealth(-1);
    }

    private void Throb(in Pose wheel)
    {
        mPulseTimeThruCycle = (mPulseTimeThruCycle + Time.Delta) % PULSE_TIME_FOR_CYCLE;
        // Half a sine wave: 0 at the start, 1 at half a second and near 0 again when the time
        // wraps, so the halves fade out before they jump back.
        float strength = MathF.Sin(MathF.PI * mPulseTimeThruCycle / PULSE_TIME_FOR_CYCLE);
        float swell = float.Lerp(1, PULSE_MAX_SCALE_FACTOR, strength);
        // Green and blue are drawn anew each frame below 1 - strength, so the tint flickers when
        // weak and is pure red at the peak.
        var tint = new Rgb(strength, Rng.Range(0, 1 - strength), Rng.Range(0, 1 - strength));
        for (int half = 0; half < WheelHalves.Count; half++)
        {
            var pose = WheelHalves.Place(wheel, half, PULSE_MAX_HORIZ_OFFSET * strength, swell);
            mPulseItems[half].SetVisible(pose with { Alpha = MaxAlpha * strength }, tint);
        }
    }
}
