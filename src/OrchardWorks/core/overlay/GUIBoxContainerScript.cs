/*
 * Draws one overlay message as text on a sliced picture sized to fit it. OverlayMessages creates
 * the box and then calls requestTextBox or disableContainer, which only set the message that the
 * next DrawGui reads. The enum's numbers index Contents, so both must keep the same order.
 */
namespace OrchardWorks.Core;

/// <summary>The overlay messages.</summary>
public enum GUI_BOX_TYPES
{
    TEST_TEXT,
    UNLOCK_QUICK_REWARD_MESSAGE,
    UPGRADE_QUICK_REWARD_MESSAGE,
    TOUCH_SCREEN_TO_BEGIN,
}

/// <summary>One overlay box: a slip of paper a little larger than its text.</summary>
internal sealed class GUIBoxContainerScript(LanguageChoice language) : SceneObject
{
    public const string Template = "Prefabs/UnderlyingStuff/GUIBoxContainer";

    private const AnchorFlags Centred = AnchorFlags.V_CTR | AnchorFlags.H_CTR;
    private const float BoxToText = 1.2f;
    private const float FontToScreenHeight = 0.04f, CornerToFont = 0.5f;

    /// <summary>By <see cref="GUI_BOX_TYPES"/>.</summary>
    private static readonly (string Key, BoxAnchor Anchor)[] Contents =
    [
        ("teststring", new(Centred, 0, -45)),
        ("quickunlockmessage", new(Centred, 0, 22)),
        ("quickupgrademessage", new(Centred, 0, 34)),
        ("touchscreentobegin", new(Centred, 0, 10)),
    ];

    private GUI_BOX_TYPES? contentStringRequested;
    /// <summary>
    /// The last layout measured and its size: the host measures again only when the text, tag, font
    /// size or room differs.
    /// </summary>
    private (TextLayout Layout, Vector2 Size) mMeasured;

    public void requestTextBox(GUI_BOX_TYPES pContentNum) => contentStringRequested = pContentNum;

    public void disableContainer() => contentStringRequested = null;

    protected override void DrawGui(DrawList list)
    {
        // As uint a negative number becomes huge, so one comparison rejects both ends.
        if (contentStringRequested is not { } content || (uint)content >= Contents.Length)
            return;

        var (key, anchor) = Contents[(int)content];
        var engine = GameEngine.Current;
        float fontSize = FontToScreenHeight * engine.ScreenSize.Y;
        // Text that fills this room still gives a box no larger than the screen, as the box is 1.2
        // times the text.
        var layout = new TextLayout(language[key], language.Tag, fontSize, engine.ScreenSize / BoxToText, Bold: true);
        if (layout != mMeasured.Layout)
            mMeasured = (layout, engine.Host.MeasureText(layout));

        // Text of 200 by 20 pixels gives a box of 240 by 24.
        var box = anchor.Place(Vector2.Truncate(BoxToText * mMeasured.Size), engine.ScreenSize);
        list.AddSliced(Pictures.DialogWell, 0, box, CornerToFont * fontSize, Vector4.One);
        list.AddText(layout with { Room = box.Size }, box.Centre, PaperCanvas.Ink.Premultiplied(1));
    }
}
