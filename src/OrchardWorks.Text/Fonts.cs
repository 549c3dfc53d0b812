using SkiaSharp;

namespace OrchardWorks.Text;

/// <summary>Chooses an installed font by language, so that Chinese and Japanese each get their own glyph forms.</summary>
internal static class Fonts
{
    private static readonly HashSet<string> Installed = [.. SKFontManager.Default.FontFamilies];

    public static bool IsRightToLeft(string language) => language == "ar";

    public static string FamilyFor(string language) =>
        Candidates(language).FirstOrDefault(Installed.Contains, "sans-serif");

    // Noto first, then what Windows and macOS bring.
    private static string[] Candidates(string language) => language switch
    {
        "zh" => ["Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC"],
        "ja" => ["Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic", "Hiragino Sans"],
        "ar" => ["Noto Sans Arabic UI", "Noto Sans Arabic", "Segoe UI", "Geeza Pro"],
        _ => ["Noto Sans", "Segoe UI", "Helvetica Neue"],
    };
}
