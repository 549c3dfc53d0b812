using OrchardWorks.Text;
using SkiaSharp;

namespace OrchardWorks.Desktop;

/// <summary>Texts set in white, to be tinted. Each is kept for as long as it is drawn in every frame.</summary>
internal sealed class TextTextures(GameWindow window) : IDisposable
{
    private Dictionary<TextLayout, Texture> mThisFrame = [];
    private Dictionary<TextLayout, Texture> mLastFrame = [];
    private Task? mWarmUp;

    public Texture For(in TextLayout layout)
    {
        if (mThisFrame.TryGetValue(layout, out var texture))
            return texture;
        if (!mLastFrame.Remove(layout, out texture))
            texture = Set(layout);
        mThisFrame[layout] = texture;
        return texture;
    }

    /// <summary>The first text ever set is slow, so one is set in the background before any dialog needs it.</summary>
    public void WarmUp() =>
        mWarmUp ??= Task.Run(static () => Typesetter.Measure(new("Orchard Works", "en", 20, new(100))));

    public void EndFrame()
    {
        foreach (var unused in mLastFrame.Values)
            unused.Dispose();
        mLastFrame.Clear();
        (mThisFrame, mLastFrame) = (mLastFrame, mThisFrame);
    }

    public void Dispose()
    {
        foreach (var texture in mThisFrame.Values.Concat(mLastFrame.Values))
            texture.Dispose();
        mThisFrame.Clear();
        mLastFrame.Clear();
        mWarmUp?.Wait();
    }

    private Texture Set(TextLayout layout)
    {
        // Room for accents and swashes that reach out of their line.
        int margin = (int)(layout.FontSize / 3) + 1;
        using var bitmap = new SKBitmap(
            (int)layout.Room.X + 2 * margin, (int)layout.Room.Y + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Typesetter.Paint(canvas, layout, new(margin, margin), SKColors.White);
        var texture = new Texture(window, bitmap.Width, bitmap.Height);
        texture.SetRows(0, bitmap.Height, bitmap.GetPixels(), bitmap.RowBytes);
        return texture;
    }
}
