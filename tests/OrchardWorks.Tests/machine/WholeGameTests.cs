/*
 * Plays whole games without a window and checks what holds across them: repeatable seeds, the end
 * of a game, health won at score boundaries, what is saved, and a clean return to the intro. Each
 * test starts a HeadlessGame, drives it by requests, presses or direct changes to the score, lets
 * time pass with Run or RunUntil, and reads the state. The tests of saving share a temporary
 * folder between games that are opened one after another, since a game must be disposed before the
 * next can show what was kept.
 */
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public class WholeGameTests
{
    /// <summary>
    /// The end of a C# range is exclusive, so Layer.Digits itself is not included. Casting a layer
    /// to an index relies on the values counting up from zero without gaps.
    /// </summary>
    private static readonly Layer[] PlayLayers = Enum.GetValues<Layer>()[(int)Layer.MachineFrame..(int)Layer.Digits];

    [Fact]
    public void Games_run_side_by_side_and_a_seed_repeats_its_game()
    {
        var games = new string[3];
        Parallel.For(0, 3, i =>
        {
            // Games 0 and 1 share seed 7 and game 2 has seed 8. They run in parallel, so state
            // shared between games would show up as a difference between the first two.
            using var game = HeadlessGame.InPlay(seed: i == 2 ? 8u : 7);
            game.Run(40);
            games[i] = string.Join(' ', game.Engine.Draw().Quads.ToArray());
        });
        Assert.Equal(games[0], games[1]);
        Assert.NotEqual(games[0], games[2]);
    }

    [Fact]
    public void Blocked_chutes_fill_their_bars_drain_health_and_end_the_game()
    {
        using var game = HeadlessGame.InPlay();
        game.FillBoard();
        game.App.Score.OnDisplay = 120;
        // The timing below counts from the moment the first chute has a gem ready but no room to
        // drop it.
        game.RunUntil(() => game.Machine.Chutes.Chutes[0] is { Mode: CHUTE_MODES.NORMAL, Reel.HasGemToDrop: true });

        // A step until it fails, 14.5 s for the bar, and half a second for the first point.
        Assert.Equal(0.6f + 14.5f + 0.5f, game.RunUntil(() => game.App.Score.CurrentHealth < 100), 0.5f);
        Assert.Equal(16.5f, game.RunUntil(() => game.App.Score.IsGameOverCycleActive), 0.1f);
        Assert.Equal(0, game.App.HighScore);
        // The high score is not written as the game-over cycle starts but about four seconds into
        // it, and then equals the 120 points on display.
        Assert.Equal(4, game.RunUntil(() => game.App.HighScore == 120), 0.1f);
        game.Run(5);
        // Five more seconds must not bring a second request for the dialog.
        Assert.Single(game.Host.Lines, "[PersistentClass] User is requesting PlayOver Dialog");
    }

    [Fact]
    public void Each_landing_passes_at_most_one_boundary_and_its_health_comes_two_seconds_later()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "");
        var score = game.App.Score;
        score.CurrentHealth = 30;
        score.AddtoRunningScore_Pending(3000);
        // A total of 2900 is past the boundaries at 500, 1000 and 2500, yet this landing wins the
        // first one only.
        score.TransferPendingScoreToOnDisplay(2900);
        game.Run(1);
        score.TransferPendingScoreToOnDisplay(100);
        // One second has passed since the first landing, so its health is due in one more. The
        // second landing's health arrives with it: 30 + 2 * 20 = 70.
        Assert.Equal(1, game.RunUntil(() => score.CurrentHealth != 30), 0.02f);
        Assert.Equal(70, score.CurrentHealth);

        // Landings of no points still look for a boundary. The one at 2500 is left and gives 20
        // more; the other landing finds none, so health ends at 90.
        score.TransferPendingScoreToOnDisplay(0);
        score.TransferPendingScoreToOnDisplay(0);
        game.Run(3);
        Assert.Equal(90, score.CurrentHealth);
    }

    [Fact]
    public void Health_is_won_at_500_1000_and_2500_points_and_last_at_five_million()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "");
        var score = game.App.Score;
        // The running total goes 499, 500, 999, 1000, 2499, 2500, and health is won just as each
        // boundary is reached exactly.
        Assert.False(Wins(499));
        Assert.True(Wins(1));
        Assert.False(Wins(499));
        Assert.True(Wins(1));
        Assert.False(Wins(1499));
        Assert.True(Wins(1));

        // One landing wins one boundary; empty landings then catch up, one boundary each.
        int caughtUp = 0;
        // This brings the total to 4,999,999, one point short of the last boundary.
        for (bool won = Wins(5_000_000 - 2_501); won; won = Wins(0))
            caughtUp++;
        // Of 56 boundaries three are already won and the last is still ahead, which leaves 52 to
        // catch up.
        Assert.Equal(56 - 3 - 1, caughtUp);
        Assert.True(Wins(1));
        Assert.False(Wins(0));
        Assert.False(Wins(1_000_000));

        // Lands points as a flying score does, and says whether health rose once the sparkles arrived.
        bool Wins(int points)
        {
            // Starting each landing from 50 makes one win show as 70, whatever the earlier calls
            // did.
            score.CurrentHealth = 50;
            score.AddtoRunningScore_Pending(points);
            score.TransferPendingScoreToOnDisplay(points);
            game.Run(2.1f);
            // Any other value, such as 90, would mean that one landing had won more than one
            // boundary.
            Assert.Contains(score.CurrentHealth, (int[])[50, 70]);
            return score.CurrentHealth == 70;
        }
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(1f, 2500)]
    [InlineData(3.5f, 2500)] // the firework ends while play is disappearing
    public void Leaving_keeps_the_score_only_of_a_game_that_was_over(float? afterGameOver, int highScore)
    {
        // Declared before the games so that it is disposed after them; the next game still has to
        // read the folder.
        using var folder = new TemporaryFolder();
        using (var game = HeadlessGame.InPlay(bottomRow: "plum plum plum | plum plum", dataFolder: folder.Path))
        {
            game.Step();
            if (afterGameOver is { } seconds)
            {
                game.App.Score.CurrentHealth = 0;
                game.Run(seconds);
            }
            game.PressBack();
            // A second press while play is already being left must neither open a dialog nor have
            // the score checked again.
            game.PressBack();
            game.Run(3);
            Assert.True(game.App.IsGameControllerOnIntro);
            Assert.Null(game.Engine.Canvases.Topmost);
            // The division gives 0 for a game that was given up and 1 for one that was over, which
            // is how often the score may be checked.
            Assert.Equal(highScore / 2500, game.Host.Lines.Count(line => line.Contains("Checking score")));
        }

        using var next = new HeadlessGame(dataFolder: folder.Path);
        Assert.Equal(highScore, next.App.HighScore);
    }

    [Fact]
    public void Points_still_in_the_air_when_a_game_is_given_up_never_become_a_high_score()
    {
        using var folder = new TemporaryFolder();
        using (var game = HeadlessGame.InPlay(bottomRow: "plum plum plum", dataFolder: folder.Path))
        {
            game.Step();
            game.PressBack();
            // Saving now, before the intro is reached, catches the points that were still in the
            // air when back was pressed.
            game.App.SaveData();
        }

        // A saved running score is compared with the high score as the next run ends.
        new HeadlessGame(dataFolder: folder.Path).Dispose();
        using var third = new HeadlessGame(dataFolder: folder.Path);
        Assert.Equal(0, third.App.HighScore);
    }

    [Fact]
    public void Closing_the_game_in_play_keeps_a_new_high_score()
    {
        using var folder = new TemporaryFolder();
        // The step puts the 20 points of the row in the air. Disposing then closes the game in the
        // middle of play, and there they count although they have not landed.
        using (var game = HeadlessGame.InPlay(bottomRow: "plum plum plum", dataFolder: folder.Path))
            game.Step();
        using var next = new HeadlessGame(dataFolder: folder.Path);
        Assert.Equal(20, next.App.HighScore);
    }

    [Fact]
    public void Nothing_of_play_stays_on_the_intro_and_every_game_starts_clean()
    {
        using var game = HeadlessGame.OnIntro();
        // The rounds reuse one game, so anything left over from a round would show at the start of
        // the next.
        for (int round = 0; round < 3; round++)
        {
            game.StartPlay();
            Assert.Equal((0, 100), (game.TotalScore, game.App.Score.CurrentHealth));
            Assert.DoesNotContain(Cell.AllSlots, cell => game.GemAt(cell) is not null);
            Assert.Null(FruitCensus.Check(game.Machine));

            game.Run(10);
            game.PutRow(2, "plum plum plum | plum plum");
            game.RunUntil(() => game.TotalScore > 0);
            // A cog is dragged just before leaving, so that play is also left with the machine
            // disturbed.
            game.Drag(game.Cog(1, 1).Centre, by: new(0.3f, 0));
            game.PressBack();
            game.RunUntil(() => game.App.IsGameControllerOnIntro);
            Assert.DoesNotContain(PlayLayers, layer => game.Shown(layer).Any());
        }
    }

    [Fact]
    public void Fruit_shrinks_with_its_cog_when_play_is_left()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "cherry");
        // The sprite is picked before back is pressed and read again later, so its own shrinking
        // is measured; the height test leaves out gems higher up.
        var cherry = game.Shown(Layer.Gems).Single(gem => gem.Pose.Position.Y < 0);
        game.PressBack();
        game.Run(0.5f);
        Near.Equal(new(0.33f), cherry.Pose.Scale, tolerance: 0.03f);
    }

    [Fact]
    public void Steady_play_allocates_nothing()
    {
        using var game = HeadlessGame.InPlay();
        var (cogs, chutes) = (game.Machine.Cogs, game.Machine.Chutes);
        (Action Power, int Seconds)[] round =
        [
            (() => cogs.Request_LaserCycle1(chutes, LaserSide.Left, row: 1), 0),
            (cogs.Request_LaserCycle2, 4),
            (() => cogs.Request_AllCogs_Rotate_CW(chutes), 2),
            (() => cogs.Request_WindCycle(chutes), 5),
            (() => cogs.Request_WildcardCycle(chutes), 20),
            (() => cogs.Request_LightningCycle(chutes), 20),
        ];
        // The delegates and the board are made before measuring begins, so their allocations are
        // not counted.
        game.FillBoard();
        Allocations.AssertNone(game, () =>
        {
            foreach (var (power, seconds) in round)
            {
                power();
                for (int second = 0; second < seconds; second++)
                {
                    // The start of the drag alternates between heights -2.5 and -2, so that
                    // different gestures are tried while the powers work.
                    game.Drag(new(0, -2.5f + second % 2 * 0.5f), by: new(0.4f, 0));
                    game.Run(0.9f);
                    game.Engine.Draw();
                }
            }
        });
    }
}
