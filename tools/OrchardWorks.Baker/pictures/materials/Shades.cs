namespace OrchardWorks.Baker;

/// <summary>Ways to make one colour from another.</summary>
internal static class Shades
{
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green),
            Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));

        byte Channel(byte a, byte b) => (byte)float.Round(float.Lerp(a, b, Math.Clamp(amount, 0, 1)));
    }

    public static SKColor Lighter(this SKColor colour, float amount) => colour.Mix(SKColors.White, amount);

    public static SKColor Darker(this SKColor colour, float amount) => colour.Mix(SKColors.Black, amount);

    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>The colour with more light behind it, where mixing in white would turn it chalky.</summary>
    public static SKColor Heated(this SKColor colour, float heat)
    {
        return new(Burn(colour.Red), Burn(colour.Green), Burn(colour.Blue));

        byte Burn(byte channel) => (byte)Math.Min(255, channel * (1 + 1.1f * heat) + 150 * heat * heat);
    }

    /// <summary>The colour through thicker glass: darker and deeper, where mixing in black would muddy it.</summary>
    public static SKColor Cooled(this SKColor colour, float depth)
    {
        return new SKColor(Filter(colour.Red), Filter(colour.Green), Filter(colour.Blue)).Darker(0.7f * depth);

        byte Filter(byte channel) => (byte)(255 * MathF.Pow(channel / 255f, 1 + 1.6f * depth));
    }
}
