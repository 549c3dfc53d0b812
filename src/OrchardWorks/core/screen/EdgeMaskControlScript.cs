namespace OrchardWorks.Core;

/// <summary>Covers the strips of the view that lie outside the field.</summary>
public sealed class EdgeMaskControlScript : SingleInstance<EdgeMaskControlScript>
{
    public const string Template = "Prefabs/Overlay/EdgeMaskController";

    private readonly EdgeMaskScript mEdgeMask_Lft = Scene.Create<EdgeMaskScript>(EdgeMaskScript.Template);
    private readonly EdgeMaskScript mEdgeMask_Rgt = Scene.Create<EdgeMaskScript>(EdgeMaskScript.Template);
    private readonly EdgeMaskScript mEdgeMask_Btm = Scene.Create<EdgeMaskScript>(EdgeMaskScript.Template);
    private readonly EdgeMaskScript mEdgeMask_Top = Scene.Create<EdgeMaskScript>(EdgeMaskScript.Template);

    // After the camera has been refitted, so that no frame shows the masks of the old size.
    protected override void AfterEveryFrame() => ensureMaskTestDone();

    private void ensureMaskTestDone()
    {
        var view = CameraPlacement.Instance.PhysicalView.Max;
        var field = CameraPlacement.VisibleView.Max;
        mEdgeMask_Lft.ActivateItem(-view.X, -field.X, -view.Y, view.Y);
        mEdgeMask_Rgt.ActivateItem(field.X, view.X, -view.Y, view.Y);
        mEdgeMask_Btm.ActivateItem(-view.X, view.X, -view.Y, -field.Y);
        mEdgeMask_Top.ActivateItem(-view.X, view.X, field.Y, view.Y);
    }
}

/// <summary>One of the four masks.</summary>
internal sealed class EdgeMaskScript(Sprite sprite)
{
    public const string Template = "Prefabs/Overlay/EdgeMask";

    private static readonly Vector2 Overlap = new(0.1f, 0);

    /// <summary>Covers a strip, or hides when the strip is empty.</summary>
    public void ActivateItem(float pLeftXp, float pRightXp, float pBtmYp, float pTopYp)
    {
        var strip = Box.Between(new(pLeftXp, pBtmYp), new(pRightXp, pTopYp));
        sprite.Visible = strip.Size.X > 0 && strip.Size.Y > 0;
        sprite.Pose = sprite.Filling(strip with { Size = strip.Size + Overlap });
    }
}
