/*
 * Runs the dust, spark, arrow, projectile and wheel effects together and requires that their
 * frames allocate no memory. Everything is created and started before the measurement, so that
 * only the running cost counts.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public class EffectAllocationTests
{
    [Fact]
    public void All_effects_at_once_allocate_nothing()
    {
        using var game = HeadlessGame.OnIntro();
        var dust = Scene.Create<CogDustArrayScript>(CogDustArrayScript.Template);
        var sparks = Scene.Create<GemSparkArrayScript>(GemSparkArrayScript.Template);
        var arrows = Scene.Create<TouchArrowArrayScript>(TouchArrowArrayScript.Template);
        var projectiles = Scene.Create<ProjectileArrayScript>(ProjectileArrayScript.Template);
        var wheels = Scene.Create<SpinWheelArrayScript>(SpinWheelArrayScript.Template);
        wheels.StartAppearing();
        projectiles.InitGameOverFirework();

        Allocations.AssertNone(game, () => RunBusily(frames: 150));

        // Each frame refills the effects, so they don't fade out and leave later frames idle. Dust
        // has no update call of its own because the game's step moves it, while sparks,
        // projectiles and wheels must be updated by hand.
        void RunBusily(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                game.Step();
                sparks.AddGemEdgeSparks(Vector2.Zero, 8, SparkType.CLOUD, SparkDirection.Up);
                sparks.ManualUpdate();
                arrows.RemoveArrows();
                arrows.AssignFadingArrow(new(Vector2.Zero, 1), Vector2.UnitX);
                arrows.MaintainFadingArrows(dust);
                projectiles.AddFlyingScore(AVAILABLE_SCORES.SCORE_10, Vector2.Zero);
                projectiles.ReceiveActiveLaserDetails(
                    new(0, new(-3, 0), new(3, 0), new(0, Vertical: (new(0.5f, 2), new(-0.5f, -2)))));
                projectiles.ManualUpdate();
                wheels.ReceiveTimerBarStateInfo(0, TimerBarState.Blocked, 1);
                wheels.ReceiveTimerBarStateInfo(1, TimerBarState.Spinning, 0.5f);
                wheels.ManualUpdate();
            }
        }
    }
}
