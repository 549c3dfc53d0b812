/*
 * Checks that the overlay shows over a cog only while the level is live and the cog is blocked,
 * and that its picture flickers meanwhile.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public class BlockedOverlayTests
{
    [Fact]
    public void The_overlay_flickers_over_a_blocked_cog_during_play_only()
    {
        bool blocked = true;
        using var overlay = new Exhibit<CogBlockedOverlayScript>(
            CogBlockedOverlayScript.Template, subject => subject.ManualUpdate(new(2, -0.5f), 2, blocked));
        overlay.Step();
        Assert.Empty(overlay.Shown(Layer.BlockedOverlays));

        overlay.Game.App.PrepareForReplayLevel();
        overlay.Game.RunUntil(() => overlay.Game.App.IsGameControllerOnLiveLevel);
        List<int> frames = [];
        for (int i = 0; i < 64; i++)
        {
            overlay.Step();
            var sprite = Assert.Single(overlay.Shown(Layer.BlockedOverlays));
            Assert.Equal(new Pose(new(2, -0.5f), 2, alpha: 0.5f), sprite.Pose);
            frames.Add(sprite.Frame);
        }
        // The 64 frames make 63 pairs, so 5 to 10 changes mean that a picture is held for several
        // frames.
        Assert.InRange(frames.Zip(frames.Skip(1)).Count(pair => pair.First != pair.Second), 5, 10);

        blocked = false;
        overlay.Step();
        Assert.Empty(overlay.Shown(Layer.BlockedOverlays));
    }
}
