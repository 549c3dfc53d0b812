namespace OrchardWorks.Controls;

/// <summary>The templates of the control panel and the displays.</summary>
internal static class ControlTemplates
{
    private const string UI = "Prefabs/InGamePrefabs/InGameUI/";
    private const string Machine = "Prefabs/InGamePrefabs/Machine/";

    public static void AddTo(Templates templates)
    {
        templates.Add(UI + "InGameUIArray", () => new InGameUIArrayScript());
        templates.Add(UI + "InGameUIItem", () => new InGameUIItemScript(Pictures.Controls.On(Layer.Controls)));
        templates.Add(UI + "ButtonSparkArray", () => new ButtonSparkArrayScript());
        templates.Add(UI + "ButtonSparkItem", () => new ButtonSparkItemScript(Pictures.ButtonSparks.On(Layer.ButtonSparks)));

        templates.Add(UI + "HealthBarContainer", () => new HealthBarContainerScript());
        templates.Add(UI + "HealthBarItem", () => new HealthBarItemScript(Pictures.HealthBar.On(Layer.HealthBar)));
        templates.Add(UI + "ScoreArray", () => new ScoreArrayScript());
        templates.Add(UI + "ScoreElement", () => new ScoreElementScript(Pictures.Digits.On(Layer.Digits)));
        templates.Add(UI + "HiScTextElement", () => new HiScElementScript(Pictures.CaptionWords.On(Layer.Caption)));

        templates.Add(Machine + "UnderPulseArray", () => new UnderPulseArrayScript());
        templates.Add(Machine + "UnderPulseItem", () => new UnderPulseItemScript(Pictures.UnderPulse.On(Layer.UnderPulses)));
    }
}
