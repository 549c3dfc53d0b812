namespace OrchardWorks.Baker;

/// <summary>The colours of a plump letter or symbol: its face from top to foot, its side and its outline.</summary>
internal sealed record Finish(SKColor Top, SKColor Middle, SKColor Foot, SKColor Side, SKColor Outline)
{
    public static readonly Finish Gold = new(0xFFFFFBE8, 0xFFFFDF70, 0xFFFFA81F, 0xFFB4600F, 0xFF341806);
    public static readonly Finish Cream = new(0xFFFFFFFF, Palette.Cream, 0xFFFFD677, 0xFFB07A2A, Palette.Ink);

    /// <summary>Nearly white, for what the game tints.</summary>
    public static readonly Finish Pearl = new(0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFF8E8, 0xFFD9A040, 0xFF1C0E04);
}
