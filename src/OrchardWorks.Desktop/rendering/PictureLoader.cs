using OrchardWorks.Core;

namespace OrchardWorks.Desktop;

/// <summary>Keeps the pictures in the density that suits the window. The old serve until the new are ready.</summary>
public sealed class PictureLoader(string assets, Vector2 expectedScreenSize) : IDisposable
{
    private AtlasPages? mCurrent = new(assets, DensityFor(expectedScreenSize));
    private AtlasPages? mNext;

    /// <summary>Must come before the end of the window whose textures these are. Doing it twice does no harm.</summary>
    public void Dispose()
    {
        mCurrent?.Dispose();
        mNext?.Dispose();
        mCurrent = mNext = null;
    }

    internal AtlasPages PagesFor(Vector2 screenSize)
    {
        ObjectDisposedException.ThrowIf(mCurrent is null, this);
        if (mNext is { IsLoaded: true })
        {
            mCurrent.Dispose();
            (mCurrent, mNext) = (mNext, null);
        }

        int wanted = DensityFor(screenSize);
        if (mNext is null && wanted != mCurrent.Density)
            mNext = new(assets, wanted);
        return mCurrent;
    }

    internal void LoadMore(GameWindow window) => (mNext ?? mCurrent)?.LoadMore(window);

    private static int DensityFor(Vector2 screenSize)
    {
        var pixelsPerUnit = screenSize / CameraPlacement.VisibleView.Size;
        return AtlasIndex.DensityFor(Math.Min(pixelsPerUnit.X, pixelsPerUnit.Y));
    }
}
