namespace OrchardWorks.Frontend;

/// <summary>The templates of the intro.</summary>
internal static class FrontendTemplates
{
    public static void AddTo(Templates templates)
    {
        Add("IntroMasterObject", () => new IntroMasterScript());
        Add("IntroStarfield", () => new IntroStarfieldScript(Pictures.Starfield.On(Layer.Starfield)));
        Add("OtherOptionContainer", () => new OtherOptionContainerScript());
        Add("OtherOptionItem", () => new OtherOptionItemScript(Pictures.OptionButtons.On(Layer.IntroButtons)));

        void Add(string name, Func<object> create) => templates.Add("Prefabs/IntroPrefabs/" + name, create);
    }
}
