/*
 * Checks the group of sign-in and leaderboard widgets on the intro: how it slides in and out, and
 * which widgets show as the player signs in, waits and signs out. The tests act through clicks at
 * fixed places or through GameServices, and then read the sprites that are on screen.
 * FramesToAnswer sets how long the waiting state lasts.
 */
using OrchardWorks.Frontend;
using static OrchardWorks.Frontend.GMSWidgetKind;

namespace OrchardWorks.Tests;

public sealed class ServicesWidgetTests : IDisposable
{
    /// <summary>
    /// The sign-in button and, once signed in, the leaderboard button are both pressed at OnPlate.
    /// The sign-out button is at BelowPlate.
    /// </summary>
    private static readonly Vector2 OnPlate = new(6.75f, 2.25f), BelowPlate = new(6.75f, 0.75f);

    private readonly HeadlessGame mGame = new();

    private IEnumerable<GMSWidgetKind> ShownWidgets => All.Where(kind => SpriteOf(kind) is not null);

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void A_button_eases_in_from_the_right_and_takes_no_press_on_the_way()
    {
        mGame.Run(0.5f);
        var pose = SpriteOf(SignInButton)!.Pose;
        Near.Equal(new(8.068f, 2.4268f), pose.Position);
        Near.Equal(new(2.2828f, 0.2929f), new(pose.Scale.X, pose.Alpha));

        // Clicks where the button is at this moment, so the press is ignored because of the
        // movement and not because it missed.
        mGame.Click(pose.Position);
        Assert.DoesNotContain("GMS 2", mGame.Host.Lines);
        mGame.Run(0.5f);
        mGame.Click(OnPlate);
        Assert.Contains("Attempting to Sign in to Play Games", mGame.Host.Lines);
    }

    [Fact]
    public void The_widgets_follow_the_player_in_and_out()
    {
        mGame.App.Language.SetCurrentLanguageNumber(LANGUAGES.JAPAN);
        // Holds back the answer long enough for the waiting state to be seen at 0.6 seconds.
        mGame.Services.FramesToAnswer = 120;
        mGame.App.GameServices.UserHasClickedSignInButton();
        mGame.Run(0.6f);
        Assert.Equal([BaseLayer, SignInButton, TimerIcon], ShownWidgets);
        Assert.Equal([0, 10, 2], ShownWidgets.Select(kind => SpriteOf(kind)!.Frame));

        mGame.Run(2.6f);
        Assert.Equal([BaseLayer, LeaderboardButton, SignOutButton], ShownWidgets);
        Assert.Equal([1, 0, 5], ShownWidgets.Select(kind => SpriteOf(kind)!.Frame));
        Near.Equal(BelowPlate, SpriteOf(SignOutButton)!.Pose.Position);

        mGame.Click(BelowPlate);
        mGame.Run(1.1f);
        Assert.Equal([BaseLayer, SignInButton], ShownWidgets);
        // The sign-in button is back on frame 5, where it showed 10 while the answer was awaited.
        Assert.Equal([0, 5], ShownWidgets.Select(kind => SpriteOf(kind)!.Frame));
    }

    [Fact]
    public void A_quick_sign_in_at_launch_does_not_flash_the_button_or_the_spinner()
    {
        // The saved flag makes the launch sign in by itself, without a click.
        mGame.App.Saved.sr_userIsSignedInToGMS = true;
        mGame.Services.FramesToAnswer = 4;
        mGame.Step(6);
        Assert.True(mGame.App.GameServices.IsSignedIn);
        // Both sprites exist by now but must still be as good as transparent, as the answer came
        // before they could fade in.
        Assert.All([SignInButton, TimerIcon], kind => Assert.InRange(SpriteOf(kind)!.Pose.Alpha, 0, 0.01f));
    }

    [Fact]
    public void The_group_leaves_for_the_leaderboard_and_goes_all_the_way_before_it_returns()
    {
        mGame.App.GameServices.UserHasClickedSignInButton();
        mGame.Run(1.5f);
        mGame.Click(OnPlate);
        mGame.Step(28);
        Near.Equal(new(8.068f, 2.25f), SpriteOf(BaseLayer)!.Pose.Position);

        // The screen closes while the group is still on its way out. It has to finish leaving,
        // about half a second more, before it comes back.
        mGame.Services.CloseScreen!();
        Assert.Equal(0.5f, mGame.RunUntil(() => SpriteOf(BaseLayer) is null), 0.02f);
        mGame.Step();
        Assert.Equal([BaseLayer, LeaderboardButton, SignOutButton], ShownWidgets);
    }

    /// <summary>
    /// Gives null when the widget is not on screen, and throws if two sprites share its layer and
    /// sheet.
    /// </summary>
    private Sprite? SpriteOf(GMSWidgetKind kind) =>
        mGame.Shown(kind.Layer).SingleOrDefault(sprite => sprite.Sheet == kind.Sheet);
}
