namespace OrchardWorks.Tests;

/// <summary>What a player hears of the machine at work by itself: fruit coming in, and health won by a score.</summary>
public class HeardInPlayTests
{
    [Fact]
    public void Each_fruit_is_heard_leaving_its_chute_and_again_landing()
    {
        using var game = HeadlessGame.InPlay();
        game.ClearRecord();
        game.RunUntil(() => game.GemAt((1, 4)) is not null);

        // The three chutes drop together, twice; each fruit lands before the next three leave.
        (string, float)[] wave = [.. Enumerable.Repeat(("SoundFX_FruitFromCog", 1f), 3),
            .. Enumerable.Repeat(("SoundFX_FruitIntoPlace", 1f), 3)];
        Assert.Equal([.. wave, .. wave], game.Sounds);
    }

    [Fact]
    public void A_row_of_five_is_heard_removed_and_then_the_health_its_score_wins_is_heard_on_its_way_and_arriving()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "plum plum plum | plum plum");
        game.App.Score.CurrentHealth = 50;
        game.ClearRecord();
        game.RunUntil(() => game.App.Score.CurrentHealth > 50);
        game.Run(1);
        Assert.Equal(
            [("SoundFX_AltMatch06", 1), ("SoundFX_Accumulator", 1), ("SoundFX_HealthBarIncrease", 1)],
            game.Sounds);
    }
}
