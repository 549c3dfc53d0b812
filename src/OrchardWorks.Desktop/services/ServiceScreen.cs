using OrchardWorks.Core;

namespace OrchardWorks.Desktop;

/// <summary>A screen that covers the game and reports how it ended: once, in the frame after.</summary>
public abstract class ServiceScreen<TResult>(Vector2 panelSize, Action<TResult> completed)
    : PaperCanvas(panelSize, coversGame: true)
{
    /// <summary>Only the first call counts.</summary>
    public void Close(TResult result)
    {
        if (!Visible)
            return;
        Visible = false;
        Destroy();
        GameEngine.Current.Post(() => completed(result));
    }
}
