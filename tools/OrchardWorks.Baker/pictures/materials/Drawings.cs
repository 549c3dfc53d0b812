using System.Collections.Concurrent;
using Svg.Skia;

namespace OrchardWorks.Baker;

/// <summary>The SVG files in <c>assets/</c>, each loaded once.</summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> Loaded = [];
    private static readonly Lock Parser = new();

    /// <summary>Stretches <c>assets/&lt;name&gt;.svg</c> over the box.</summary>
    public static void DrawSvg(this SKCanvas canvas, string name, SKRect box)
    {
        var picture = Loaded.GetOrAdd(name, _ => new(() => Load(name))).Value.Picture!;
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / picture.CullRect.Width, box.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static SKSvg Load(string name)
    {
        string path = Path.Combine("assets", name + ".svg");
        if (!File.Exists(path))
            throw new MissingResourceException("drawing", path);

        lock (Parser)
            return SKSvg.CreateFromFile(path);
    }
}
