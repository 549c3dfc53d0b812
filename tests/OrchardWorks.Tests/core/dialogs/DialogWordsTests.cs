namespace OrchardWorks.Tests;

/// <summary>
/// The words of the questions and of their answers in every language, written down here apart from the string
/// table: a yes and a no swapped, or one question's text under another's key, reads well and passes every other test.
/// </summary>
public class DialogWordsTests
{
    /// <summary>
    /// Each question names what it asks about and no other question's subject, no answer does anything, and the
    /// buttons that read yes and agree are the ones that quit and allow.
    /// </summary>
    [Theory]
    //          system  yes     no       quit        rate        share              agree          deny
    [InlineData("en", "Yes", "No", "Quit", "rate", "friend", "OK", "No")]
    [InlineData("fr", "Oui", "Non", "Quitter", "noter", "découvrir", "D’accord", "Refuser")]
    [InlineData("de", "Ja", "Nein", "beenden", "bewerten", "weiterempfehlen", "In Ordnung", "Nein")]
    [InlineData("es", "Sí", "No", "Salir", "valorar", "Recomendar", "De acuerdo", "Rechazar")]
    [InlineData("it", "Sì", "No", "uscire", "valutare", "consigliare", "Va bene", "No")]
    [InlineData("pt", "Sim", "Não", "Fechar", "avaliar", "Recomendar", "OK", "Não")]
    [InlineData("ru", "Да", "Нет", "Закрыть", "оценить", "Рассказать", "Хорошо", "Нет")]
    [InlineData("zh", "确定", "取消", "退出", "评分", "推荐", "好的", "不好")]
    [InlineData("ja", "はい", "いいえ", "終了", "評価", "教え", "OK", "いいえ")]
    [InlineData("ar", "نعم", "لا", "الخروج", "تقييم", "إخبار", "موافق", "غير موافق")]
    public void Every_question_is_asked_in_its_own_words_and_answered_by_its_yes_and_no(
        string language, string yes, string no, string quit, string rate, string share, string agree, string deny)
    {
        using var game = new HeadlessGame(systemLanguage: language);
        var dialogs = game.App.Dialogs;
        (YesNoQuestion Question, string Subject)[] questions =
            [(YesNoQuestion.Quit, quit), (YesNoQuestion.Rate, rate), (YesNoQuestion.Share, share)];
        foreach (var (question, subject) in questions)
        {
            dialogs.UserHasRequestedYesNoDialogOnScreen(question);
            game.Step();
            string asked = string.Join('\n', game.Engine.Canvases.Topmost!.Widgets.OfType<Label>().Select(l => l.Text));
            Assert.All(questions, other => Assert.True(asked.Contains(other.Subject) == (other.Subject == subject),
                $"{question} asks \"{asked}\", which should name {subject} and no other question's subject."));
            game.ChooseReading(no);
            var host = game.Host;
            Assert.True(host is { HasQuit: false, Shared: [], OpenedLinks: [] }, $"{no} did what {question} asked.");
        }

        dialogs.UserHasRequestedGDPRDialogOnScreen();
        game.Step();
        Assert.Contains(deny, game.Engine.Canvases.Topmost!.Widgets.OfType<Button>().Select(b => b.Caption?.Text));
        game.ChooseReading(agree);
        Assert.True(game.App.Saved.sr_userAllowGDPRPersonalised_NOTINUSE, $"{agree} did not agree.");

        dialogs.UserHasRequestedYesNoDialogOnScreen(YesNoQuestion.Quit);
        game.Step();
        game.ChooseReading(yes);
        Assert.True(game.Host.HasQuit, $"{yes} did not quit.");
    }
}
