namespace OrchardWorks.Engine;

/// <summary>Where lines stand in their box. Start and end swap sides in a right-to-left language.</summary>
public enum TextAlign { Centre, Start, End }

/// <summary>Everything that decides how a text is set, so equal layouts give equal pictures.</summary>
/// <param name="Language">A language tag such as "en" or "ja": it picks the font and the direction.</param>
/// <param name="FontSize">The size wanted; a text too long for <paramref name="Room"/> is set smaller.</param>
/// <param name="Room">Width and height of the box in which the text is wrapped and centred vertically.</param>
public readonly record struct TextLayout(
    string Text, string Language, float FontSize, Vector2 Room, bool Bold = false, TextAlign Align = TextAlign.Centre)
{
    public static bool IsRightToLeft(string language) => language == "ar";
}
