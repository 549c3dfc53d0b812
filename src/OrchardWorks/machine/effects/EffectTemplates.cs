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

        Add(CogDustElementScript.Template, Pictures.CogDust, Layer.CogDust,
            sprite => new CogDustElementScript(sprite));
        Add(GemSparkElementScript.Template, Pictures.GemSparks, Layer.GemSparks,
            sprite => new GemSparkElementScript(sprite));
        Add(TouchArrowSingleScript.Template, Pictures.TouchArrow, Layer.TouchArrows,
            sprite => new TouchArrowSingleScript(sprite));
        Add(CogBlockedOverlayScript.Template, Pictures.BlockedOverlay, Layer.BlockedOverlays,
            sprite => new CogBlockedOverlayScript(sprite));
        Add(SmallExplodeItemScript.Template, Pictures.Explosion, Layer.Explosions,
            sprite => new SmallExplodeItemScript(sprite));
        Add(FlyingScoreScript.Template, Pictures.FlyingScores, Layer.FlyingScores,
            sprite => new FlyingScoreScript(sprite, Pictures.FlyingScoreLights.On(Layer.FlyingScores)));
        Add(ElectricElementScript.Template, Pictures.Laser, Layer.Lasers,
            sprite => new ElectricElementScript(sprite));
        Add(GameOverElementScript.Template, Pictures.GameOverLetters, Layer.GameOverLetters,
            sprite => new GameOverElementScript(sprite, Pictures.GameOverShade.On(Layer.GameOverShades)));
        Add(BaseMachineElementScript.Template, Pictures.MachineFrame, Layer.MachineFrame,
            sprite => new BaseMachineElementScript(sprite));
        Add(SingleSpinWheelScript.Template, Pictures.Wheel, Layer.Wheels,
            sprite => new SingleSpinWheelScript(sprite));
        Add(SpinnerTimerHalfScript.Template, Pictures.TimerHalf, Layer.TimerBars,
            sprite => new SpinnerTimerHalfScript(sprite));
        Add(SpinnerFullHalfPulseScript.Template, Pictures.PulseHalf, Layer.WheelPulses,
            sprite => new SpinnerFullHalfPulseScript(sprite));

        void Add(string path, SpriteSheet pictures, Layer layer, Func<Sprite, object> create) =>
            templates.Add(path, () => create(pictures.On(layer)));
    }
}
