namespace OrchardWorks.Controls;

/// <summary>The templates of the control panel and the displays.</summary>
internal static class ControlTemplates
{
    private const string UI = "Prefabs/InGamePrefabs/InGameUI/";
    private const string Machine = "Prefabs/InGamePrefabs/Machine/";

    public static void AddTo(Templates templates)
    {
        templates.Add(UI + "ScoreArray", () => new ScoreArrayScript());
        templates.Add(UI + "ScoreElement", () => new ScoreElementScript(Pictures.Digits.On(Layer.Digits)));
        templates.Add(UI + "HiScTextElement", () => new HiScElementScript(Pictures.CaptionWords.On(Layer.Caption)));

        templates.Add(Machine + "UnderPulseArray", () => new UnderPulseArrayScript());
        templates.Add(Machine + "UnderPulseItem", () => new UnderPulseItemScript(Pictures.UnderPulse.On(Layer.UnderPulses)));
    }
}
