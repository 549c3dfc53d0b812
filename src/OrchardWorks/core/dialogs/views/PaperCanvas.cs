namespace OrchardWorks.Core;

/// <summary>Green is for the choice that goes ahead, teal for the others. The values are picture frames.</summary>
public enum Enamel { Green = 0, Teal = 3 }

/// <summary>
/// The look of every dialog: a panel of paper over the dimmed screen, shrunk if the screen is too narrow for it.
/// Boxes are given as a left-to-right reader sees them, and are mirrored for a right-to-left language.
/// </summary>
public abstract class PaperCanvas : Canvas
{
    /// <summary>At this reference height the panel's frame is 36 pixels wide; body text is about 20.</summary>
    protected const float UsualHeight = 600;

    protected internal static readonly Rgb Ink = Rgb.Hex(0x2A1A0E);
    protected static readonly Rgb HeadingInk = Rgb.Hex(0x17505C), Cream = Rgb.Hex(0xFFF4DA);

    private const float WidestInWorld = CameraPlacement.REQUIRED_WIDTH_OF_VISIBLE_SCREEN_MAP_UNITS - 0.5f;
    private const float Dimming = 0.62f;
    private const float PanelCorner = 54, WellCorner = 14, ButtonCorner = 20;
    private const float HeadingSize = 28, CaptionSize = 21;
    private const int SunkTealFrame = 5;

    private static readonly Rgb Night = Rgb.Hex(0x060918);

    private readonly Vector2 mDesignResolution;

    /// <summary>Frames, headings and captions are the same size on screen whatever the reference height.</summary>
    private readonly float mTrimScale;

    protected PaperCanvas(Vector2 panelSize, float referenceHeight = UsualHeight, bool coversGame = false)
        : base(new(panelSize.X, referenceHeight), coversGame)
    {
        mDesignResolution = ReferenceResolution;
        mTrimScale = referenceHeight / UsualHeight;
        Add(new Image(Pictures.Solid, Everywhere) { Tint = Night, Alpha = Dimming });
        Add(new Image(Pictures.DialogPanel, new(Vector2.Zero, panelSize)) { Corner = PanelCorner * mTrimScale });
        FitToScreen();
    }

    /// <summary>The current language; indexed by a key, it gives the text.</summary>
    protected static LanguageChoice Texts => PersistentScript.Instance.Language;

    protected override void AfterEveryFrame() => FitToScreen();

    /// <summary>Where a box goes for a reader of the current language.</summary>
    protected static Box InReadingOrder(Box box) =>
        TextLayout.IsRightToLeft(Texts.Tag) ? box with { Centre = box.Centre with { X = -box.Centre.X } } : box;

    protected Label AddLabel(
        string text, Box box, float fontSize, TextAlign align = TextAlign.Centre, bool bold = false) =>
        Add(new Label(InReadingOrder(box), fontSize, Texts.Tag)
        {
            Text = text,
            Tint = Ink,
            Align = align,
            Bold = bold,
        });

    protected Label AddHeading(string text, Box box)
    {
        var heading = AddLabel(text, box, HeadingSize * mTrimScale, bold: true);
        heading.Tint = HeadingInk;
        return heading;
    }

    protected Image AddPicture(SpriteSheet sheet, Box box, int frame = 0) =>
        Add(new Image(sheet, InReadingOrder(box), frame));

    /// <summary>A shallow well in the paper, for text in <see cref="Ink"/>.</summary>
    protected Image AddWell(Box box) =>
        Add(new Image(Pictures.DialogWell, InReadingOrder(box)) { Corner = WellCorner * mTrimScale });

    /// <summary>A dark enamel window in the paper, for text in <see cref="Cream"/>.</summary>
    protected Image AddReadout(Box box)
    {
        float corner = ButtonCorner * mTrimScale;
        return Add(new Image(Pictures.DialogButton, InReadingOrder(box), SunkTealFrame) { Corner = corner });
    }

    /// <summary>A button looks its best about 56 pixels high, at the usual reference height.</summary>
    protected Button AddButton(string caption, Box box, Action click, Enamel enamel = Enamel.Green)
    {
        box = InReadingOrder(box);
        return Add(new Button(Pictures.DialogButton, box, (int)enamel, click)
        {
            Corner = ButtonCorner * mTrimScale,
            HasStateFrames = true,
            Caption = new(box.Inset(16 * mTrimScale, 8 * mTrimScale), CaptionSize * mTrimScale, Texts.Tag)
            {
                Text = caption,
                Tint = Cream,
                Bold = true,
                HasShadow = true,
            },
        });
    }

    private void FitToScreen()
    {
        float need = CameraPlacement.Instance.PhysicalView.Size.Y * mDesignResolution.X / mDesignResolution.Y;
        ReferenceResolution = mDesignResolution * Math.Max(1, need / WidestInWorld);
    }
}
