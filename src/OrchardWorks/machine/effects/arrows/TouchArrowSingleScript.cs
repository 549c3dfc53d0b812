namespace OrchardWorks.Machine;

/// <summary>One arrow's sprite.</summary>
internal sealed class TouchArrowSingleScript(Sprite sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/Cogs/TouchArrowSingle";

    /// <summary>Arrows that point up or left run the animation backwards.</summary>
    public void AssignArrow(in Pose pose, int pAnimFrame) =>
        sprite.Show(pose, pose.Rotation is 90 or 180 ? sprite.Sheet.Frames - 1 - pAnimFrame : pAnimFrame);

    public void RemoveArrow() => sprite.Visible = false;
}
