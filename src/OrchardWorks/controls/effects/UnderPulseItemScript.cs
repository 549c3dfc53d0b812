/*
 * Launches a fading sprite whose start and end share one centre, so only its scale differs; the
 * pulse type's number picks the picture.
 */
namespace OrchardWorks.Controls;

/// <summary>The sprite that plays an <see cref="UnderPulse"/>.</summary>
internal sealed class UnderPulseItemScript(Sprite sprite) : FadingEffect(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/Machine/UnderPulseItem";

    public void receiveData(in UnderPulse pulse) =>
        Launch(new(pulse.Centre, pulse.StartScale), new(pulse.Centre, pulse.EndScale), (int)pulse.Type, pulse.Seconds);
}
