/*
 * Checks the title and the score table of the intro: where their pieces fly from and to, what
 * makes them leave, and which figures and words the table shows. Each test starts from a new game,
 * so the pieces are still outside when it begins. The private SignIn fills the board before it
 * signs in, so that the first load finds a best score of 1200 and rank 2. NumberOn turns the digit
 * sprites of a row back into text, and finds the row by its height.
 */
using static OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Tests;

public sealed class TitleAndTableTests : IDisposable
{
    private const float WorldRow = -2, UserRow = -3, RankRow = -4;

    private readonly HeadlessGame mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// After the layer and the index of the piece come its starting place and turn, then its place
    /// and width at rest.
    /// </summary>
    [Theory]
    [InlineData(Layer.TitlePlate, 0, -5.34375f, 7.5f, -90, -2.84375f, 2, 5)]
    [InlineData(Layer.TitlePlate, 1, 4.65625f, 7.5f, 90, 2.15625f, 2, 5)]
    [InlineData(Layer.TitleWords, 0, -4.71875f, 12, 0, -4.71875f, 2.9375f, 3.75f)]
    [InlineData(Layer.TitleWords, 1, -0.96875f, 7, 0, -0.96875f, 2.9375f, 3.75f)]
    [InlineData(Layer.TitleWords, 2, -3.34375f, -3, 0, -3.34375f, 1.5625f, 5.5f)]
    [InlineData(Layer.TitleWords, 3, 1.90625f, -8, 0, 1.90625f, 1.5625f, 5.5f)]
    [InlineData(Layer.TableItems, 1, 15.3f, -1, -360, 6.525f, -1, 3.15f)]
    [InlineData(Layer.TableItems, 5, 10.6f, -3, 360, 3.6f, -3, 1.6f)]
    [InlineData(Layer.TableUnderBars, 7, 4.95f, -6, 0, 4.95f, -4, 2.42f)]
    public void Pieces_fly_to_their_places(
        Layer layer, int piece, float offX, float offY, float turn, float x, float y, float width)
    {
        // A step of no time puts the sprites on screen before they have moved.
        mGame.Engine.Step(0);
        var sprite = mGame.Shown(layer).ElementAt(piece);
        Near.Equal(new(offX, offY), sprite.Pose.Position);
        Assert.Equal(turn, sprite.Pose.Rotation);

        mGame.Run(0.8f);
        Near.Equal(new(x, y), sprite.Pose.Position);
        // The scale multiplies the size of the sheet's picture, so their product is the width on
        // screen.
        Assert.Equal(width, sprite.Pose.Scale.X * sprite.Sheet.Size.X, 0.001f);
        Assert.Equal((0, 1), (sprite.Pose.Rotation, sprite.Pose.Alpha));
    }

    [Fact]
    public void A_covering_screen_turns_the_pieces_back_midway_but_only_play_takes_the_numbers_away()
    {
        mGame.Advertising.Ready = true;
        mGame.Run(0.3f);
        mGame.App.Ads.DecSceneCountAndShowInterstitialIfCountedDown(pForceOnNow: true);
        // The pieces were 0.3 seconds on their way in, and turning back takes the same time.
        // Finishing the arrival first would take longer.
        Assert.Equal(0.3f, mGame.RunUntil(() => !mGame.Shown(Layer.TitlePlate).Any()), 0.02f);
        mGame.Step();
        Assert.Empty(mGame.Shown(Layer.TableItems));
        Assert.Equal("0", NumberOn(UserRow));

        mGame.Advertising.Close(Platform.ShowResult.Finished);
        mGame.Run(1);
        Assert.Equal(8, mGame.Shown(Layer.TableItems).Count());
        mGame.Click(PLAY_GAME);
        // The digits are gone as soon as play is clicked, though they stayed under the covering
        // screen.
        Assert.Empty(mGame.Shown(Layer.Digits));
    }

    [Fact]
    public void The_table_shows_what_is_known_in_the_current_language()
    {
        mGame.App.Saved.sr_highScore = 340;
        mGame.Run(1);
        // The player's own best is saved locally and shows without a sign-in. The other two rows
        // need the board and show dashes.
        Assert.Equal(["---", "340", "---"], [NumberOn(WorldRow), NumberOn(UserRow), NumberOn(RankRow)]);
        Assert.Equal([0, 1, 2, 9, 10, 11, 0, 1, 2], mGame.Shown(Layer.TableUnderBars).Select(sprite => sprite.Frame));

        mGame.App.Language.SetCurrentLanguageNumber(LANGUAGES.FRANCE);
        SignIn();
        Assert.Equal(["1200", "340", "2"], [NumberOn(WorldRow), NumberOn(UserRow), NumberOn(RankRow)]);
        Assert.Equal([6, 7, 8, 9, 10, 11, 3, 4, 5], mGame.Shown(Layer.TableUnderBars).Select(sprite => sprite.Frame));
        Assert.Equal([2, 14, 0, 2, 1, 14, 2, 26], mGame.Shown(Layer.TableItems).Select(sprite => sprite.Frame));
    }

    [Theory]
    [InlineData(2, new[] { 1 })]
    [InlineData(60, new[] { 1, 10, 11, 12, 13, 14, 15 })]
    public void Only_a_slow_reload_replaces_the_figures_with_moving_dashes(int framesToLoad, int[] firstDigits)
    {
        mGame.Run(1);
        SignIn();
        // Set after the sign-in, so the first load is quick and just the later reloads are slow.
        mGame.Services.FramesToAnswer = framesToLoad;
        var seen = new SortedSet<int>();
        // Twelve seconds at sixty steps each, long enough to take in a reload, which comes every
        // ten.
        for (int frame = 0; frame < 12 * 60; frame++)
        {
            mGame.Step();
            seen.Add(DigitsOn(WorldRow).First());
        }
        // The set holds each frame once, in rising order. 1 is the first digit of 1200, and 10 to
        // 15 are the moving dashes.
        Assert.Equal(firstDigits, seen);
    }

    [Fact]
    public void A_board_that_could_not_be_read_is_tried_again_every_ten_seconds_and_shown_once_it_can_be()
    {
        mGame.Run(1);
        mGame.Services.LoadSucceeds = false;
        SignIn();
        // The tries after 1, 2, 4, 8 and 16 seconds end at 31, so at 33 they are spent. The next
        // one is due ten seconds after the last, at about 41.
        mGame.Run(1 + 2 + 4 + 8 + 16 + 2);
        Assert.Equal("---", NumberOn(WorldRow));

        mGame.Services.LoadSucceeds = true;
        // Reaches about 39 seconds, so the board can be read again but has not been tried. The 3
        // seconds after that go past 41.
        mGame.Run(6);
        Assert.Equal("---", NumberOn(WorldRow));
        mGame.Run(3);
        Assert.Equal(["1200", "2"], [NumberOn(WorldRow), NumberOn(RankRow)]);
    }

    [Fact]
    public void The_intro_allocates_nothing_as_it_runs() => Allocations.AssertNone(mGame, () => mGame.Run(5));

    private void SignIn()
    {
        mGame.Services.Entries.AddRange([new(1200, "other", 1), new(340, ScriptedGameServices.PlayerId, 2)]);
        mGame.App.GameServices.UserHasClickedSignInButton();
        mGame.Run(0.2f);
    }

    /// <summary>
    /// Comparing floats exactly works here because the rows lie at whole numbers.
    /// </summary>
    private IEnumerable<int> DigitsOn(float row) =>
        from digit in mGame.Shown(Layer.Digits) where digit.Pose.Position.Y == row select digit.Frame;

    /// <summary>
    /// Frames 0 to 9 are the digits themselves, and higher ones are written as a dash: 1, 2, 0, 0
    /// gives "1200" and three dash frames give "---".
    /// </summary>
    private string NumberOn(float row) => string.Concat(DigitsOn(row).Select(frame => frame < 10 ? $"{frame}" : "-"));
}
