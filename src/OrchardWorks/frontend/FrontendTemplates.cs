/*
 * Registers, under the name that each class declares, a factory for every object that the intro is
 * built from. The names are the constants that IntroMasterScript passes to Scene.Create, so they
 * have to be registered before an intro is created.
 */
namespace OrchardWorks.Frontend;

/// <summary>The templates of the intro.</summary>
internal static class FrontendTemplates
{
    public static void AddTo(Templates templates)
    {
        // Making this one creates five of the others in turn, through its fields and its
        // constructor.
        templates.Add(IntroMasterScript.Template, () => new IntroMasterScript());
        templates.Add(IntroStarfieldScript.Template,
            () => new IntroStarfieldScript(Pictures.Starfield.On(Layer.Starfield)));
        templates.Add(OtherOptionContainerScript.Template, () => new OtherOptionContainerScript());
        templates.Add(OtherOptionItemScript.Template,
            () => new OtherOptionItemScript(Pictures.OptionButtons.On(Layer.IntroButtons)));
        // The widgets are made inside the factory, one for each kind, so each container gets its
        // own set.
        templates.Add(GMSContainerScript.Template, () =>
            new GMSContainerScript([.. GMSWidgetKind.All.Select(kind => new GMSWidget(kind))]));

        templates.Add(HighTableContainerScript.Template, () => new HighTableContainerScript());
        templates.Add(HighTableContainerScript.TitleTemplate, () => TablePiece(Pictures.TableTitle, Layer.TableItems));
        // The bars have a layer of their own, while title, icons and labels share one.
        templates.Add(HighTableRow.UnderBarTemplate, () => TablePiece(Pictures.TableUnderBar, Layer.TableUnderBars));
        templates.Add(HighTableRow.IconTemplate, () => TablePiece(Pictures.TableIcons, Layer.TableItems));
        templates.Add(HighTableRow.LabelTemplate, () => TablePiece(Pictures.TableLabels, Layer.TableItems));

        templates.Add(TitleWidgetContainerScript.Template, () => new TitleWidgetContainerScript());
        templates.Add(TitleWidgetContainerScript.BaseSectionTemplate,
            () => TitlePiece(Pictures.TitlePlate, Layer.TitlePlate));
        templates.Add(TitleWidgetContainerScript.WordSectionTemplate,
            () => TitlePiece(Pictures.TitleWords, Layer.TitleWords));
    }

    /// <summary>
    /// Takes its time from the table's container, so that the pieces of the table share one timer
    /// value.
    /// </summary>
    private static IntroPiece TablePiece(SpriteSheet sheet, Layer layer) =>
        new(sheet.On(layer), HighTableContainerScript.APPEAR_TIMER);

    /// <summary>
    /// The same for the title, with the timer value of its own container.
    /// </summary>
    private static IntroPiece TitlePiece(SpriteSheet sheet, Layer layer) =>
        new(sheet.On(layer), TitleWidgetContainerScript.APPEAR_TIMER);
}
