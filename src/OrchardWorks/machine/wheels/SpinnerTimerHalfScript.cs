namespace OrchardWorks.Machine;

/// <summary>One half of a timer bar.</summary>
internal sealed class SpinnerTimerHalfScript(Sprite sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/Machine/SpinnerTimerHalf";

    /// <summary>There is nothing to see until the chute first reports its state.</summary>
    public void StartAppearing() => sprite.Show(sprite.Pose.Vanished, frame: 0);

    public void SetTransform(in Pose pose, in TimerBarLook look) =>
        (sprite.Pose, sprite.Tint, sprite.Frame) = (pose with { Alpha = look.Alpha }, look.Tint, look.Frame);

    public void SetToDisappearComplete() => sprite.Visible = false;
}
