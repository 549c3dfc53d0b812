using SkiaSharp;
using Topten.RichTextKit;

namespace OrchardWorks.Text;

/// <summary>How one language is written.</summary>
/// <param name="Families">In order of preference: Noto first, then what Windows and macOS bring.</param>
/// <param name="LinePitch">From baseline to baseline, in font sizes. A font's own figure can be over 2.</param>
/// <param name="Middle">How far above the baseline a line's optical middle lies, in font sizes.</param>
internal sealed record Script(string[] Families, float LinePitch, float Middle);

/// <summary>Chooses installed fonts by language, so that Chinese and Japanese each get their own glyph forms.</summary>
internal sealed class Fonts : FontMapper, ICharacterMatcher
{
    private static readonly Script
        Western = new(["Noto Sans", "Segoe UI", "Helvetica Neue"], 1.34f, 0.36f),
        Chinese = new(["Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC"], 1.42f, 0.38f),
        Japanese = new(["Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic", "Hiragino Sans"], 1.42f, 0.38f),
        Arabic = new(["Noto Sans Arabic", "Segoe UI", "Geeza Pro"], 1.6f, 0.26f);

    private readonly HashSet<string> mInstalled = [.. SKFontManager.Default.FontFamilies];
    private readonly Dictionary<(string Family, int Weight), SKFont> mOpened = [];

    public static Script ScriptOf(string language) => language switch
    {
        "zh" => Chinese,
        "ja" => Japanese,
        "ar" => Arabic,
        _ => Western,
    };

    /// <summary>
    /// The family that is tried first. Arabic letters come in by fallback: the layout library would take their font,
    /// which has no Latin letters to measure, for one of fixed pitch, and space out any Latin word in the text.
    /// </summary>
    public string FirstFamilyFor(Script script) => FamilyFor(script == Arabic ? Western : script);

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        Open(style.FontFamily, style.FontWeight).Typeface;

    /// <summary>A font for a character that the first family lacks: a matching one if possible.</summary>
    public SKTypeface MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        foreach (var script in (ReadOnlySpan<Script>)[Western, Arabic, Chinese, Japanese])
        {
            var font = Open(FamilyFor(script), weight);
            if (font.ContainsGlyph(character))
                return font.Typeface;
        }
        return SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character);
    }

    private string FamilyFor(Script script) => script.Families.FirstOrDefault(mInstalled.Contains, "sans-serif");

    private SKFont Open(string family, int weight)
    {
        if (!mOpened.TryGetValue((family, weight), out var font))
        {
            using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            mOpened[(family, weight)] = font = new(SKTypeface.FromFamilyName(family, style));
        }
        return font;
    }
}
