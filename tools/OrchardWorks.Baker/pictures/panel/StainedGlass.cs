namespace OrchardWorks.Baker;

/// <summary>Shades of a colour that light shines through.</summary>
internal static class StainedGlass
{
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
