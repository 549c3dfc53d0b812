/*
 * Its owner calls ManualUpdate every frame to place, size and show the overlay, or to hide it. The
 * timer ticks only while the overlay shows, and each tick picks a random frame, perhaps the same
 * one again.
 */
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>The flicker over a cog that may not move while fruit drops through it.</summary>
public sealed class CogBlockedOverlayScript(Sprite sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/Cogs/CogBlockedOverlay";

    private const float ANIM_STEP_TIME = 0.1f;
    private const float Alpha = 0.5f;

    private Ticker mAnimTimer = new(ANIM_STEP_TIME);

    public void ManualUpdate(Vector2 centre, float pUnitsHgt, bool pShouldBeOn)
    {
        sprite.Visible = pShouldBeOn && PersistentScript.Instance.IsGameControllerOnLiveLevel;
        if (!sprite.Visible)
            return;
        // Scales the picture to the wanted height: 2 units over a sheet size of 4 gives 0.5.
        sprite.Pose = new(centre, pUnitsHgt / sprite.Sheet.Size.Y, alpha: Alpha);
        if (mAnimTimer.Tick())
            sprite.Frame = Rng.Index(sprite.Sheet.Frames);
    }

    public void DisableItem() => sprite.Visible = false;
}
