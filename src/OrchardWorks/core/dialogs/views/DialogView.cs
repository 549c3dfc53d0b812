namespace OrchardWorks.Core;

/// <summary>A dialog's canvas. It takes its texts when it is created; only its machine closes it.</summary>
public abstract class DialogView(Vector2 panelSize, float referenceHeight) : PaperCanvas(panelSize, referenceHeight)
{
    public void ShowDialog() => Visible = true;

    public void HideDialog() => Visible = false;

    public void DestroyDialog() => Destroy();
}
