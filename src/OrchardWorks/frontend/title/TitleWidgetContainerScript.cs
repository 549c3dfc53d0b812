/*
 * Hands each piece of the title its flight from TitleLayout once a frame. Nothing here starts or
 * ends the movement: each IntroPiece follows IntroMasterScript.IsWanted by itself.
 */
namespace OrchardWorks.Frontend;

/// <summary>The game's title: a plate of two halves with four words on it.</summary>
public sealed class TitleWidgetContainerScript : SceneObject
{
    public const string Template = "Prefabs/IntroPrefabs/TitleWidget/TitleWidgetContainer";
    public const string BaseSectionTemplate = "Prefabs/IntroPrefabs/TitleWidget/TitleBaseSection";
    public const string WordSectionTemplate = "Prefabs/IntroPrefabs/TitleWidget/TitleWordSection";
    public const float APPEAR_TIMER = 0.75f;

    /// <summary>
    /// Sized from the layout, so that each piece has a flight at its own index.
    /// </summary>
    private readonly IntroPiece[] mBaseSections =
        Scene.Create<IntroPiece>(BaseSectionTemplate, TitleLayout.BaseSections.Length);

    private readonly IntroPiece[] mWordSections =
        Scene.Create<IntroPiece>(WordSectionTemplate, TitleLayout.WordSections.Length);

    protected override void EveryFrame()
    {
        // The index picks both flight and picture, so the order in TitleLayout must match the
        // order of the frames.
        for (int i = 0; i < mBaseSections.Length; i++)
            mBaseSections[i].ManualUpdate(TitleLayout.BaseSections[i], frame: i);
        for (int i = 0; i < mWordSections.Length; i++)
            mWordSections[i].ManualUpdate(TitleLayout.WordSections[i], frame: i);
    }
}
