using System.Collections.Concurrent;
using System.Xml.Linq;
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

    /// <summary>The paths of a drawing by their ids, for a painter that gives them a finish of its own.</summary>
    public static Dictionary<string, XElement> PathsOf(string name) => XDocument.Load(FileOf(name)).Descendants()
        .Where(element => element.Name.LocalName == "path").ToDictionary(path => path.Attribute("id")!.Value);

    private static SKSvg Load(string name)
    {
        lock (Parser)
            return SKSvg.CreateFromFile(FileOf(name));
    }

    private static string FileOf(string name)
    {
        string file = Path.Combine("assets", name + ".svg");
        return File.Exists(file) ? file : throw new MissingResourceException("drawing", file);
    }
}
