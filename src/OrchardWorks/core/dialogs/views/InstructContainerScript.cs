/*
 * Builds a two-column help page in the constructor and animates the demonstration on it.
 * MaintainDialog has to be called once a frame: it advances a timer, steps through the CogCycle
 * values in a ring, and passes the step and the elapsed fraction to CogDemonstration, which moves
 * the pictures. The list of buttons on the other side is not touched again once built.
 */
namespace OrchardWorks.Core;

/// <summary>The aim and a demonstration on one side, what the intro's buttons do on the other.</summary>
public sealed class InstructContainerScript : DialogView
{
    public const string Template = "Prefabs/Dialogs/InstructionContainerCanvas";

    private const float TimeForCycle = 3;
    private const float LessonX = -230, LessonWidth = 440;
    private const float TopRowY = 220, RowHeight = 46;

    /// <summary>By <see cref="CogCycle"/>.</summary>
    private static readonly string[] CaptionKeys =
        ["instructcogrotate", "instructcoghorizthru", "instructcogverticalthru"];

    private readonly CogDemonstration mDemonstration;
    private readonly Label mCogChangingText;

    private CogCycle mCogCycleStep;
    private float mCogTimeThroughCurrentCycle;

    internal InstructContainerScript(InstructionsDialog dialog) : base(new(1000, 576), UsualHeight)
    {
        AddHeading(Texts["instructcogtop"], new(LessonX, 226, LessonWidth, 48));
        AddLabel(Texts["instructgoal"], new(LessonX, 160, LessonWidth, 84), fontSize: 19);
        AddReadout(new(LessonX, -68, LessonWidth, 356));
        // CogDemonstration adds its pictures to the canvas without mirroring them, so the box is
        // mirrored here; helpers such as AddLabel do that themselves.
        mDemonstration = new(this, InReadingOrder(new(LessonX, -34, 276, 276)));
        // Empty until the first MaintainDialog call sets the caption.
        mCogChangingText = AddLabel("", new(LessonX, -198, LessonWidth - 44, 60), fontSize: 19, bold: true);
        mCogChangingText.Tint = Cream;

        AddButtonKey();
        AddButton(Texts["gdpragreebuttontext"], new(236, -217, 220, 58), dialog.RequestInstructionsOFF);
    }

    /// <summary>Moves the demonstration on by one frame.</summary>
    public void MaintainDialog()
    {
        mCogTimeThroughCurrentCycle += Time.Delta;
        if (mCogTimeThroughCurrentCycle >= TimeForCycle)
        {
            // Wraps from the last step to the first: (2 + 1) % 3 = 0. CaptionKeys needs one entry
            // for each CogCycle value, in the same order.
            mCogCycleStep = (CogCycle)(((int)mCogCycleStep + 1) % CaptionKeys.Length);
            // Subtracting keeps the overshoot: 2.99 + 0.03 leaves 0.02 for the next step, where a
            // reset to zero would lose it.
            mCogTimeThroughCurrentCycle -= TimeForCycle;
        }
        mCogChangingText.Text = Texts[CaptionKeys[(int)mCogCycleStep]];
        mDemonstration.ManualUpdate(mCogCycleStep, mCogTimeThroughCurrentCycle / TimeForCycle);
    }

    private void AddButtonKey()
    {
        // The pictures leave different margins round their buttons, hence the sizes.
        (SpriteSheet Sheet, int Frame, float Size, string Key)[] rows =
        [
            (Pictures.OptionButtons, 5, 50, "instructplay"),
            (Pictures.SignInKey, 0, 42, "instructsignin"),
            (Pictures.LeaderboardButton, 0, 42, "instructleaderboard"),
            (Pictures.OptionButtons, 4, 46, "instructlocale"),
            (Pictures.OptionButtons, 3, 46, "instructprivacy"),
            (Pictures.OptionButtons, 2, 46, "instructrate"),
            (Pictures.OptionButtons, 17, 46, "instructshare"),
            (Pictures.OptionButtons, 1, 46, "instructinstruct"),
            (Pictures.OptionButtons, 0, 46, "instructquit"),
        ];
        foreach (var (row, (sheet, frame, size, key)) in rows.Index())
        {
            // Rows go down from 220 in steps of 46, so the last, row 8, lies at 220 - 368 = -148.
            float y = TopRowY - row * RowHeight;
            // Even rows get a well, which makes stripes; it is added first so that the picture and
            // text lie over it.
            if (row % 2 == 0)
                AddWell(new(236, y, 432, RowHeight + 2)).Alpha = 0.6f;
            AddPicture(sheet, new(50, y, size, size), frame);
            AddLabel(Texts[key], new(264, y, 356, RowHeight - 4), fontSize: 19, TextAlign.Start);
        }
    }
}
