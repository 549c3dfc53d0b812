using OrchardWorks.Core;

namespace OrchardWorks.Frontend;

/// <summary>A game-services widget. Once it has begun to leave, it goes all the way before it returns.</summary>
public sealed class GMSWidget(GMSWidgetKind kind)
{
    private const float TIME_FOR_EACH_STAGE = 1;
    private const float TIME_PER_ANIM_STEP = 0.25f;

    private readonly Sprite mSprite = kind.Sheet.On(kind.Layer);
    private LifeCycle mLife = new(Phase.DisappearComplete);
    private FrameLoop mAnimation = new(kind.AnimationFrames, TIME_PER_ANIM_STEP);
    private Pose mLeftFrom;

    public void ManualUpdate()
    {
        var app = PersistentScript.Instance;
        bool isToBeShown = IntroMasterScript.IsWanted && kind.IsNeeded(app.GameServices);
        if (isToBeShown && mLife.Phase == Phase.DisappearComplete)
            StartAppearing();
        else if (!isToBeShown && mLife.Phase is Phase.Appearing or Phase.OnScreen)
            StartDisappearing();

        mLife.Advance();
        mSprite.Visible = mLife.Phase != Phase.DisappearComplete;
        if (!mSprite.Visible)
            return;

        mSprite.Frame = kind.Picture(app) + mAnimation.Advance();
        mSprite.Pose = mLife.Phase == Phase.Disappearing
            ? Swoop.Out.Between(mLeftFrom, kind.Exit, mLife.Progress)
            : Swoop.In.Between(kind.Entry, kind.Rest, mLife.Progress);

        foreach (var touch in CameraPlacement.Instance.ReadTouches())
        {
            if (IsPointWithinHotspot(touch.Position))
                kind.Press?.Invoke(app, mLife.Phase == Phase.OnScreen);
        }
    }

    private void StartAppearing()
    {
        mLife.Start(Phase.Appearing, TIME_FOR_EACH_STAGE);
        mAnimation.Rewind();
    }

    // From where it is: a sign-in can be over before the spinner is in sight, and that must not make it flash up.
    private void StartDisappearing()
    {
        mLife.Start(Phase.Disappearing, TIME_FOR_EACH_STAGE);
        mLeftFrom = mSprite.Pose;
    }

    private bool IsPointWithinHotspot(Vector2 pPoint) =>
        new Box(mSprite.Pose.Position, kind.Sheet.Size * mSprite.Pose.Scale).Contains(pPoint);
}
