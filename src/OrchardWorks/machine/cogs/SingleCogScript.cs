using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>One cog. A drag shows a move partly done; past the commit angle the move completes by itself.</summary>
public sealed class SingleCogScript : TweenedSprite
{
    public const string Template = "Prefabs/InGamePrefabs/Cogs/SingleCog";

    private const float CommitAngle = 25;

    private AutoRotation mAuto;
    private RotationSparks mSparks;
    private float mRotationWhenLeaving;

    internal SingleCogScript(Sprite sprite) : base(sprite) => Touch = new(this);

    /// <summary>Counted from the bottom.</summary>
    public int Row { get; private set; }

    public int Col { get; private set; }

    public Vector2 Centre => Current.Position;

    public CogSlots Slots { get; } = new();

    /// <summary>Set while a gem from a chute is dropping into or through this cog.</summary>
    public bool IsCogBlockedForEntry { get; internal set; }

    public bool IsCogOnAutoRotate => mAuto.Move.HasValue;

    public bool IsCogOnAnyRotation => IsCogOnAutoRotate || Touch.Drag.HasValue;

    internal CogTouch Touch { get; }

    private Box Square => new(Centre, Sprite.Sheet.Size * Current.Scale);

    public bool IsPointWithinHotspot(Vector2 point) => Square.Contains(point);

    /// <summary>The gem in a slot, unless the cog is carrying it somewhere. A mere drag carries nothing.</summary>
    public Gem? GetGemIdxFullyHeldBySpecifiedSlot_AndNOT_OnAutoRotate(GEM_SQUARES pSlotNum) =>
        mAuto.Move?.Carries(pSlotNum) is true ? null : Slots.Held(pSlotNum);

    /// <summary>How a gem sits in a slot when the cog is at rest.</summary>
    public GemPose RestingPose(GEM_SQUARES slot) => default(CogLook).PoseOf(slot, Square);

    // Kept as it is: nothing in the game calls it, but it is one of the cog's outward operations.
    public bool CanAddGemToCog(GEM_SQUARES pCogSlot)
    {
        if (!Slots.IsFree(pCogSlot) || IsCogOnAutoRotate)
            return false;
        if (Touch.Drag is not { } drag)
            return true;
        return drag.Move.IsPass && pCogSlot is not (GEM_SQUARES.TOP or GEM_SQUARES.BTM);
    }

    /// <summary>Lets a gem drop straight down into a slot. This ends any touch on the cog.</summary>
    public void AddGemToCogFromChute(GEM_SQUARES pCogSlot, in Gem gem, int pNumLinesToDrop)
    {
        PersistentScript.Instance.PlayOneShotSound(SOUND_FX_ONESHOT.FRUIT_FROM_COG);
        var rest = RestingPose(pCogSlot);
        var straightBelow = rest with { Position = new(gem.Pose.Position.X, rest.Position.Y) };
        Slots.StartDrop(pCogSlot, gem, straightBelow, pNumLinesToDrop);
        Touch.End();
    }

    public void AddGemToCogFromOtherCog(GEM_SQUARES pCogSlot, in Gem gem, GemArrayScript pGemArray)
    {
        if (Slots.Swap(pCogSlot, gem) is not { } ousted)
            return;
        Log.Error($"ERROR DOUBLE SLOT PROBLEM on R,C,Slot {Row}, {Col}, {(int)pCogSlot}");
        pGemArray.RemoveSpecificGem(ousted.Handle);
    }

    public override void StartDisappearing(float pTimeToDisappearFor)
    {
        mRotationWhenLeaving = Sprite.Pose.Rotation;
        base.StartDisappearing(pTimeToDisappearFor);
    }

    public override void SetToDisappearComplete()
    {
        base.SetToDisappearComplete();
        Slots.RemoveAllGems();
        Touch.Reset();
        mAuto = default;
        IsCogBlockedForEntry = false;
    }

    internal void StartAppearing(float pTimeToAppearFor, int pItemRow, int pItemCol, Vector2 centre)
    {
        SetToDisappearComplete();
        (Row, Col) = (pItemRow, pItemCol);
        Sprite.Frame = default(CogLook).Frame;
        var onScreen = new Pose(centre, 1);
        StartAppearing(onScreen.Vanished, onScreen, pTimeToAppearFor);
    }

    /// <param name="forced">The turn that is forced on all cogs at once, and how far it has come.</param>
    internal void ManualUpdate(
        CogGrid grid, GemArrayScript gems, CogDustArrayScript dust, (Turn Turn, float Angle)? forced)
    {
        Touch.NoteRelease();
        AdvanceTween();
        if (Phase == Phase.DisappearComplete)
            return;

        if (forced is var (turn, forcedAngle) && !IsCogOnAutoRotate)
            Touch.ForceTurn(turn, forcedAngle);
        if (Touch.Drag is { Angle: > CommitAngle } drag)
            Commit(drag.Move, drag.Angle, grid, isForced: forced.HasValue);

        if (mAuto.Move is { } move)
        {
            mSparks.AddCogRotateSparks(Centre, dust);
            if (mAuto.Advance())
                Complete(move, grid, gems);
        }
        else if (Touch.IsTouched)
        {
            Touch.ThrowDust(dust);
        }
        Show(grid, gems);
    }

    private static CogLook LookOfDrag(CogMove move, float angle) => move.IsPass
        ? new(Pass: move.Heading, Eighths: angle > 15 ? 2 : angle > 5 ? 1 : 0)
        : new(Rotation: (int)move.Turn * angle);

    private void Commit(CogMove move, float angle, CogGrid grid, bool isForced)
    {
        Touch.Commit(move, isForced);
        if (move.IsPass)
            PersistentScript.Instance.PlayOneShotSound(SOUND_FX_ONESHOT.ALT_COGSLIDE);
        else
            PersistentScript.Instance.PlayOneShotSound(SOUND_FX_ONESHOT.ALT_COGTURN, 0.9f);

        if (move == CogMove.Pass(Heading.Up) && WouldPushUpIntoDrop(grid))
            return;
        mAuto.Start(move, angle, isForced);
        mSparks = new(move, Touch.Region);
    }

    /// <summary>A cog takes no touch while a gem drops into it, but the one above may have one on its way.</summary>
    private bool WouldPushUpIntoDrop(CogGrid grid) =>
        Slots.Holds(GEM_SQUARES.CTR) && grid.Neighbour(this, Heading.Up)?.Slots.Receives(GEM_SQUARES.BTM) is true;

    private void Complete(CogMove move, CogGrid grid, GemArrayScript gems)
    {
        Log.Info($"Cog {Row}, {Col} {(move.IsPass ? $"pushed {move.Heading}" : $"turned {move.Turn}")}");
        if (!move.IsPass)
            Slots.TurnAround(move.Turn);
        else if (Slots.PassThrough(move.Heading) is { } leaving)
            grid.Neighbour(this, move.Heading)!.AddGemToCogFromOtherCog(move.Heading.Opposite().Edge(), leaving, gems);
        PersistentScript.Instance.PlayOneShotSound(SOUND_FX_ONESHOT.ALT_COGTURNCOMPLETE);
    }

    private void Show(CogGrid grid, GemArrayScript gems)
    {
        var look = Touch.Drag is var (move, angle) ? LookOfDrag(move, angle) : mAuto.Look;
        bool isLocked = !IsCogOnAutoRotate && !Touch.IsTouched && !grid.IsRotateAroundAllowable(this);
        Sprite.Frame = isLocked ? CogLook.LOCKED : look.Frame;
        // A cog caught in a turn when play is left turns on by as much again while it shrinks.
        Sprite.Pose.Rotation = Phase == Phase.Disappearing ? mRotationWhenLeaving * (1 + Progress) : look.Rotation;

        if (Slots.MaintainEnteringGems(gems))
            grid.UnblockAllCogsUponEntryOver();
        Slots.MaintainHeldGems(gems, look, Square);
    }
}
