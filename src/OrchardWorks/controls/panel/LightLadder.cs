using OrchardWorks.Core;
using OrchardWorks.Machine;

namespace OrchardWorks.Controls;

/// <summary>Turns the requests that removals earn into lights, rung by rung.</summary>
internal sealed class LightLadder(ControlLights lights)
{
    /// <summary>By rung, the requests counted towards its next step. Presses do not clear them.</summary>
    private readonly int[] mTimesRequested = new int[LadderRung.All.Length];

    public void Reset() => Array.Clear(mTimesRequested);

    public void Climb(LightRequests requests)
    {
        Chime? chime = null;
        for (int i = 0; i < LadderRung.All.Length; i++)
        {
            var rung = LadderRung.All[i];
            if ((requests & rung.Family) == 0)
                continue;
            var step = NextStep(rung);
            mTimesRequested[i]++;
            if (mTimesRequested[i] < step.Requests)
                continue;

            mTimesRequested[i] = 0;
            if (IsReached(step))
                requests |= rung.PassesOnTo;
            if (LightWhatIsDark(step))
                chime ??= step.Chime;
        }
        if (chime is { Sound: { } sound })
            PersistentScript.Instance.PlayOneShotSound(sound, chime.Pitch);
    }

    private bool IsReached(LadderStep step) => lights.IsLit(step.Items[0]);

    /// <summary>The first step that has not been reached. A full rung stays on its last.</summary>
    private LadderStep NextStep(LadderRung rung)
    {
        foreach (var step in rung.Steps)
        {
            if (!IsReached(step))
                return step;
        }
        return rung.Steps[^1];
    }

    /// <summary>True if anything came on.</summary>
    private bool LightWhatIsDark(LadderStep step)
    {
        bool anyCameOn = false;
        foreach (var item in step.Items)
            anyCameOn |= lights.Light(item, step.Pulse);
        return anyCameOn;
    }
}
