namespace OrchardWorks.Frontend;

/// <summary>The templates of the intro.</summary>
internal static class FrontendTemplates
{
    public static void AddTo(Templates templates)
    {
        templates.Add("Prefabs/IntroPrefabs/IntroMasterObject", () => new IntroMasterScript());
    }
}
