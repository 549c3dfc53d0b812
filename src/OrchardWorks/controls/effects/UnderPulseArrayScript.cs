/*
 * Plays pulses on eight sprites created up front. A pulse asked for while all eight are busy is
 * dropped, not queued. ManualUpdate passes each frame on to the pool, and RemoveAllPulses clears
 * it.
 */
namespace OrchardWorks.Controls;

/// <summary>The pulses under the controls.</summary>
public sealed class UnderPulseArrayScript
{
    public const string Template = "Prefabs/InGamePrefabs/Machine/UnderPulseArray";

    private const int POOL_SIZE = 8;

    private readonly EffectPool<UnderPulseItemScript> mPulses;

    internal UnderPulseArrayScript()
    {
        Log.Info("Creating Under Pulse Array");
        mPulses = new(Scene.Create<UnderPulseItemScript>(UnderPulseItemScript.Template, POOL_SIZE));
    }

    /// <summary>Starts a pulse, unless all are in use.</summary>
    public void AddPulse(in UnderPulse pulse) => mPulses.Take()?.receiveData(pulse);

    public void ManualUpdate() => mPulses.ManualUpdate();

    public void RemoveAllPulses() => mPulses.RemoveAll();
}
