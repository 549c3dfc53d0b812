namespace OrchardWorks.Engine;

/// <summary>A text, wrapped in its box and set smaller if it would not fit. Its colour is its tint.</summary>
/// <param name="language">A language tag, see <see cref="TextLayout"/>.</param>
public sealed class Label(Box box, float fontSize, string language) : Widget(box)
{
    private const float ShadowDrop = 0.08f, ShadowAlpha = 0.55f;

    public string Text { get; set; } = "";

    public string Language { get; set; } = language;

    public bool Bold { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Lifts pale text off a coloured ground.</summary>
    public bool HasShadow { get; init; }

    internal override void Draw(DrawList list, View view)
    {
        if (Text.Length == 0)
            return;
        var place = view.ToPixels(Box);
        float size = fontSize * view.PixelsPerUnit;
        var layout = new TextLayout(Text, Language, size, Vector2.Round(place.Size), Bold, Align);
        if (HasShadow)
            list.AddText(layout, place.Centre + new Vector2(0, ShadowDrop * size), new(0, 0, 0, ShadowAlpha * Alpha));
        list.AddText(layout, place.Centre, Tint.Premultiplied(Alpha));
    }
}
