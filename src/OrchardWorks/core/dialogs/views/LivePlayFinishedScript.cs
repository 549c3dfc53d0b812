namespace OrchardWorks.Core;

/// <summary>The result: a verdict, four figures in a dark window, and the button that leads on.</summary>
public sealed class LivePlayFinishedScript : DialogView
{
    public const string Template = "Prefabs/Dialogs/LivePlayFinishedDialog";

    /// <summary>Each channel of a highlighted line's colour is at least this.</summary>
    private const float Paleness = 0.75f;

    private static readonly Rgb Gold = Rgb.Hex(0xF0CB6E);

    private readonly Label MainTextTop, MainTextBtm;
    private readonly Label Score_Current_Text, Score_LocalHigh_Text, Score_WorldHigh_Text, Score_WorldRank_Text;

    internal LivePlayFinishedScript(PlayOverDialog dialog) : base(new(400, 420), referenceHeight: 480)
    {
        MainTextTop = AddHeading("", new(0, 156, 324, 42));
        AddReadout(new(0, 44, 332, 172));
        Score_Current_Text = AddFigure(y: 96, fontSize: 26, Cream);
        Score_LocalHigh_Text = AddFigure(y: 53, fontSize: 17, Gold);
        Score_WorldHigh_Text = AddFigure(y: 21, fontSize: 17, Gold);
        Score_WorldRank_Text = AddFigure(y: -11, fontSize: 17, Gold);
        MainTextBtm = AddLabel("", new(0, -63, 324, 32), fontSize: 16);
        // ContinueButton puts its pictures on the canvas unmirrored, which makes no difference at
        // X 0.
        NextLevelButton = new(this, new(0, -129, 92, 92), dialog.PlayOverContinueButtonClicked);
    }

    public ContinueButton NextLevelButton { get; }

    /// <summary>Called every frame, which makes the highlighted lines flicker.</summary>
    public void ReceiveBodyText(in ResultTexts texts)
    {
        (MainTextTop.Text, MainTextBtm.Text, Score_Current_Text.Text) = (texts.Top, texts.Bottom, texts.Score);
        Show(Score_LocalHigh_Text, texts.LocalHigh);
        Show(Score_WorldHigh_Text, texts.WorldHigh);
        Show(Score_WorldRank_Text, texts.WorldRank);
    }

    protected override void EveryFrame() => NextLevelButton.ManualUpdate();

    private static void Show(Label label, ResultLine line)
    {
        label.Text = line.Text;
        // Other lines are left untouched, so they keep the gold from the constructor until they
        // are first good news.
        if (line.IsGoodNews)
            label.Tint = Rgb.Random(Paleness);
    }

    private Label AddFigure(float y, float fontSize, Rgb colour)
    {
        // The height follows the font: 1.8 * 17 = 30.6, which fits the spacing of 32 between the
        // lower three figures.
        var label = AddLabel("", new(0, y, 296, 1.8f * fontSize), fontSize, bold: true);
        label.Tint = colour;
        return label;
    }
}
