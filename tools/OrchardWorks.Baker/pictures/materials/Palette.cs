/*
 * Holds the opaque base colours, written as 0xAARRGGBB, from which the painters mix their lighter,
 * darker and faded tones. Static fields initialise in textual order and Rainbow copies six of
 * these values, so it must stay below them or it would hold transparent black.
 */
namespace OrchardWorks.Baker;

/// <summary>The game's colours.</summary>
internal static class Palette
{
    public static readonly SKColor Night = 0xFF0B1026, NightLight = 0xFF1D2A55;
    public static readonly SKColor Enamel = 0xFF12343B, EnamelLight = 0xFF1F5560;
    public static readonly SKColor BrassShadow = 0xFF5E3F14, Brass = 0xFFB9862F, BrassLight = 0xFFF6DE9A;
    public static readonly SKColor Hollow = 0xFF060D14, Lacquer = 0xFF101B36;
    public static readonly SKColor Cream = 0xFFFFF4DA, Ink = 0xFF2A1A0E;
    public static readonly SKColor Red = 0xFFE5232F, Orange = 0xFFFF8614, Yellow = 0xFFFFE02E;
    public static readonly SKColor Green = 0xFF3CC23F, Blue = 0xFF2C8CFF, Purple = 0xFFA93FE0;
    public static readonly SKColor Laser = 0xFFFF2452, Wind = 0xFF00C8D8, Lightning = 0xFFFFCA28;

    /// <summary>The six colour groups of the fruit, in their order.</summary>
    public static readonly SKColor[] Rainbow = [Red, Orange, Yellow, Green, Blue, Purple];
}
