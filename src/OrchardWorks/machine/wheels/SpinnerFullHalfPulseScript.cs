/*
 * Shows one pulse half with the pose and tint of the current beat, until the pulse stops and hides
 * it.
 */
namespace OrchardWorks.Machine;

/// <summary>One half of a pulse.</summary>
internal sealed class SpinnerFullHalfPulseScript(Sprite sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/Machine/SpinnerFullHalfPulse";

    public void SetVisible(in Pose pose, Rgb tint) => (sprite.Visible, sprite.Pose, sprite.Tint) = (true, pose, tint);

    public void SetToDisappearComplete() => sprite.Visible = false;
}
