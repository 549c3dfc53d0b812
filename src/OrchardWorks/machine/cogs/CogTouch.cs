using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>Follows a finger on one cog from frame to frame, and reads its drag as a move.</summary>
internal sealed class CogTouch(SingleCogScript cog)
{
    private const float MIN_TIME_TILL_TOUCH_DUST = 0.1f;
    private const float MAX_TIME_TILL_TOUCH_DUST = 0.15f;

    private static readonly RandomTicker TouchDustTimer =
        new((MIN_TIME_TILL_TOUCH_DUST, MAX_TIME_TILL_TOUCH_DUST), firstAfter: MIN_TIME_TILL_TOUCH_DUST);

    private static readonly DustBurst Puff = new()
    {
        Type = DUST_TYPES.DUST_DOTS,
        AnimRange = DUST_ANIM_RANGES.FRAME_0_TO_7,
        PositionSpread = 0.25f,
        SpeedSpread = 0.5f,
        Count = (3, 10),
        Life = 1,
        LifeSpread = 0.5f,
        StartScale = 0.35f,
        EndScale = 0.05f,
    };

    private bool mPrevFrameCogTouched;
    private bool mCogNeedsReleaseBeforeRetouch;

    /// <summary>A finger that began on this cog is down in this frame.</summary>
    private bool mIsHeld;

    private RandomTicker mTimeTillTouchDust = TouchDustTimer;

    /// <summary>Where the touch began, from the cog's centre.</summary>
    private Vector2 mStart;

    /// <summary>Where the finger was last, in the world.</summary>
    private Vector2 mFinger;

    public bool IsTouched { get; private set; }

    public TOUCH_SQUARES Region { get; private set; }

    /// <summary>The move that is being dragged in this frame, and how far, in degrees.</summary>
    public (CogMove Move, float Angle)? Drag { get; private set; }

    public ArrowRequests Arrows { get; } = new();

    public void StorePrevFrameTouchState()
    {
        mPrevFrameCogTouched = IsTouched;
        IsTouched = mIsHeld = false;
        Drag = null;
        Arrows.Clear();
    }

    public void notifyTouchDetected(Vector2 point, CogGrid grid)
    {
        if (cog.Slots.IsAnyGemEntering)
            End();
        else if (cog.IsCogOnAutoRotate)
            return;
        else if (IsTouched || mPrevFrameCogTouched)
            Continue(point, grid);
        else if (!mCogNeedsReleaseBeforeRetouch && grid.IsRotateAroundAllowable(cog))
            Begin(point);
    }

    public void NoteHeld() => mIsHeld = true;

    /// <summary>A frame in which no finger that began on the cog is down counts as a release.</summary>
    public void NoteRelease()
    {
        mCogNeedsReleaseBeforeRetouch &= mIsHeld;
        mPrevFrameCogTouched &= IsTouched;
    }

    /// <summary>Acts as if a finger at the centre were turning the cog.</summary>
    public void ForceTurn(Turn turn, float angle)
    {
        IsTouched = true;
        Region = TOUCH_SQUARES.CTR_CTR;
        Drag = (new CogMove(turn, Heading: default), angle);
    }

    /// <summary>The drag has come far enough. The finger must be lifted before it can work this cog again.</summary>
    public void Commit(CogMove move, bool isForced)
    {
        Arrows.Fade(move.Heading);
        End();
        // A rotate-all turns every cog; a finger that only rests on one has made no gesture to lift.
        mCogNeedsReleaseBeforeRetouch |= !isForced;
    }

    public void End()
    {
        IsTouched = mPrevFrameCogTouched = false;
        Drag = null;
    }

    public void Reset()
    {
        End();
        mIsHeld = mCogNeedsReleaseBeforeRetouch = false;
    }

    public void ThrowDust(CogDustArrayScript dust)
    {
        if (!mTimeTillTouchDust.Tick())
            return;
        var direction = new Vector2(Rng.Spread(0.5f), Rng.Spread(0.5f)).Normalised();
        dust.addDust(Puff with { Centre = mFinger, StartSpeed = direction, EndSpeed = direction / 2 });
    }

    private void Begin(Vector2 point)
    {
        PersistentScript.Instance.PlayOneShotSound(SOUND_FX_ONESHOT.BUTTON_PRESS_03);
        IsTouched = true;
        mFinger = point;
        mStart = point - cog.Centre;
        Region = Gestures.RegionAt(mStart);
        mTimeTillTouchDust = TouchDustTimer;
        Arrows.ShowOffer(Region, point);
    }

    private void Continue(Vector2 point, CogGrid grid)
    {
        IsTouched = true;
        mFinger = point;
        var now = point - cog.Centre;
        var wish = Gestures.MoveFor(Region, now - mStart);
        Drag = wish is { } move && grid.IsAllowable(cog, move) ? (move, Gestures.AngleOf(move, mStart, now)) : null;
        Arrows.ShowDrag(Region, point, wish, Drag?.Angle);
    }
}
