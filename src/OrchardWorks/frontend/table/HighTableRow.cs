using OrchardWorks.Controls;
using OrchardWorks.Core;

namespace OrchardWorks.Frontend;

/// <summary>One row of the high-score table: an icon, a label and a number on a bar.</summary>
internal sealed class HighTableRow(int index, HighTableRow.UnderBar colour)
{
    private readonly IntroPiece[] mUnderBar = Scene.Create<IntroPiece>("Prefabs/IntroPrefabs/HighTable/HighTableUnderBar", 3);
    private readonly IntroPiece mIcon = Scene.Create<IntroPiece>("Prefabs/IntroPrefabs/HighTable/HighTableIcon");
    private readonly IntroPiece mLabel = Scene.Create<IntroPiece>("Prefabs/IntroPrefabs/HighTable/HighTableTextItem");
    private readonly ScoreArrayScript mDigits = Scene.Create<ScoreArrayScript>("Prefabs/InGamePrefabs/InGameUI/ScoreArray");

    /// <summary>The frame of a bar's left edge. Those of its middle and its right edge follow.</summary>
    public enum UnderBar { BLANK_LFT = 0, DARK_LFT = 3, MID_LFT = 6, LIGHT_LFT = 9 }

    /// <summary>Without a number, the row shows dashes on a blank bar.</summary>
    public void ManualUpdate(long? number, int dashFrame)
    {
        var layout = HighTableLayout.Rows[index];
        int bar = (int)(number is null ? UnderBar.BLANK_LFT : colour);
        for (int piece = 0; piece < mUnderBar.Length; piece++)
            mUnderBar[piece].ManualUpdate(layout.UnderBar[piece], bar + piece);
        mIcon.ManualUpdate(layout.Icon, index);
        mLabel.ManualUpdate(layout.Label, PersistentScript.Instance.Language.FrameOf(index));
        mDigits.ManualUpdate(IntroMasterScript.IsCurrentAndRequired, number, layout.Number.Centre, dashFrame);
    }
}
