namespace OrchardWorks.Machine;

/// <summary>What surrounds a wheel is drawn in two halves: the left one (0), and its mirror image (1).</summary>
internal static class WheelHalves
{
    public const int Count = 2;

    /// <summary>The pose of one half, which may be pushed outwards and swollen.</summary>
    public static Pose Place(in Pose wheel, int half, float push = 0, float swell = 1)
    {
        float outwards = half == 0 ? -1 : 1;
        return wheel with
        {
            Position = wheel.Position + new Vector2(outwards * (wheel.Scale.X / 4 + push), 0),
            Scale = wheel.Scale * swell * new Vector2(-outwards, 1),
        };
    }
}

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

/// <summary>One half of a pulse.</summary>
internal sealed class SpinnerFullHalfPulseScript(Sprite sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/Machine/SpinnerFullHalfPulse";

    public void SetVisible(in Pose pose, Rgb tint) => (sprite.Visible, sprite.Pose, sprite.Tint) = (true, pose, tint);

    public void SetToDisappearComplete() => sprite.Visible = false;
}
