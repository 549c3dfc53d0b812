using System.Xml.Linq;

namespace OrchardWorks.Baker;

/// <summary>The symbols of <c>assets/intro/symbols.svg</c>, embossed like the display lettering.</summary>
internal static class Symbols
{
    private const float Size = 100;
    private const float Relief = 19;

    private static readonly Dictionary<string, (string Line, float Pen, bool Filled)> All =
        Drawings.PathsOf("intro/symbols").ToDictionary(path => path.Key, path => Read(path.Value));

    /// <summary>Paints a symbol about the origin. It turns under the light, which stays where it is.</summary>
    public static void Draw(SKCanvas canvas, string name, float size, Finish finish, float degrees = 0)
    {
        var (data, pen, filled) = All[name];
        var line = Shapes.Parse(data);
        line.FillType = SKPathFillType.EvenOdd;
        var face = filled ? line.Plus(line.Thickened(pen)) : line.Thickened(pen);

        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Scale(size / Size);
        canvas.Translate(0, -2);
        Lettering.Emboss(canvas, [face.Rotated(degrees)], finish, Relief);
    }

    private static (string, float, bool) Read(XElement path) =>
        (path.Attribute("d")!.Value, (float)path.Attribute("stroke-width")!, path.Attribute("fill") is null);
}
