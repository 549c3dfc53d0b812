namespace OrchardWorks.Engine;

/// <summary>A text, wrapped in its box and set smaller if it would not fit. Its colour is its tint.</summary>
/// <param name="language">A language tag, see <see cref="TextLayout"/>.</param>
public sealed class Label(Box box, float fontSize, string language) : Widget(box)
{
    public string Text { get; set; } = "";

    public string Language { get; set; } = language;

    public bool Bold { get; init; }

    public TextAlign Align { get; init; }

    internal override void Draw(DrawList list, View view)
    {
        if (Text.Length == 0)
            return;
        var place = view.ToPixels(Box);
        var layout = new TextLayout(Text, Language, fontSize * view.PixelsPerUnit, Vector2.Round(place.Size), Bold, Align);
        list.AddText(layout, place.Centre, Tint.Premultiplied(Alpha));
    }
}
