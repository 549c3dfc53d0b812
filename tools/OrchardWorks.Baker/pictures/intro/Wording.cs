using System.Xml.Linq;
using OrchardWorks.Core;
using OrchardWorks.Text;

namespace OrchardWorks.Baker;

/// <summary>The intro's words in one language, from <c>assets/intro/words.xml</c>.</summary>
internal sealed class Wording(XElement words)
{
    private const float LineHeight = 1.5f;
    private const float LongestLine = 20;

    /// <summary>By language number. Each language's words name the language they are for.</summary>
    public static readonly Wording[] All = Load(XDocument.Load("assets/intro/words.xml").Root!.Elements());

    private static Wording[] Load(IEnumerable<XElement> languages) =>
    [
        .. Enum.GetValues<LANGUAGES>().Select(number =>
            languages.SingleOrDefault(language => language.Attribute("for")?.Value == $"{number}") is { } found
                ? new Wording(found)
                : throw new MissingResourceException("words", $"{number}")),
    ];

    public string this[string key] => words.Attribute(key)?.Value ?? throw new MissingResourceException("word", key);

    /// <summary>Sets a word on one line in the box, outlined to go with the display lettering.</summary>
    public void Draw(SKCanvas canvas, string key, SKRect box, bool flushLeft = false)
    {
        float size = box.Height / LineHeight, outline = size * 0.085f;
        var layout = new TextLayout(this[key], this["tag"], size, new(LongestLine * size, 2 * box.Height), Bold: true);
        float width = Typesetter.Measure(layout).X;

        // A long word is narrowed before it is made smaller.
        float narrowed = Math.Min(1, (box.Width - 2 * outline) / width);
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(flushLeft ? box.Left + outline + width * narrowed / 2 : box.MidX, box.MidY);
        canvas.Scale(narrowed, Math.Min(1, narrowed * 1.2f));

        var corner = new SKPoint(-layout.Room.X / 2, -layout.Room.Y / 2);
        for (int degrees = 0; degrees < 360; degrees += 30)
        {
            var offset = Shapes.Polar(outline, degrees);
            Typesetter.Paint(canvas, layout, corner + offset + new SKPoint(0, offset.Y > 0 ? outline : 0), Palette.Ink);
        }

        canvas.SaveLayer();
        Typesetter.Paint(canvas, layout, corner, SKColors.White);
        var finish = Finish.Cream;
        canvas.Glaze(Materials.Linear(new(0, -size / 2), new(0, size / 2), finish.Top, finish.Middle, finish.Foot));
    }
}
