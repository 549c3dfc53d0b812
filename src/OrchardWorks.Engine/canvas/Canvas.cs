namespace OrchardWorks.Engine;

/// <summary>A sheet of widgets above the world, scaled so that its reference height fills the screen's.</summary>
public abstract class Canvas : SceneObject
{
    /// <summary>A box that covers any screen.</summary>
    protected static readonly Box Everywhere = new(0, 0, 20_000, 20_000);

    private readonly List<Widget> mWidgets = [];

    /// <param name="coversGame">
    /// Such a canvas stands above all others and takes all input, the back key included.
    /// </param>
    protected Canvas(Vector2 referenceResolution, bool coversGame = false)
    {
        (ReferenceResolution, CoversGame) = (referenceResolution, coversGame);
        GameEngine.Current.Canvases.Add(this);
    }

    public Vector2 ReferenceResolution { get; protected set; }

    public bool CoversGame { get; }

    public bool Visible { get; protected set; } = true;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Widget> Widgets => mWidgets;

    public View ViewOn(Vector2 screenSize) => View.OfHeight(ReferenceResolution.Y, screenSize);

    /// <summary>Puts a widget above those added before.</summary>
    public T Add<T>(T widget) where T : Widget
    {
        mWidgets.Add(widget);
        return widget;
    }

    /// <summary>The back key went down while this canvas covered the game.</summary>
    protected internal virtual void OnBack()
    {
    }

    /// <summary>A press began, anywhere, while this was the topmost canvas.</summary>
    protected internal virtual void OnPress()
    {
    }

    internal Button? ButtonAt(Vector2 pixel, Vector2 screenSize)
    {
        var point = ViewOn(screenSize).FromPointer(pixel);
        for (int i = mWidgets.Count - 1; i >= 0; i--)
        {
            if (mWidgets[i] is Button { Visible: true } button && button.Box.Contains(point))
                return button;
        }
        return null;
    }

    internal void Draw(DrawList list, Vector2 screenSize)
    {
        foreach (var widget in mWidgets)
        {
            if (widget.Visible)
                widget.Draw(list, ViewOn(screenSize));
        }
    }

    internal override void Remove()
    {
        base.Remove();
        GameEngine.Current.Canvases.Remove(this);
    }
}
