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
