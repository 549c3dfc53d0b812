namespace OrchardWorks.Core;

/// <summary>
/// Runs one dialog: creates its view while the request stands, and destroys it afterwards. The view's buttons only
/// report a choice; the machine acts on it in its next run.
/// </summary>
/// <param name="name">What the log calls the dialog.</param>
public abstract class DialogMachine<TView>(PersistentScript app, string template, string name) where TView : DialogView
{
    private bool mHasJustClosed;

    public bool IsRequested { get; protected set; }

    public bool IsOpen => View is { Visible: true };

    protected PersistentScript App => app;

    /// <summary>A destroyed view is still there until the end of the frame.</summary>
    protected TView? View { get => field is { Exists: true } ? field : null; private set; }

    /// <summary>The log line that announces a request.</summary>
    protected virtual string RequestLine => $"[PersistentClass] User is requesting {name} Dialog";

    protected virtual string DestroyLine => $"[PersistentClass] Destroying {name} Dialog from Maintain{name}Dialog()";

    /// <summary>Asks for the dialog, unless that request already stands.</summary>
    internal void Request()
    {
        if (IsRequested)
            return;
        Log.Info(RequestLine);
        App.PlayOneShotSound(SOUND_FX_ONESHOT.BUTTON_PRESS_02);
        IsRequested = true;
    }

    /// <summary>Whether the dialog has closed since this was last asked.</summary>
    internal bool TakeJustClosed()
    {
        bool hasJustClosed = mHasJustClosed;
        mHasJustClosed = false;
        return hasJustClosed;
    }

    /// <summary>Destroys the view as the game ends.</summary>
    internal void Shutdown()
    {
        if (View is { } view)
            Close(view, $"[PersistentClass] Destroying {name} Dialog as the game ends");
    }

    /// <summary>The machine's run, once a frame.</summary>
    internal virtual void Maintain() => ShowOrClose(IsRequested);

    /// <summary>Gives the view, just before it is shown, what only the machine knows.</summary>
    protected virtual void Configure(TView view)
    {
    }

    protected void ShowOrClose(bool shouldBeOpen)
    {
        switch (shouldBeOpen, View)
        {
            case (true, null):
                Log.Info($"[PersistentClass] Creating and showing {name} Dialog Object");
                var created = Scene.Create<TView>(template);
                View = created;
                Show(created);
                break;
            case (true, { Visible: false } hidden):
                Log.Info($"[PersistentClass] Showing {name} Dialog");
                Show(hidden);
                break;
            case (false, { } view):
                Close(view, DestroyLine);
                break;
        }
    }

    protected void Close(TView view, string line)
    {
        Log.Info(line);
        view.DestroyDialog();
        mHasJustClosed = true;
    }

    private void Show(TView view)
    {
        Configure(view);
        view.ShowDialog();
    }
}
