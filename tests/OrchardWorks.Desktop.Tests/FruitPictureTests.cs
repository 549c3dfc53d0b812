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
        var hues = ColouredHues(fruit);
        int inGroup = hues.Count(hue => GroupHues.MinBy(other => Apart(other.Value, hue)).Key == group);

        Assert.True(hues.Count > 500, $"{fruit} has only {hues.Count} coloured pixels.");
        Assert.True(inGroup >= 0.75f * hues.Count, $"{fruit}: {100f * inGroup / hues.Count:0}% {group}.");
    }

    /// <summary>
    /// A fruit whose colour leans towards a neighbouring group is sorted into it at a glance, even while most of its
    /// pixels are still nearer its own: the cool groups sit only 66 degrees apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fruit))]
    public void A_fruits_median_hue_is_within_12_degrees_of_its_groups_colour(GemType fruit, COLOUR_GROUPS group)
    {
        // Each hue as its signed turn from the group's, so that the reds either side of 0 fall together.
        float own = GroupHues[group];
        var turns = ColouredHues(fruit).Select(hue => (hue - own + 540) % 360 - 180).Order().ToList();
        float median = turns[turns.Count / 2];

        Assert.True(Math.Abs(median) <= 12,
            $"{fruit}: median hue {(own + median + 360) % 360:0}, {median:+0;-0;0} from {group}'s {own:0}.");
    }

    /// <summary>
    /// The hue of every pixel of a fruit that is solid and has a colour at all, at the density of a 1280 by 720
    /// window, where a player meets the fruit: highlights, outlines in the dark and the shadow's grey are nobody's.
    /// </summary>
    private static List<float> ColouredHues(GemType fruit)
    {
        var frame = BakedFrame.AllOf(Pictures.Gems, density: 72)[(int)fruit];
        var hues = new List<float>();
        for (int y = 0; y < frame.Height; y++)
        {
            for (int x = 0; x < frame.Width; x++)
            {
                var (colour, alpha) = frame[x, y];
                float max = Math.Max(colour.X, Math.Max(colour.Y, colour.Z));
                float min = Math.Min(colour.X, Math.Min(colour.Y, colour.Z));
                if (alpha >= 0.5f && max >= 0.2f && max - min >= 0.25f * max)
                    hues.Add(HueOf(colour.X * 255, colour.Y * 255, colour.Z * 255));
            }
        }

        return hues;
    }

    private static float Apart(float a, float b) => Math.Min(Math.Abs(a - b), 360 - Math.Abs(a - b));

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
