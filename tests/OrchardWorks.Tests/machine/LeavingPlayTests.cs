/*
 * Checks what becomes of points, health and the health bar when play is left by Escape, by the
 * quit button or through the end of the game. xUnit makes a new instance for each case, so each
 * has its own headless game, which Dispose closes. The tests set up the score or health and pass a
 * callback to Leave, which takes the chosen way out and calls back frame by frame until the intro
 * is current.
 */
using OrchardWorks.Controls;

namespace OrchardWorks.Tests;

public sealed class LeavingPlayTests : IDisposable
{
    /// <summary>A row of five is worth 2500: its landing would pass the first health boundary, at 500.</summary>
    private readonly HeadlessGame mGame = HeadlessGame.InPlay(bottomRow: "plum plum plum | plum plum");

    public enum Way { Escape, QuitButton, EndOfGame }

    /// <summary>The score box is over the right-hand cogs, where no fruit of the row is removed.</summary>
    private int SparksOverTheRight => mGame.Shown(Layer.GemSparks).Count(spark => spark.Pose.Position.X > 2);

    public void Dispose() => mGame.Dispose();

    [Theory]
    [InlineData(Way.Escape, 0)]
    [InlineData(Way.QuitButton, 0)]
    [InlineData(Way.EndOfGame, 2500)]
    public void What_is_still_in_the_air_as_play_is_left_wins_no_health_and_is_not_carried_to_the_intro(
        Way way, int highScore)
    {
        // One step finds the row and sends its points into the air; until they land they count as
        // pending.
        mGame.Step();
        Assert.Equal(2500, mGame.App.Score.Pending);
        mGame.ClearRecord();

        // The highest count of any frame is kept, so a spark that shows for a single frame still
        // fails the test.
        int sparks = 0;
        Leave(way, () => sparks = Math.Max(sparks, SparksOverTheRight));
        Assert.DoesNotContain("Adding Health due to score boundary....", mGame.Host.Lines);
        Assert.DoesNotContain(mGame.Host.Played, played => played.Name is "SoundFX_Accumulator"
            or "SoundFX_HealthBarIncrease");
        Assert.Equal(0, sparks);
        Assert.Equal((0, highScore), (mGame.TotalScore, mGame.App.HighScore));
    }

    [Theory]
    [InlineData(Way.Escape)]
    [InlineData(Way.EndOfGame)]
    public void Health_that_is_on_its_way_when_the_game_ends_or_is_left_never_arrives(Way way)
    {
        var score = mGame.App.Score;
        score.AddtoRunningScore_Pending(500);
        score.TransferPendingScoreToOnDisplay(500);
        // The 500 points reach the first boundary, and health needs two seconds to arrive, so
        // after 1.5 s it is still on its way.
        mGame.Run(1.5f);
        mGame.ClearRecord();

        Leave(way, () => { });
        Assert.DoesNotContain(mGame.Host.Played, played => played.Name == "SoundFX_HealthBarIncrease");
    }

    [Theory]
    [InlineData(Way.Escape, 15, 15, 12)]
    [InlineData(Way.QuitButton, 50, 50, 4)]
    [InlineData(Way.EndOfGame, 100, 0, 12)]
    public void The_bar_shows_the_health_of_the_game_that_is_being_left(
        Way way, int health, int drawnHealth, int leftCapFrame)
    {
        mGame.HoldChutes();
        mGame.App.Score.CurrentHealth = health;
        mGame.Step();

        // The filled part is drawn 1.01 times as wide as its share of the 3.9609375 between the end caps.
        List<(int Health, int Frame)> drawn = [];
        Leave(way, () =>
        {
            bool isLeaving = mGame.App.IsGameControllerRequiringIntro;
            // At 15 health the fill is 0.15 * 3.9609375 * 1.01, about 0.6 wide, and the divisions
            // turn that back into 15.
            if (isLeaving && mGame.Shown(Layer.HealthBar).ToArray() is [var cap, var fill, ..])
                drawn.Add(((int)MathF.Round(fill.Pose.Scale.X / 1.01f / 3.9609375f * 100), cap.Frame));
        });
        Assert.All(drawn, bar => Assert.Equal((drawnHealth, leftCapFrame), bar));
        // Assert.All passes on an empty list, so the count is what proves that the bar was drawn
        // while play was being left.
        Assert.Equal(61, drawn.Count);
    }

    /// <summary>Steps until the intro is current, and watches every frame from now on.</summary>
    private void Leave(Way way, Action watch)
    {
        void RunUntil(Func<bool> condition)
        {
            // Watching before the first test and after each step covers the frames at both ends,
            // and also the one stepped by hand between a press and its release.
            for (watch(); !condition(); watch())
                mGame.Step();
        }

        switch (way)
        {
            case Way.Escape:
                mGame.Engine.Events.BackKeyDown();
                break;
            case Way.QuitButton:
                mGame.Press(ControlLayout.Of(ITEM_TYPES.QUIT).Position);
                mGame.Step();
                mGame.Release();
                break;
            case Way.EndOfGame:
                // This replaces the health a test has set, which is why the bar case that starts
                // with 100 expects 0 to be drawn.
                mGame.App.Score.CurrentHealth = 0;
                RunUntil(() => mGame.App.Dialogs.PlayOver.IsOpen);
                var continueButton = mGame.PlaceOf(mGame.Engine.Canvases.Topmost!.Widgets[^1]);
                mGame.Press(continueButton);
                mGame.Step();
                mGame.Release();
                break;
        }
        RunUntil(() => mGame.App.IsGameControllerOnIntro);
    }
}
