namespace OrchardWorks.Engine;

/// <summary>The canvases, newest on top. Only the topmost takes clicks.</summary>
public sealed class CanvasStack
{
    private readonly List<Canvas> mCanvases = [];

    /// <summary>One bit for each pointer id that was down in the last frame.</summary>
    private int mHeldBefore;

    private (int Id, Button Button, Vector2 Position)? mPress;
    private Button? mHighlighted;
    private bool mWasCovered;

    public Canvas? Topmost => mCanvases.FindLast(static canvas => canvas.Visible);

    internal void Add(Canvas canvas) =>
        mCanvases.Insert(canvas.CoversGame ? mCanvases.Count : mCanvases.FindLastIndex(other => !other.CoversGame) + 1, canvas);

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
        int held = 0;
        foreach (var (id, position) in input.Touches)
        {
            held |= 1 << id;
            if (mPress is { } press && press.Id == id)
            {
                mPress = press with { Position = position };
            }
            else if ((mHeldBefore & 1 << id) == 0 && top is not null)
            {
                top.OnPress();
                if (top.ButtonAt(position, screenSize) is { } button)
                    mPress ??= (id, button, position);
            }
        }
        mHeldBefore = held;

        if (mPress is { } released && (held & 1 << released.Id) == 0)
        {
            mPress = null;
            if (top?.ButtonAt(released.Position, screenSize) == released.Button)
                released.Button.Click();
        }
    }

    private void Highlight(Canvas? top, InputFrame input, Vector2 screenSize)
    {
        mHighlighted?.State = ButtonState.AtRest;
        mHighlighted = (mPress?.Position ?? input.Hover) is { } pointer ? top?.ButtonAt(pointer, screenSize) : null;
        mHighlighted?.State = mHighlighted == mPress?.Button ? ButtonState.Pressed : ButtonState.Hovered;
    }
}
