using OrchardWorks.Core;
using static OrchardWorks.Core.SOUND_FX_ONESHOT;

namespace OrchardWorks.Machine;

/// <summary>Finds the <see cref="Patterns"/> on the grid, removes them and pays for them.</summary>
internal sealed class PatternMatcher
{
    private const int MostCells = 9;

    // Kept as it is: level 2 is heard as the star chime, and the second match sound is never played.
    /// <summary>By sound level, from 1.</summary>
    private static readonly (SOUND_FX_ONESHOT Sound, float Pitch)[] MatchSounds =
    [
        (ALT_MATCH01, 0.9f), (COLLECT_STAR_03, 1), (ALT_MATCH03, 1), (ALT_MATCH04, 1),
        (ALT_MATCH05, 1), (ALT_MATCH06, 1), (ALT_MATCH07, 1),
    ];

    /// <summary>Every pattern in every place, as they are tried: by anchor, then in the table's order.</summary>
    private static readonly Candidate[] Candidates =
    [
        .. Patterns.All.SelectMany(pattern => pattern.Placements(), (pattern, cells) => new Candidate(pattern, cells))
            .OrderBy(candidate => candidate.Slots[0]),
    ];

    /// <summary>The gem in each of <see cref="Cell.AllSlots"/>, where <see cref="mOccupied"/> has its bit.</summary>
    private readonly Gem[] mGems = new Gem[Cell.AllSlots.Length];

    private ulong mOccupied;

    /// <summary>One pass over the grid. Returns the light requests that stand afterwards.</summary>
    public LightRequests Extract(MachineParts machine, LightRequests lights)
    {
        ReadGrid(machine.Grid);
        int soundLevel = 0;
        Span<GemType> buffer = stackalloc GemType[MostCells];
        foreach (var candidate in Candidates)
        {
            if ((mOccupied & candidate.Mask) != candidate.Mask)
                continue;
            var types = buffer[..candidate.Slots.Length];
            for (int i = 0; i < types.Length; i++)
                types[i] = mGems[candidate.Slots[i]].Type;
            var pattern = candidate.Pattern;
            if (!pattern.Test(types))
                continue;

            var centre = Remove(candidate, types, machine);
            foreach (var rung in pattern.Lights)
                lights = lights.RequestLightON(rung);
            machine.Projectiles.AddFlyingScore(pattern.Score, centre);
            Log.Info(pattern.Message);
            soundLevel = Math.Max(soundLevel, pattern.SoundLevel);
        }

        if (soundLevel > 0)
        {
            var (sound, pitch) = MatchSounds[soundLevel - 1];
            PersistentScript.Instance.PlayOneShotSound(sound, pitch);
        }
        return lights;
    }

    private void ReadGrid(CogGrid grid)
    {
        mOccupied = 0;
        for (int slot = 0; slot < mGems.Length; slot++)
        {
            if (grid.GetGemIDXViaLineAndStrip_FullyHeld_AndNOT_AutoRotating(Cell.AllSlots[slot]) is not { } gem)
                continue;
            mGems[slot] = gem;
            mOccupied |= 1ul << slot;
        }
    }

    /// <summary>Takes the gems away in a shower of their colour, and returns the point in their middle.</summary>
    private Vector2 Remove(Candidate found, ReadOnlySpan<GemType> types, MachineParts machine)
    {
        var sum = Vector2.Zero;
        for (int i = 0; i < types.Length; i++)
        {
            var position = mGems[found.Slots[i]].Pose.Position;
            var colour = found.Pattern.IsRainbow
                ? MatchRules.RainbowColour(types[0], i)
                : MatchRules.FirstFruit(types).GetItemColour();
            found.Pattern.Sparks[i].Throw(machine.Cogs.GemSparks, position, colour);
            machine.Grid.RemoveGemFromCogAndGemArray(Cell.AllSlots[found.Slots[i]], machine.Gems);
            sum += position;
        }
        mOccupied &= ~found.Mask;
        return sum / types.Length;
    }

    private sealed class Candidate
    {
        public Candidate(Pattern pattern, Cell[] cells)
        {
            Pattern = pattern;
            Slots = [.. cells.Select(cell => Array.IndexOf(Cell.AllSlots, cell))];
            Mask = Slots.Aggregate(0ul, (mask, slot) => mask | 1ul << slot);
        }

        public Pattern Pattern { get; }

        /// <summary>Its cells, as indices into <see cref="Cell.AllSlots"/>.</summary>
        public int[] Slots { get; }

        public ulong Mask { get; }
    }
}
