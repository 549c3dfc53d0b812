/*
 * Takes the world's best and the player's rank from the game services, then moves the title halves
 * and the three rows. The player's own best is read straight from the app each frame and is not
 * held back during a load. A figure that is null makes its row show dashes, and one shared loop
 * keeps the dashes of all rows in step.
 */
using OrchardWorks.Controls;
using OrchardWorks.Core;
using static OrchardWorks.Frontend.HighTableRow.UnderBar;

namespace OrchardWorks.Frontend;

/// <summary>The intro's high-score table: the best score of all, the player's own best and the player's rank.</summary>
public sealed class HighTableContainerScript : SceneObject
{
    public const string Template = "Prefabs/IntroPrefabs/HighTable/HighTableContainer";
    public const string TitleTemplate = "Prefabs/IntroPrefabs/HighTable/HighTableTitleItem";
    public const float APPEAR_TIMER = 0.5f;

    private const float DASH_FRAME_ANIM_STEP_TIME = 0.1f;
    private const int DashFrames = 6;

    /// <summary>A quicker load leaves the old figures standing, or each reload would make them blink.</summary>
    private const float UnnoticedLoadTime = 0.25f;

    private readonly IntroPiece[] mTitleArray = Scene.Create<IntroPiece>(TitleTemplate, HighTableLayout.Title.Length);

    /// <summary>
    /// The number picks the row's layout, icon and label, and the colour is that of its bar when it
    /// has a figure.
    /// </summary>
    private readonly HighTableRow mWorldRow = new(0, MID_LFT);
    private readonly HighTableRow mUserRow = new(1, LIGHT_LFT);
    private readonly HighTableRow mRankRow = new(2, DARK_LFT);

    private FrameLoop mDashes = new(DashFrames, DASH_FRAME_ANIM_STEP_TIME);
    private float mTimeLoading;
    private long? mWorldHigh;
    private long? mRank;

    protected override void EveryFrame()
    {
        var app = PersistentScript.Instance;
        TakeFigures(app.GameServices);

        for (int half = 0; half < mTitleArray.Length; half++)
        {
            var (box, turns) = HighTableLayout.Title[half];
            // The left half starts one width (3.15) beyond the field and the right half two (6.3),
            // so they keep their order on the way in.
            var flight = HighTableLayout.FromTheRight(box, turns, widths: half + 1);
            mTitleArray[half].ManualUpdate(flight, app.Language.FrameOf(half));
        }
        int dashFrame = ScoreElementScript.DASH_1 + mDashes.Advance();
        mWorldRow.ManualUpdate(mWorldHigh, dashFrame);
        mUserRow.ManualUpdate(app.KnownHighScore, dashFrame);
        mRankRow.ManualUpdate(mRank, dashFrame);
    }

    private void TakeFigures(GameServices services)
    {
        // Counts only the load in progress, and goes back to 0 as soon as none is running.
        mTimeLoading = services.IsExtractingHighScores ? mTimeLoading + Time.Delta : 0;
        // With frames of 0.1 s, the old figures stand at 0.1 and 0.2, and at 0.3 the current ones
        // are taken, even if that means dashes.
        if (services.IsExtractingHighScores && mTimeLoading < UnnoticedLoadTime)
            return;
        mWorldHigh = services.IsWorldHighValid ? services.WorldHigh : null;
        mRank = services.IsUserRankValid ? services.UserRank : null;
    }
}
