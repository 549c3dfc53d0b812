/*
 * Plays games to a chosen score and checks the dialog that opens once they are lost: its five
 * lines of text, which of them flicker, its button, and the ways it closes. Each test drives one
 * HeadlessGame held in mGame, and reads the dialog as the topmost canvas. LoseWith brings on the
 * loss, and EndGameWith also waits for the dialog. SetBoard decides what the next load of the
 * leaderboard finds, so it has to be called before that load happens.
 */
using OrchardWorks.Controls;
using OrchardWorks.Platform;

namespace OrchardWorks.Tests;

public sealed class ResultDialogTests : IDisposable
{
    private readonly HeadlessGame mGame = HeadlessGame.OnIntro();

    private IEnumerable<Widget> Widgets => mGame.Engine.Canvases.Topmost!.Widgets;

    public void Dispose() => mGame.Dispose();

    [Theory]
    [InlineData(700, "New personal best!", "Your best: 700", "Your best: 700")]
    [InlineData(500, "Better luck next time!", "Your best: 500", "")]
    public void The_score_is_set_against_the_best(int score, string verdict, string best, string flickering)
    {
        // With 500 saved, a score of 700 is a new best and its line flickers. A score of 500 only
        // equals the best, which counts as no improvement.
        mGame.App.Saved.sr_highScore = 500;
        EndGameWith(score);
        Assert.Equal(
            [verdict, $"Score: {score}", best, "Top score: sign in to see", "Your rank: sign in to see"],
            mGame.Texts[..5]);
        // This call steps the game by one frame, so it comes after the texts have been read.
        Assert.Equal(flickering, FlickeringLines());
    }

    /// <summary>A figure of 0 stands for one that the load does not deliver.</summary>
    [Theory]
    [InlineData(900, 3, 950, 2, "Top score: 950", "Your rank: 2", "Top score: 950, Your rank: 2")]
    [InlineData(900, 3, 900, 4, "Top score: 900", "Your rank: 4", "")]
    [InlineData(900, 3, 900, 3, "Top score: 900", "Your rank: 3", "")]
    [InlineData(0, 0, 900, 1, "Top score: 900", "Your rank: 1", "")]
    [InlineData(900, 3, 900, 0, "Top score: 900", "Your rank: —", "")]
    [InlineData(900, 3, 0, 0, "Top score: —", "Your rank: —", "")]
    [InlineData(0, 0, 0, 0, "Top score: —", "Your rank: —", "")]
    public void Only_delivered_figures_are_shown_and_only_better_ones_flicker(
        int topBefore, int rankBefore, int top, int rank, string topLine, string rankLine, string flickering)
    {
        // This first board gives the figures known before the game. Rank 3 then 2 is an
        // improvement, since a lower rank is better, while 3 then 4 is not. Where nothing was
        // known before, as in the rows that start with 0, 0, there is nothing to beat and nothing
        // flickers.
        SetBoard(topBefore, rankBefore);
        mGame.App.GameServices.UserHasClickedSignInButton();
        mGame.Run(0.5f);
        LoseWith(0);
        // The board changes after the loss but before the dialog opens, so the load made for the
        // dialog is the one that finds the new figures.
        SetBoard(top, rank);
        mGame.RunUntil(() => mGame.App.Dialogs.PlayOver.IsOpen);
        Assert.Equal(["Top score: checking…", "Your rank: checking…"], mGame.Texts[3..5]);

        mGame.Run(0.5f);
        Assert.Equal([topLine, rankLine], mGame.Texts[3..5]);
        Assert.Equal(flickering, FlickeringLines());
    }

    /// <summary>The board holds figures, so that any that were delivered would show.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Figures_that_cannot_be_had_once_the_tries_are_spent_are_shown_as_not_delivered(
        bool canBeLoaded, bool isAccepted)
    {
        mGame.App.GameServices.UserHasClickedSignInButton();
        mGame.Run(0.5f);
        // Filled only after the sign-in has done its own loading, so no figures are left over from
        // before the game.
        SetBoard(900, 3);
        (mGame.Services.LoadSucceeds, mGame.Services.ReportSucceeds) = (canBeLoaded, isAccepted);
        EndGameWith(300);

        // Tries after 1, 2, 4, 8 and 16 seconds.
        mGame.Run(30.5f);
        // The waits add up to 31 seconds, so after 30.5 the last try is still to come. The further
        // second takes the game past it.
        Assert.Equal(["Top score: checking…", "Your rank: checking…"], mGame.Texts[3..5]);
        mGame.Run(1);
        Assert.Equal(["Top score: —", "Your rank: —"], mGame.Texts[3..5]);
    }

    [Fact]
    public void The_button_swings_with_its_plate_and_leads_back_to_the_intro()
    {
        EndGameWith(300);
        mGame.Run(0.05f);
        // The extra 0.05 seconds before the loop puts each reading in the middle of a 0.1 second
        // frame, away from the moment it changes.
        foreach (int frame in (int[])[0, 0, 0, 0, 1, 2, 3, 4, 4, 4, 4, 4, 3, 2, 1, 0, 0])
        {
            Assert.All(Widgets.TakeLast(2), widget => Assert.Equal(frame, ((Image)widget).Frame));
            mGame.Run(0.1f);
        }

        mGame.Click(Widgets.Last());
        Assert.Contains(("ButtonClick", 0.83f), mGame.Sounds);
        Assert.Equal((true, 0, 300), (mGame.App.IsGameControllerRequiringIntro, mGame.TotalScore, mGame.App.HighScore));
        Assert.Empty(mGame.Texts);
        Assert.True(mGame.App.Dialogs.LetsTouchThrough());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_play_closes_the_result_and_the_next_game_gets_its_own(bool byEscape)
    {
        EndGameWith(300);
        if (byEscape)
            mGame.PressBack();
        else
            mGame.Click(ControlLayout.Of(ITEM_TYPES.QUIT).Position);
        Assert.Empty(mGame.Texts);

        // 800 beats the 300 of the first game, so a dialog left over from that game would show the
        // wrong best.
        EndGameWith(800);
        Assert.Contains("Your best: 800", mGame.Texts);
    }

    [Fact]
    public void A_firework_that_ends_while_play_is_being_left_opens_no_result()
    {
        LoseWith(300);
        // Short of the time the dialog takes to open, so the player leaves between the loss and
        // the result. The score is still kept as the high score.
        mGame.Run(3.8f);
        Assert.Empty(mGame.Texts);
        mGame.PressBack();
        mGame.RunUntil(() => mGame.App.IsGameControllerOnIntro);
        Assert.Empty(mGame.Texts);
        Assert.Equal(300, mGame.App.HighScore);
    }

    [Fact]
    public void An_open_result_follows_the_language_and_otherwise_allocates_nothing()
    {
        EndGameWith(300);
        mGame.App.Language.SetCurrentLanguageNumber(LANGUAGES.GERMANY);
        // Gives the dialog time to take up the new language, so that this work falls outside the
        // measured second.
        mGame.Run(1);
        Assert.Contains("Punkte: 300", mGame.Texts);

        Allocations.AssertNone(mGame, () => mGame.Run(1));
    }

    /// <summary>
    /// Returns with the game lost but the dialog not yet open, for tests that change something in
    /// between. Score and health are set after play has started, and the health of 0 is what ends
    /// it.
    /// </summary>
    private void LoseWith(int score)
    {
        mGame.StartPlay();
        mGame.HoldChutes();
        (mGame.App.Score.OnDisplay, mGame.App.Score.CurrentHealth) = (score, 0);
    }

    private void EndGameWith(int score)
    {
        LoseWith(score);
        mGame.RunUntil(() => mGame.App.Dialogs.PlayOver.IsOpen);
    }

    private void SetBoard(int top, int rank)
    {
        // The top score belongs to another player and the own entry scores 1, so the two figures
        // can be set apart. A figure of 0 gives its entry rank 0, which the filter below drops:
        // (900, 0) leaves just the other player's entry.
        LeaderboardEntry[] entries = [new(top, "other", top > 0 ? 1 : 0), new(1, ScriptedGameServices.PlayerId, rank)];
        mGame.Services.Entries.Clear();
        mGame.Services.Entries.AddRange(entries.Where(entry => entry.Rank > 0));
    }

    private string FlickeringLines()
    {
        // ToList takes the tints before the step. Left lazy, the query would read them afterwards
        // and find no difference.
        var before = Widgets.OfType<Label>().Select(label => (Label: label, label.Tint)).ToList();
        mGame.Step();
        return string.Join(", ", before.Where(line => line.Label.Tint != line.Tint).Select(line => line.Label.Text));
    }
}
