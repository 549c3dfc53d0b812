namespace OrchardWorks.Core;

/// <summary>The result of a game, kept up to date while the leaderboard's figures come in.</summary>
public sealed class PlayOverDialog(PersistentScript app)
    : DialogMachine<LivePlayFinishedScript>(app, LivePlayFinishedScript.Template, "PlayOver")
{
    private bool mPlayNextPressed;
    private (ResultFigures Figures, ResultTexts Texts)? mShown;

    public void PlayOverContinueButtonClicked()
    {
        App.Saved.sr_selectedLevelNumber = 1;
        App.PlayOneShotSound(SOUND_FX_ONESHOT.BUTTONCLICK, 0.83f);
        mPlayNextPressed = true;
        Log.Info("Play over dialog has sent clicked message");
    }

    /// <summary>Settles the high score and asks for the dialog.</summary>
    internal void EndGame()
    {
        if (IsRequested)
            return;
        App.CheckAndTransferScoreToHigh(pCallFromPlayOverDialogSetup: true);
        Request();
    }

    /// <summary>Drops the request, so that the dialog closes before it is next refreshed.</summary>
    internal void Cancel() => (IsRequested, mPlayNextPressed) = (false, false);

    internal override void Maintain()
    {
        bool shouldBeOpen = IsRequested && !mPlayNextPressed;
        ShowOrClose(shouldBeOpen);
        if (shouldBeOpen)
            UpdatePlayOverText();
        if (!mPlayNextPressed)
            return;

        Log.Info("Play over dialog closed and requested return to intro");
        Cancel();
        App.PrepareForQuitToIntro();
    }

    private void UpdatePlayOverText()
    {
        var figures = ResultFigures.Of(App);
        if (mShown?.Figures != figures)
            mShown = (figures, figures.InWords(App.Language));
        View?.ReceiveBodyText(mShown.Value.Texts);
    }
}
