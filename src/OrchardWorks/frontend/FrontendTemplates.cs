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
        Add("GMSOptionsContainer", () =>
            new GMSContainerScript([.. GMSWidgetKind.All.Select(kind => new GMSWidget(kind))]));

        Add("HighTable/HighTableContainer", () => new HighTableContainerScript());
        Add("HighTable/HighTableTitleItem", () => TablePiece(Pictures.TableTitle, Layer.TableItems));
        Add("HighTable/HighTableUnderBar", () => TablePiece(Pictures.TableUnderBar, Layer.TableUnderBars));
        Add("HighTable/HighTableIcon", () => TablePiece(Pictures.TableIcons, Layer.TableItems));
        Add("HighTable/HighTableTextItem", () => TablePiece(Pictures.TableLabels, Layer.TableItems));

        Add("TitleWidget/TitleWidgetContainer", () => new TitleWidgetContainerScript());
        Add("TitleWidget/TitleBaseSection", () => TitlePiece(Pictures.TitlePlate, Layer.TitlePlate));
        Add("TitleWidget/TitleWordSection", () => TitlePiece(Pictures.TitleWords, Layer.TitleWords));

        void Add(string name, Func<object> create) => templates.Add("Prefabs/IntroPrefabs/" + name, create);
    }

    private static IntroPiece TablePiece(SpriteSheet sheet, Layer layer) =>
        new(sheet.On(layer), HighTableContainerScript.APPEAR_TIMER);

    private static IntroPiece TitlePiece(SpriteSheet sheet, Layer layer) =>
        new(sheet.On(layer), TitleWidgetContainerScript.APPEAR_TIMER);
}
