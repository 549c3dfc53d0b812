namespace OrchardWorks.Machine;

/// <summary>The three ways to match. In each, a wildcard stands for whatever is needed.</summary>
public static class MatchRules
{
    public static bool TestTypeMatch(ReadOnlySpan<GemType> types)
    {
        var first = FirstFruit(types);
        foreach (var type in types)
        {
            if (type != first && !type.IsWildcard())
                return false;
        }
        return true;
    }

    public static bool TestColourMatch(ReadOnlySpan<GemType> types)
    {
        var colour = FirstFruit(types).GetItemColour();
        foreach (var type in types)
        {
            if (type.GetItemColour() != colour && !type.IsWildcard())
                return false;
        }
        return true;
    }

    public static bool TestRainbowMatch6(ReadOnlySpan<GemType> types)
    {
        for (int place = 0; place < types.Length; place++)
        {
            if (types[place].GetItemColour() != RainbowColour(types[0], place) && !types[place].IsWildcard())
                return false;
        }
        return true;
    }

    /// <summary>The first gem alone fixes a rainbow's direction: only purple starts it backwards.</summary>
    public static COLOUR_GROUPS RainbowColour(GemType first, int place) =>
        first.GetItemColour() == COLOUR_GROUPS.PURPLE ? COLOUR_GROUPS.PURPLE - place : COLOUR_GROUPS.RED + place;

    /// <summary>The first gem that is no wildcard, or a wildcard if all are.</summary>
    public static GemType FirstFruit(ReadOnlySpan<GemType> types)
    {
        foreach (var type in types)
        {
            if (!type.IsWildcard())
                return type;
        }
        return GemType.STAR_RED;
    }
}
