/*
 * Counts the reel seats and cog slots in which each gem handle is found, then compares the counts
 * with the gem pool. Check returns the first mismatch as text.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Headless;

/// <summary>Checks that fruit is conserved: every live gem is on exactly one reel or in exactly one slot.</summary>
public static class FruitCensus
{
    /// <summary>What is wrong, or null.</summary>
    public static string? Check(MachineParts machine)
    {
        Span<int> places = stackalloc int[GemArrayScript.POOL_SIZE];
        foreach (var chute in machine.Chutes.Chutes)
        {
            foreach (var seat in chute.Reel.Gems)
                Count(places, seat);
        }
        foreach (var cog in machine.Grid.Cogs)
        {
            for (var slot = GEM_SQUARES.TOP; slot <= GEM_SQUARES.CTR; slot++)
            {
                // Must be caught here, as the count below takes the entering gem only when none is
                // held.
                if (cog.Slots.Holds(slot) && cog.Slots.Receives(slot))
                    return $"Two gems share slot {slot} of the cog in row {cog.Row}, column {cog.Col}.";
                Count(places, cog.Slots.Held(slot) ?? cog.Slots.Entering(slot));
            }
        }

        for (int handle = 0; handle < places.Length; handle++)
        {
            bool isLive = machine.Gems.IsInUse(handle);
            // A live gem in 0 places is lost, one in 2 is duplicated, and a free handle must be in
            // 0.
            if (places[handle] != (isLive ? 1 : 0))
                return $"Gem {handle} is {(isLive ? "live" : "free")} and in {places[handle]} places.";
        }
        return null;
    }

    private static void Count(Span<int> places, Gem? gem)
    {
        // An empty seat or slot gives null and counts for nothing.
        if (gem is { Handle: var handle })
            places[handle]++;
    }
}
