/*
 * Checks how GameServices signs in, submits scores, loads the world's best score and the player's
 * rank, and opens the leaderboard screen. ScriptedGameServices plays the remote side: a test sets
 * whether and how late it answers, and counts the requests that reach it. Answers arrive as the
 * game is stepped, so a test makes a request, runs the game and then looks at Figures or at the
 * counters. AssertBacksOffAndGivesUp holds the timing that refused sign-ins, submissions and loads
 * have in common.
 */
using static OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;
using static OrchardWorks.Headless.ScriptedGameServices;

namespace OrchardWorks.Tests;

public sealed class GameServicesTests : IDisposable
{
    private readonly HeadlessGame mGame = HeadlessGame.OnIntro();

    private GameServices Services => mGame.App.GameServices;

    private ScriptedGameServices Client => mGame.Services;

    /// <summary>
    /// A figure that is not valid becomes null, so a test cannot mistake the number still held in
    /// it for a delivered one.
    /// </summary>
    private (long?, long?) Figures =>
        (Services.IsWorldHighValid ? Services.WorldHigh : null, Services.IsUserRankValid ? Services.UserRank : null);

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void Signing_in_submits_the_high_score_and_finds_the_best_score_and_the_best_own_rank()
    {
        // The player's ranks are 7, 3 and 9, with the best neither first nor last nor on the
        // highest score, so taking any of those instead of the lowest rank would fail.
        Client.Entries.AddRange(
            [new(900, PlayerId, 7), new(1200, "ann", 1), new(300, PlayerId, 3), new(5, PlayerId, 9)]);
        mGame.App.Saved.sr_highScore = 900;
        SignIn();
        Assert.Equal([900], Client.Reported);
        Assert.Equal((1200, 3), Figures);

        // The next reload, within ten seconds, finds an empty board and makes both figures invalid
        // again.
        Client.Entries.Clear();
        mGame.Run(10);
        Assert.Equal((null, null), Figures);
    }

    [Fact]
    public void A_sign_in_lasts_from_launch_to_launch_until_the_player_signs_out()
    {
        // The launches share this folder and nothing else, and each game is disposed of before the
        // next one starts.
        using var folder = new TemporaryFolder();
        Assert.False(Launch(services => services.UserHasClickedSignInButton()));
        Assert.True(Launch(services => services.UserHasClickedSignOutButton()));
        Assert.False(Launch(_ => { }));

        bool Launch(Action<GameServices> click)
        {
            using var game = HeadlessGame.OnIntro(dataFolder: folder.Path);
            // Read before the click, so the result tells what the launch restored from the folder
            // and not what the click does.
            bool isSignedIn = game.App.GameServices.IsSignedIn;
            click(game.App.GameServices);
            game.Step(3);
            return isSignedIn;
        }
    }

    [Fact]
    public void Figures_are_reloaded_every_ten_seconds_on_the_intro_but_in_play_only_after_a_submission()
    {
        SignIn();
        int loads = Client.Loads;
        // Reloads fall at 10 and 20 seconds, which makes two.
        mGame.Run(25);
        Assert.Equal(loads + 2, Client.Loads);

        mGame.Click(PLAY_GAME);
        mGame.Run(15);
        Assert.Equal(loads + 2, Client.Loads);

        mGame.App.CheckAndTransferScoreToHigh(pCallFromPlayOverDialogSetup: true);
        // The submission makes the old figures invalid at once, and they become valid again only
        // with the load that follows it.
        Assert.False(mGame.App.Result.PlayOver_WorldDataValid);
        mGame.Step(2);
        Assert.Equal(loads + 3, Client.Loads);
        Assert.True(mGame.App.Result.PlayOver_WorldDataValid);
    }

    [Fact]
    public void Figures_that_arrive_after_signing_out_are_dropped()
    {
        Client.Entries.Add(new(10, PlayerId, 1));
        SignIn();
        // Slows the answer down so that the sign-out falls while the load is under way.
        Client.FramesToAnswer = 30;
        mGame.RunUntil(() => Services.IsExtractingHighScores);
        Services.UserHasClickedSignOutButton();
        mGame.RunUntil(() => !Services.IsExtractingHighScores);
        Assert.Equal((null, null), Figures);
        Assert.Equal((-1, -1), (Services.WorldHigh, Services.UserRank));
        Assert.False(Client.LocalUser.IsAuthenticated);
    }

    [Fact]
    public void A_refused_sign_in_is_only_repeated_for_a_player_who_was_signed_in_before()
    {
        Client.SignInSucceeds = false;
        SignIn();
        mGame.Run(60);
        Assert.Equal(1, Client.SignIns);

        // The saved flag is what marks a player as signed in before, and with it the same refusal
        // is tried again.
        mGame.App.Saved.sr_userIsSignedInToGMS = true;
        AssertBacksOffAndGivesUp(() => Client.SignIns, request: Services.UserHasClickedSignInButton);
    }

    [Fact]
    public void A_refused_submission_is_repeated()
    {
        SignIn();
        Client.ReportSucceeds = false;
        AssertBacksOffAndGivesUp(() => Client.Reported.Count, request: () => Services.GMS_SubmitScore(0));
    }

    [Fact]
    public void A_failed_load_is_repeated_and_then_tried_every_ten_seconds_on_the_intro_but_not_in_play()
    {
        SignIn();
        Client.LoadSucceeds = false;
        AssertBacksOffAndGivesUp(() => Client.Loads, request: () => Services.GMS_SubmitScore(0), thenEvery: 10);

        mGame.Click(PLAY_GAME);
        mGame.RunUntil(() => mGame.App.IsGameControllerOnLiveLevel);
        int loads = Client.Loads;
        mGame.Run(60);
        Assert.Equal(loads, Client.Loads);
    }

    [Fact]
    public void The_leaderboard_screen_blocks_the_game_from_its_request_to_its_close()
    {
        SignIn();
        int loads = Client.Loads;
        Services.UserHasClickedLeaderboardsButton();
        Assert.True(mGame.App.IsAdBlockingScreen);
        // Longer than the ten seconds between reloads on the intro, so the unchanged count shows
        // that they pause behind the screen.
        mGame.Run(15);
        Assert.True(mGame.App.IsAdBlockingScreen);
        Assert.Equal(loads, Client.Loads);

        Client.CloseScreen!();
        mGame.Step();
        Assert.False(mGame.App.IsAdBlockingScreen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_leaderboard_request_that_cannot_be_served_ends_at_once(bool wasSignedIn)
    {
        if (wasSignedIn)
            SignIn();
        // Signs out on the client's side and not through the game's button, so in the first case
        // the request comes from a player who had been signed in through the game.
        Client.SignOut();
        Services.UserHasClickedLeaderboardsButton();
        mGame.Step();
        Assert.False(mGame.App.IsAdBlockingScreen);
        Assert.Null(Client.CloseScreen);
    }

    private void SignIn()
    {
        Services.UserHasClickedSignInButton();
        mGame.Run(0.2f);
    }

    /// <summary>Twice over, as each new request starts afresh. Then the tries stop, or go on at an even pace.</summary>
    private void AssertBacksOffAndGivesUp(Func<int> tries, Action request, float? thenEvery = null)
    {
        for (int round = 0; round < 2; round++)
        {
            // Taken before the request, because the first try may come at once.
            int count = tries();
            request();
            // Six tries: one at once, then one after each wait, 31 seconds in all. Counting them
            // one by one means that two tries made together would leave the next wait at 0 and
            // fail.
            foreach (float wait in (float[])[0, 1, 2, 4, 8, 16])
            {
                Assert.Equal(wait, mGame.RunUntil(() => tries() > count), 0.05f);
                count++;
            }
            // With no period given the pattern does not match and the loop is skipped.
            for (int steady = 0; thenEvery is { } period && steady < 3; steady++)
            {
                Assert.Equal(period, mGame.RunUntil(() => tries() > count), 0.05f);
                count++;
            }
            if (thenEvery is null)
            {
                // Well past the 32 seconds that one more doubling would take.
                mGame.Run(100);
                Assert.Equal(count, tries());
            }
        }
    }
}
