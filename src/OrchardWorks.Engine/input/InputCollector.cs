using System.Runtime.InteropServices;

namespace OrchardWorks.Engine;

/// <summary>
/// Turns the host's events into one snapshot a frame. The game only ever asks what is held, so every press is
/// shown where it began, for at least two frames, where it ended, and then for a frame not at all.
/// </summary>
public sealed class InputCollector
{
    private const int LeastFramesHeld = 2;
    private const long MouseKey = long.MinValue;

    private readonly List<Press> mFingers = new(Input.MaxFingers);

    /// <summary>Clicks can come faster than they are shown: they take turns.</summary>
    private readonly List<Press> mClicks = new(4);

    private readonly InputFrame mFrame = new();
    private Vector2? mHover;
    private bool mBackPressed;

    public void BackKeyDown() => mBackPressed = true;

    public void MouseDown(Vector2 pixel)
    {
        MouseUp();
        mHover = pixel;

        // Under some X11 window managers a very short click is reported twice.
        // The first would close a dialog and its echo press whatever lay beneath.
        if (mClicks is [.., { IsOver: false } last] && last.Latest == pixel)
            mClicks[^1] = last with { IsReleased = false };
        else
            mClicks.Add(new(MouseKey, Input.MouseId, pixel));
    }

    public void MouseMove(Vector2 pixel)
    {
        mHover = pixel;
        Move(mClicks, MouseKey, pixel);
    }

    public void MouseUp() => Release(mClicks, MouseKey);

    public void MouseLeft() => mHover = null;

    /// <summary>A finger, named by any key of the host's, gets the lowest free id, if one is free.</summary>
    public void FingerDown(long key, Vector2 pixel)
    {
        FingerUp(key);
        PointerIds taken = default;
        foreach (var finger in mFingers)
            taken = taken.With(finger.Id);
        int id = taken.LowestFree;
        if (id < Input.MaxFingers)
            mFingers.Add(new(key, id, pixel));
    }

    public void FingerMove(long key, Vector2 pixel) => Move(mFingers, key, pixel);

    public void FingerUp(long key) => Release(mFingers, key);

    /// <summary>For when the window loses the focus and will not hear of the releases.</summary>
    public void ReleaseAll()
    {
        MouseUp();
        foreach (ref var finger in CollectionsMarshal.AsSpan(mFingers))
            finger.IsReleased = true;
    }

    internal InputFrame NextFrame()
    {
        mFrame.Begin(mBackPressed, mHover);
        mBackPressed = false;

        mFingers.RemoveAll(static finger => finger.IsOver);
        foreach (ref var finger in CollectionsMarshal.AsSpan(mFingers))
            mFrame.Add(finger.Show());

        if (mClicks is [{ IsOver: true }, ..])
            mClicks.RemoveAt(0);
        else if (mClicks.Count > 0)
            ShowOldestClick();
        return mFrame;
    }

    private void ShowOldestClick()
    {
        // While fingers hide it, a click still uses up its frames.
        var click = CollectionsMarshal.AsSpan(mClicks)[0].Show();
        if (mFingers.Count == 0)
            mFrame.Add(click);
    }

    private static void Move(List<Press> presses, long key, Vector2 pixel)
    {
        foreach (ref var press in CollectionsMarshal.AsSpan(presses))
        {
            if (press.Key == key && !press.IsReleased)
                press.Latest = pixel;
        }
    }

    private static void Release(List<Press> presses, long key)
    {
        foreach (ref var press in CollectionsMarshal.AsSpan(presses))
            press.IsReleased |= press.Key == key;
    }

    private struct Press(long key, int id, Vector2 start)
    {
        public Vector2 Latest = start;
        public bool IsReleased;

        private Vector2 mShown = start;
        private int mFramesShown;

        public readonly long Key => key;

        public readonly int Id => id;

        public readonly bool IsOver => IsReleased && mFramesShown >= LeastFramesHeld && mShown == Latest;

        public Touch Show()
        {
            if (mFramesShown > 0)
                mShown = Latest;
            mFramesShown++;
            return new(id, mShown);
        }
    }
}
