namespace OrchardWorks.Engine;

/// <summary>The canvases, newest on top. Only the topmost takes clicks.</summary>
public sealed class CanvasStack
{
    private readonly List<Canvas> mCanvases = [];

    /// <summary>The pointers that were down in the last frame.</summary>
    private PointerIds mHeldBefore;

    private ButtonPress? mPress;
    private Button? mHighlighted;
    private bool mWasCovered;

    public Canvas? Topmost => mCanvases.FindLast(static canvas => canvas.Visible);

    internal void Add(Canvas canvas)
    {
        int belowTheCovers = mCanvases.FindLastIndex(static other => !other.CoversGame) + 1;
        mCanvases.Insert(canvas.CoversGame ? mCanvases.Count : belowTheCovers, canvas);
    }

    internal void Remove(Canvas canvas) => mCanvases.Remove(canvas);

    internal void Draw(DrawList list, Vector2 screenSize)
    {
        foreach (var canvas in mCanvases)
        {
            if (canvas.Visible)
                canvas.Draw(list, screenSize);
        }
    }

    /// <summary>Offers the frame's input to the topmost canvas and returns what of it reaches the game.</summary>
    internal InputFrame Route(InputFrame input, Vector2 screenSize)
    {
        var top = Topmost;
        bool covered = top is { CoversGame: true };
        TrackPress(top, input, screenSize);
        Highlight(top, input, screenSize);
        if (covered && input.BackPressed)
            top!.OnBack();

        // The press that closes a covering canvas must not reach what lies beneath: wait until it is lifted.
        mWasCovered = covered || (mWasCovered && !input.Touches.IsEmpty);
        return mWasCovered ? InputFrame.Nothing : input;
    }

    private void TrackPress(Canvas? top, InputFrame input, Vector2 screenSize)
    {
        PointerIds held = default;
        foreach (var touch in input.Touches)
        {
            held = held.With(touch.Id);
            if (mPress is { } press && press.Id == touch.Id)
                mPress = press with { Position = touch.Position };
            else if (!mHeldBefore.Contains(touch.Id) && top is not null)
                BeginPress(top, touch, screenSize);
        }
        mHeldBefore = held;

        if (mPress is { } released && !held.Contains(released.Id))
        {
            mPress = null;
            if (top?.ButtonAt(released.Position, screenSize) == released.Button)
                released.Button.Click();
        }
    }

    private void BeginPress(Canvas top, Touch touch, Vector2 screenSize)
    {
        top.OnPress();
        if (mPress is null && top.ButtonAt(touch.Position, screenSize) is { } button)
            mPress = new(touch.Id, button, touch.Position);
    }

    private void Highlight(Canvas? top, InputFrame input, Vector2 screenSize)
    {
        mHighlighted?.State = ButtonState.AtRest;
        var pointer = mPress?.Position ?? input.Hover;
        mHighlighted = pointer is { } pixel ? top?.ButtonAt(pixel, screenSize) : null;
        mHighlighted?.State = mHighlighted == mPress?.Button ? ButtonState.Pressed : ButtonState.Hovered;
    }

    /// <summary>A pointer that went down on a button, and where it is now.</summary>
    private readonly record struct ButtonPress(int Id, Button Button, Vector2 Position);
}
