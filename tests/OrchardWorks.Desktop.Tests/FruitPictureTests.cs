using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public class FruitPictureTests
{
    /// <summary>The hue of each group's colour in the art direction, in degrees.</summary>
    private static readonly Dictionary<COLOUR_GROUPS, float> GroupHues = new()
    {
        [COLOUR_GROUPS.RED] = HueOf(0xE5, 0x23, 0x2F),
        [COLOUR_GROUPS.ORANGE] = HueOf(0xFF, 0x86, 0x14),
        [COLOUR_GROUPS.YELLOW] = HueOf(0xFF, 0xE0, 0x2E),
        [COLOUR_GROUPS.GREEN] = HueOf(0x3C, 0xC2, 0x3F),
        [COLOUR_GROUPS.BLUE] = HueOf(0x2C, 0x8C, 0xFF),
        [COLOUR_GROUPS.PURPLE] = HueOf(0xA9, 0x3F, 0xE0),
    };

    /// <summary>The fruit of each group, named here as a player names them.</summary>
    public static TheoryData<GemType, COLOUR_GROUPS> Fruit => new()
    {
        { GemType.CHERRY, COLOUR_GROUPS.RED }, { GemType.MELONSLICE, COLOUR_GROUPS.RED },
        { GemType.STRAWBERRY, COLOUR_GROUPS.RED },
        { GemType.ORANGE, COLOUR_GROUPS.ORANGE }, { GemType.CARROT, COLOUR_GROUPS.ORANGE },
        { GemType.PUMPKIN, COLOUR_GROUPS.ORANGE },
        { GemType.LEMON, COLOUR_GROUPS.YELLOW }, { GemType.BANANA, COLOUR_GROUPS.YELLOW },
        { GemType.SWEETCORN, COLOUR_GROUPS.YELLOW },
        { GemType.WATERMELON, COLOUR_GROUPS.GREEN }, { GemType.APPLE, COLOUR_GROUPS.GREEN },
        { GemType.BROCOLLI, COLOUR_GROUPS.GREEN },
        { GemType.BLUEBERRY, COLOUR_GROUPS.BLUE }, { GemType.GRAPES, COLOUR_GROUPS.BLUE },
        { GemType.CABBAGE, COLOUR_GROUPS.BLUE },
        { GemType.BLACKBERRY, COLOUR_GROUPS.PURPLE }, { GemType.AUBERGINE, COLOUR_GROUPS.PURPLE },
        { GemType.PLUM, COLOUR_GROUPS.PURPLE },
    };

    [Theory]
    [MemberData(nameof(Fruit))]
    public void Three_quarters_of_a_fruits_coloured_pixels_are_its_groups_colour(GemType fruit, COLOUR_GROUPS group)
    {
        Assert.Equal(group, fruit.GetItemColour());
        // At the density of a 1280 by 720 window, where a player meets the fruit.
        var frame = BakedFrame.AllOf(Pictures.Gems, density: 72)[(int)fruit];
        int coloured = 0, inGroup = 0;
        for (int y = 0; y < frame.Height; y++)
        {
            for (int x = 0; x < frame.Width; x++)
            {
                if (NearestGroup(frame[x, y]) is not { } nearest)
                    continue;
                coloured++;
                inGroup += nearest == group ? 1 : 0;
            }
        }

        Assert.True(coloured > 500, $"{fruit} has only {coloured} coloured pixels.");
        Assert.True(inGroup >= 0.75f * coloured, $"{fruit}: {100f * inGroup / coloured:0}% {group}.");
    }

    /// <summary>
    /// The group whose hue is nearest, for a pixel that is solid and has a colour at all: highlights, outlines in
    /// the dark and the shadow's grey are nobody's.
    /// </summary>
    private static COLOUR_GROUPS? NearestGroup((Vector3 Colour, float Alpha) pixel)
    {
        var (colour, alpha) = pixel;
        float max = Math.Max(colour.X, Math.Max(colour.Y, colour.Z));
        float min = Math.Min(colour.X, Math.Min(colour.Y, colour.Z));
        if (alpha < 0.5f || max < 0.2f || max - min < 0.25f * max)
            return null;
        float hue = HueOf(colour.X * 255, colour.Y * 255, colour.Z * 255);
        return GroupHues.MinBy(group => Apart(group.Value, hue)).Key;

        static float Apart(float a, float b) => Math.Min(Math.Abs(a - b), 360 - Math.Abs(a - b));
    }

    private static float HueOf(float r, float g, float b)
    {
        float max = Math.Max(r, Math.Max(g, b)), chroma = max - Math.Min(r, Math.Min(g, b));
        float sector = chroma == 0 ? 0
            : max == r ? (g - b) / chroma
            : max == g ? 2 + (b - r) / chroma
            : 4 + (r - g) / chroma;
        return (sector * 60 + 360) % 360;
    }
}
