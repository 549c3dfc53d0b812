/*
 * Pairs each template name with a lambda that builds the object, which is how Scene.Create can be
 * asked for one by name. The array scripts take no sprite; those for dust, sparks and arrows
 * create their own elements by template as they are built. Both entries must therefore be
 * registered before such an array is created, though their order in here doesn't matter.
 */
namespace OrchardWorks.Machine;

/// <summary>The templates of the machine's effects, its frame and its wheels.</summary>
internal static class EffectTemplates
{
    public static void AddTo(Templates templates)
    {
        templates.Add(CogDustArrayScript.Template, () => new CogDustArrayScript());
        templates.Add(GemSparkArrayScript.Template, () => new GemSparkArrayScript());
        templates.Add(TouchArrowArrayScript.Template, () => new TouchArrowArrayScript());
        templates.Add(ProjectileArrayScript.Template, () => new ProjectileArrayScript());
        templates.Add(BaseMachineArrayScript.Template, () => new BaseMachineArrayScript());
        templates.Add(SpinWheelArrayScript.Template, () => new SpinWheelArrayScript());

        // The sprite is made inside the lambda, so every element gets its own. Made outside, one
        // sprite would be shared by a whole pool, and its elements could not be placed or hidden
        // separately.
        templates.Add(CogDustElementScript.Template,
            () => new CogDustElementScript(Pictures.CogDust.On(Layer.CogDust)));
        templates.Add(GemSparkElementScript.Template,
            () => new GemSparkElementScript(Pictures.GemSparks.On(Layer.GemSparks)));
        templates.Add(TouchArrowSingleScript.Template,
            () => new TouchArrowSingleScript(Pictures.TouchArrow.On(Layer.TouchArrows)));
        templates.Add(CogBlockedOverlayScript.Template,
            () => new CogBlockedOverlayScript(Pictures.BlockedOverlay.On(Layer.BlockedOverlays)));
        templates.Add(SmallExplodeItemScript.Template,
            () => new SmallExplodeItemScript(Pictures.Explosion.On(Layer.Explosions)));
        // Both pictures share a layer here, while the game-over letters and shade further down
        // have one each.
        templates.Add(FlyingScoreScript.Template, () => new FlyingScoreScript(
            Pictures.FlyingScores.On(Layer.FlyingScores), Pictures.FlyingScoreLights.On(Layer.FlyingScores)));
        templates.Add(ElectricElementScript.Template,
            () => new ElectricElementScript(Pictures.Laser.On(Layer.Lasers)));
        templates.Add(GameOverElementScript.Template, () => new GameOverElementScript(
            Pictures.GameOverLetters.On(Layer.GameOverLetters), Pictures.GameOverShade.On(Layer.GameOverShades)));
        templates.Add(BaseMachineElementScript.Template,
            () => new BaseMachineElementScript(Pictures.MachineFrame.On(Layer.MachineFrame)));
        templates.Add(SingleSpinWheelScript.Template,
            () => new SingleSpinWheelScript(Pictures.Wheel.On(Layer.Wheels)));
        templates.Add(SpinnerTimerHalfScript.Template,
            () => new SpinnerTimerHalfScript(Pictures.TimerHalf.On(Layer.TimerBars)));
        templates.Add(SpinnerFullHalfPulseScript.Template,
            () => new SpinnerFullHalfPulseScript(Pictures.PulseHalf.On(Layer.WheelPulses)));
    }
}
