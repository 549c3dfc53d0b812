/*
 * Asks the player for a rating, and opens the store page if they agree. Either click withdraws the
 * request, and the next Maintain closes the view.
 */
namespace OrchardWorks.Core;

/// <summary>The like-it-rate-it message.</summary>
public sealed class MessageDialog(PersistentScript app)
    : DialogMachine<MessageBoxContainerScript>(app, MessageBoxContainerScript.Template, "Message")
{
    /// <summary>
    /// Set by the rate button and used up by one Maintain, so a click opens the store page once.
    /// </summary>
    private bool mWantsToRate;

    protected override string RequestLine => "[PersistentClass] User is requesting Simple Message Dialog";

    public void UserHasClickedOnMessageDialog()
    {
        IsRequested = false;
        App.PlayOneShotSound(SOUND_FX_ONESHOT.BUTTON_PRESS_02, 1.25f);
    }

    public void UserHasClickedRateOnMessageDialog()
    {
        (IsRequested, mWantsToRate) = (false, true);
        App.PlayOneShotSound(SOUND_FX_ONESHOT.COLLECT_STAR_01);
    }

    internal override void Maintain()
    {
        // Runs first so that the view is closed before the store page opens.
        base.Maintain();
        if (!mWantsToRate)
            return;
        mWantsToRate = false;
        App.LinkToRateApp();
    }

    protected override void Configure(MessageBoxContainerScript view)
    {
        Log.Info("[PersistentClass] Showing LikeitRateIt message dialog");
        var texts = App.Language;
        string[] paragraphs = [texts["likeitrateitline1"], texts["likeitrateitline2"], texts["likeitrateitline3"]];
        view.SetBodyText(string.Join("\n\n", paragraphs), pShowRateBtn: true);

        // Whatever the answer, the count towards the next asking starts again.
        App.Saved.sr_numLaunches = 0;
        // From 0, the sixth later launch brings the count to 6, where PersistentScript asks again
        // unless the rate link has been followed.
        App.SaveData();
    }
}
