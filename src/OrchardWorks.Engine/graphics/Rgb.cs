namespace OrchardWorks.Engine;

/// <summary>A colour, each channel from 0 to 1.</summary>
public readonly record struct Rgb(float R, float G, float B)
{
    public static Rgb White => new(1, 1, 1);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Rgb Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Each channel drawn by itself, from <paramref name="least"/> to 1.</summary>
    public static Rgb Random(float least) => new(Rng.Range(least, 1), Rng.Range(least, 1), Rng.Range(least, 1));

    /// <summary>The colour at an opacity, clamped to 0..1, as the renderer wants it.</summary>
    public Vector4 Premultiplied(float alpha) => new Vector4(R, G, B, 1) * Math.Clamp(alpha, 0, 1);
}
