/*
 * Pairs template paths with factories for the classes that declare them; code such as
 * HealthBarContainerScript passes the same constants to Scene.Create. An item's factory hands it a
 * sprite from a picture sheet on a given layer, while an array's takes no argument. The sprites
 * are asked for inside the lambdas, so one is made only when a factory runs.
 */
namespace OrchardWorks.Controls;

/// <summary>The templates of the control panel and the displays.</summary>
internal static class ControlTemplates
{
    public static void AddTo(Templates templates)
    {
        templates.Add(InGameUIArrayScript.Template, () => new InGameUIArrayScript());
        templates.Add(InGameUIItemScript.Template, () => new InGameUIItemScript(Pictures.Controls.On(Layer.Controls)));
        templates.Add(ButtonSparkArrayScript.Template, () => new ButtonSparkArrayScript());
        templates.Add(ButtonSparkItemScript.Template,
            () => new ButtonSparkItemScript(Pictures.ButtonSparks.On(Layer.ButtonSparks)));

        templates.Add(HealthBarContainerScript.Template, () => new HealthBarContainerScript());
        templates.Add(HealthBarItemScript.Template,
            () => new HealthBarItemScript(Pictures.HealthBar.On(Layer.HealthBar)));
        templates.Add(ScoreArrayScript.Template, () => new ScoreArrayScript());
        templates.Add(ScoreElementScript.Template, () => new ScoreElementScript(Pictures.Digits.On(Layer.Digits)));
        // Needed by the score array too: its HighScoreCaption creates two of these, one for each
        // word.
        templates.Add(HiScElementScript.Template, () => new HiScElementScript(Pictures.CaptionWords.On(Layer.Caption)));

        templates.Add(UnderPulseArrayScript.Template, () => new UnderPulseArrayScript());
        templates.Add(UnderPulseItemScript.Template,
            () => new UnderPulseItemScript(Pictures.UnderPulse.On(Layer.UnderPulses)));
    }
}
