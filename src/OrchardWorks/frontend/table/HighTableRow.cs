using OrchardWorks.Controls;
using OrchardWorks.Core;
using static OrchardWorks.Frontend.HighTableLayout;

namespace OrchardWorks.Frontend;

/// <summary>One row of the high-score table: an icon, a label and a number on a bar.</summary>
internal sealed class HighTableRow(int index, HighTableRow.UnderBar colour)
{
    public const string UnderBarTemplate = "Prefabs/IntroPrefabs/HighTable/HighTableUnderBar";
    public const string IconTemplate = "Prefabs/IntroPrefabs/HighTable/HighTableIcon";
    public const string LabelTemplate = "Prefabs/IntroPrefabs/HighTable/HighTableTextItem";

    private readonly IntroPiece[] mUnderBar = Scene.Create<IntroPiece>(UnderBarTemplate, Rows[index].UnderBar.Length);

    private readonly IntroPiece mIcon = Scene.Create<IntroPiece>(IconTemplate);
    private readonly IntroPiece mLabel = Scene.Create<IntroPiece>(LabelTemplate);

    private readonly ScoreArrayScript mDigits = Scene.Create<ScoreArrayScript>(ScoreArrayScript.Template);

    /// <summary>The frame of a bar's left edge. Those of its middle and its right edge follow.</summary>
    public enum UnderBar { BLANK_LFT = 0, DARK_LFT = 3, MID_LFT = 6, LIGHT_LFT = 9 }

    /// <summary>Without a number, the row shows dashes on a blank bar.</summary>
    public void ManualUpdate(long? number, int dashFrame)
    {
        var layout = Rows[index];
        var language = PersistentScript.Instance.Language;
        int bar = (int)(number is null ? UnderBar.BLANK_LFT : colour);
        for (int piece = 0; piece < mUnderBar.Length; piece++)
            mUnderBar[piece].ManualUpdate(FromBelow(layout.UnderBar[piece]), bar + piece);
        mIcon.ManualUpdate(FromBelow(layout.Icon), index);
        mLabel.ManualUpdate(FromTheRight(layout.Label, layout.LabelTurns), language.FrameOf(index));
        mDigits.ManualUpdate(IntroMasterScript.IsCurrentAndRequired, number, layout.Number.Centre, dashFrame);
    }
}
