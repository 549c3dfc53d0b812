/*
 * Resizes one game through several windows and checks the camera's view and its edge masks. The
 * view always holds 18 by 10 units and grows in one direction to fit. At 1024 by 768 it is 18 by
 * 13.5, so each mask is (13.5 - 10) / 2 = 1.75 high. A window of no size keeps the previous view.
 */
namespace OrchardWorks.Tests;

public class ScreenTests
{
    [Fact]
    public void The_view_is_refitted_and_masked_on_every_change_of_size()
    {
        using var game = new HeadlessGame();
        (int Width, int Height, Vector2 View, Vector2? Mask)[] sizes =
        [
            (1920, 1080, new(18, 10.125f), new(18.1f, 0.0625f)),
            (1024, 768, new(18, 13.5f), new(18.1f, 1.75f)),
            (0, 0, new(18, 13.5f), new(18.1f, 1.75f)),
            (2160, 1080, new(20, 10), new(1.1f, 10)),
            (1800, 1000, new(18, 10), null),
        ];
        foreach (var (width, height, view, mask) in sizes)
        {
            game.Resize(width, height);
            Near.Equal(view, game.Camera.PhysicalView.Size);
            Assert.Equal(mask is null ? 0 : 2, game.Shown(Layer.EdgeMasks).Count());
            Assert.All(game.Shown(Layer.EdgeMasks), sprite => Near.Equal(mask!.Value, sprite.Pose.Scale));
        }
    }
}
