namespace OrchardWorks.Core;

/// <summary>A dialog's canvas. It takes its texts when it is created; only its machine closes it.</summary>
public abstract class DialogView(Vector2 panelSize, float referenceHeight) : PaperCanvas(panelSize, referenceHeight)
{
    public void ShowDialog() => Visible = true;

    // Kept as it is: nothing in the game calls it, but it is one of the dialog view's outward operations.
    public void HideDialog() => Visible = false;

    public void DestroyDialog() => Destroy();
}
