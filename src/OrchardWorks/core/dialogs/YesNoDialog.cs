/*
 * Runs one shared yes/no dialog for three questions. Ask stores the question and requests the
 * dialog, Configure fills the view from the table, and a click only records the answer. Maintain
 * then withdraws the dialog and carries the answer out, so it has to be called repeatedly for a
 * click to take effect.
 */
using static OrchardWorks.Core.SOUND_FX_ONESHOT;

namespace OrchardWorks.Core;

/// <summary>
/// The numeric values index Questions, so the two must keep the same order.
/// </summary>
public enum YesNoQuestion { Quit, Rate, Share }

/// <summary>Asks whether to quit, to rate the game or to share it.</summary>
public sealed class YesNoDialog(PersistentScript app)
    : DialogMachine<YesNoContainerScript>(app, YesNoContainerScript.Template, "YesNo")
{
    /// <summary>By <see cref="YesNoQuestion"/>.</summary>
    private static readonly (string Topic, string Key, QuestionIcon Icon)[] Questions =
    [
        ("Quit Game", "yesnoquitgame", QuestionIcon.QUIT),
        ("Rate App", "yesnorateapp", QuestionIcon.RATE),
        ("Share App", "yesnoshareapp", QuestionIcon.SHARE),
    ];

    private YesNoQuestion mQuestion;
    /// <summary>
    /// Null until a button is clicked; Maintain takes either value as the sign to close and act.
    /// </summary>
    private bool? mAnswer;

    protected override string RequestLine => "[PersistentClass] User is requesting Yes No Dialog";

    public void UserHasMadeYesNoChoice(bool pYes)
    {
        mAnswer = pYes;
        Log.Info(pYes ? "[PersistentClass] User says YES" : "[PersistentClass] User says NO");
    }

    /// <summary>A question that is asked while another stands is dropped.</summary>
    internal void Ask(YesNoQuestion question)
    {
        // Keeps the standing question, so that a yes meant for Rate cannot end up answering Quit.
        if (!IsRequested)
            mQuestion = question;
        Request();
    }

    internal override void Maintain()
    {
        ShowOrClose(IsRequested && mAnswer is null);
        // While mAnswer is null no case matches and nothing happens; a no is handled alike for all
        // questions.
        switch (mAnswer, mQuestion)
        {
            case (true, YesNoQuestion.Quit):
                Log.Info("[PersistentClass] Quitting application....");
                App.PlayOneShotSound(BUTTON_PRESS_03);
                GameEngine.Current.Host.Quit();
                break;
            case (true, YesNoQuestion.Rate):
                // Kept as it is: the line names the store the game was first sold in, whichever store the link opens.
                Log.Info("[PersistentClass] Link to google play....");
                Finish(COLLECT_STAR_03);
                App.LinkToRateApp();
                break;
            case (true, YesNoQuestion.Share):
                Log.Info("[PersistentClass] Opening Share Chooser....");
                Finish(COLLECT_STAR_03);
                App.ShareLink();
                break;
            case (false, _):
                Finish(CANCEL);
                break;
        }
    }

    protected override void Configure(YesNoContainerScript view)
    {
        var (topic, key, icon) = Questions[(int)mQuestion];
        Log.Info($"[PersistentClass] Asking Yes/No for {topic}");
        view.SetQuestionText(App.Language[key], icon);
    }

    /// <summary>
    /// Clears request and answer together: an answer left behind would settle the next question
    /// before anyone saw it.
    /// </summary>
    private void Finish(SOUND_FX_ONESHOT sound)
    {
        (IsRequested, mAnswer) = (false, null);
        App.PlayOneShotSound(sound);
    }
}
