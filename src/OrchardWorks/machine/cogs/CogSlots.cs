using OrchardWorks.Core;
using static OrchardWorks.Machine.GEM_SQUARES;

namespace OrchardWorks.Machine;

/// <summary>The gems of one cog: in each slot the one it holds, or the one that is still dropping into it.</summary>
public sealed class CogSlots
{
    public const int Count = 5;

    private const float GEM_ENTER_FROM_CHUTE_TIME = 0.5f;
    private const float GEM_ENTER_LINE_FACTOR = 0.05f;

    // The way round from the top.
    private static readonly GEM_SQUARES[] Clockwise = [RGT, BTM, LFT, TOP];
    private static readonly GEM_SQUARES[] CounterClockwise = [LFT, BTM, RGT, TOP];

    private readonly Gem?[] mHeld = new Gem?[Count];
    private readonly Drop?[] mEntering = new Drop?[Count];

    public bool IsAnyGemEntering { get; private set; }

    public Gem? Held(GEM_SQUARES slot) => mHeld[(int)slot];

    public Gem? Entering(GEM_SQUARES slot) => mEntering[(int)slot]?.Gem;

    public bool Holds(GEM_SQUARES slot) => mHeld[(int)slot].HasValue;

    public bool Receives(GEM_SQUARES slot) => mEntering[(int)slot].HasValue;

    public bool IsFree(GEM_SQUARES slot) => !Holds(slot) && !Receives(slot);

    /// <summary>Takes the held gem out of its slot. It stays in the pool.</summary>
    public Gem? Lift(GEM_SQUARES slot) => Swap(slot, null);

    /// <summary>Puts a gem into a slot, and returns the one that was there.</summary>
    public Gem? Swap(GEM_SQUARES slot, Gem? gem)
    {
        var previous = Held(slot);
        mHeld[(int)slot] = gem;
        return previous;
    }

    public void ChangeHeldItemToWildcard(GEM_SQUARES pSlot)
    {
        if (Held(pSlot) is { } gem && !gem.Type.IsWildcard())
            Swap(pSlot, gem with { Type = GemType.STAR_RED });
    }

    internal void StartDrop(GEM_SQUARES slot, in Gem gem, in GemPose target, int lines)
    {
        mEntering[(int)slot] = new(gem, target, GEM_ENTER_FROM_CHUTE_TIME + lines * GEM_ENTER_LINE_FACTOR);
        IsAnyGemEntering = true;
    }

    /// <summary>Forgets all gems. The pool's own reset removes them there.</summary>
    internal void RemoveAllGems()
    {
        Array.Clear(mHeld);
        Array.Clear(mEntering);
        IsAnyGemEntering = false;
    }

    internal void TurnAround(Turn turn)
    {
        var carried = Lift(TOP);
        foreach (var slot in turn == Turn.CW ? Clockwise : CounterClockwise)
            carried = Swap(slot, carried);
    }

    /// <summary>Moves the middle row or column one slot on, and returns the gem that leaves the cog.</summary>
    internal Gem? PassThrough(Heading heading)
    {
        var trailing = Lift(heading.Opposite().Edge());
        var middle = Swap(CTR, trailing);
        return Swap(heading.Edge(), middle);
    }

    /// <summary>Moves the dropping gems on. True if one of them has arrived.</summary>
    internal bool MaintainEnteringGems(GemArrayScript gems)
    {
        if (!IsAnyGemEntering)
            return false;

        bool arrived = false;
        IsAnyGemEntering = false;
        for (var slot = TOP; slot <= CTR; slot++)
        {
            if (mEntering[(int)slot] is not { } drop)
                continue;
            drop.Elapsed += Time.Delta;
            if (drop.Elapsed < drop.Duration)
            {
                mEntering[(int)slot] = drop;
                IsAnyGemEntering = true;
                gems.maintainOnScreenGem(drop.Gem with { Pose = drop.Pose });
            }
            else
            {
                Land(slot, drop, gems);
                arrived = true;
            }
        }
        return arrived;
    }

    /// <summary>Puts the held gems where their slots are now. They orbit with a turn, but stay upright.</summary>
    internal void MaintainHeldGems(GemArrayScript gems, in CogLook look, Box cog)
    {
        for (var slot = TOP; slot <= CTR; slot++)
        {
            if (Held(slot) is not { } gem)
                continue;
            var placed = gem with { Pose = look.PoseOf(slot, cog) };
            mHeld[(int)slot] = placed;
            gems.maintainOnScreenGem(placed);
        }
    }

    private void Land(GEM_SQUARES slot, in Drop drop, GemArrayScript gems)
    {
        mEntering[(int)slot] = null;
        PersistentScript.Instance.PlayOneShotSound(SOUND_FX_ONESHOT.FRUIT_INTO_PLACE);
        if (Swap(slot, drop.Gem with { Pose = drop.Target }) is not { } ousted)
            return;
        Log.Error("DOUBLE SLOT ERROR");
        gems.RemoveSpecificGem(ousted.Handle);
    }

    private record struct Drop(Gem Gem, GemPose Target, float Duration, float Elapsed = 0)
    {
        public readonly GemPose Pose => GemPose.Lerp(Gem.Pose, Target, Elapsed / Duration);
    }
}
