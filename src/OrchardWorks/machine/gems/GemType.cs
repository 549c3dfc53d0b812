namespace OrchardWorks.Machine;

/// <summary>What a gem is, and the number of its picture. Each row runs through the six colours.</summary>
public enum GemType
{
    CHERRY, ORANGE, LEMON, WATERMELON, BLUEBERRY, BLACKBERRY,
    MELONSLICE, CARROT, BANANA, APPLE, GRAPES, AUBERGINE,
    STRAWBERRY, PUMPKIN, SWEETCORN, BROCOLLI, CABBAGE, PLUM,
    STAR_RED, STAR_ORANGE, STAR_YELLOW, STAR_GREEN, STAR_BLUE, STAR_PURPLE,
}

public enum COLOUR_GROUPS { RED, ORANGE, YELLOW, GREEN, BLUE, PURPLE, WILDCARD }

public static class GemTypes
{
    /// <summary>The colours of the rainbow, which leaves out the wildcards' group.</summary>
    public const int Colours = 6;

    private const int KindsPerColour = 3;

    public static bool IsWildcard(this GemType type) => type >= GemType.STAR_RED;

    public static COLOUR_GROUPS GetItemColour(this GemType type) =>
        type.IsWildcard() ? COLOUR_GROUPS.WILDCARD : (COLOUR_GROUPS)((int)type % Colours);

    /// <summary>One of a colour's kinds, or of the stars, by chance.</summary>
    public static GemType RandomKind(this COLOUR_GROUPS colour) => colour == COLOUR_GROUPS.WILDCARD
        ? GemType.STAR_RED + Rng.Index(Colours)
        : (GemType)((int)colour + Colours * Rng.Index(KindsPerColour));
}
