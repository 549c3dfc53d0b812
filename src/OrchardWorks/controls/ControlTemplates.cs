namespace OrchardWorks.Controls;

/// <summary>The templates of the control panel and the displays.</summary>
internal static class ControlTemplates
{
    public static void AddTo(Templates templates)
    {
        templates.Add("Prefabs/InGamePrefabs/InGameUI/ScoreArray", () => new ScoreArrayScript());
    }
}
