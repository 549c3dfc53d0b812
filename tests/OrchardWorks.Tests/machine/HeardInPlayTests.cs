using OrchardWorks.Controls;
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Tests;

/// <summary>What a player hears of the machine: fruit coming in, health won by a score, the powers at work.</summary>
public class HeardInPlayTests
{
    private const string Mixed = "cherry lemon grapes | orange apple plum | carrot grapes cherry";

    /// <summary>A gust for each of the 45 slots; the three fruit above a gap drop into it, and land.</summary>
    private const string WindAtWork = "SoundFX_WindPushesFruit, SoundFX_FruitFromCog, SoundFX_WindPushesFruit, "
        + "SoundFX_FruitFromCog, SoundFX_WindPushesFruit, SoundFX_FruitFromCog, SoundFX_WindPushesFruit x42, "
        + "SoundFX_FruitIntoPlace x3";

    [Fact]
    public void Each_fruit_is_heard_leaving_its_chute_and_again_landing()
    {
        using var game = HeadlessGame.InPlay();
        game.ClearRecord();
        game.RunUntil(() => game.GemAt((1, 4)) is not null);
        // The three chutes drop together, twice; each fruit lands before the next three leave.
        Assert.Equal(
            "SoundFX_FruitFromCog x3, SoundFX_FruitIntoPlace x3, SoundFX_FruitFromCog x3, SoundFX_FruitIntoPlace x3",
            Heard.Of(game));
    }

    [Fact]
    public void A_row_of_five_is_heard_removed_and_then_the_health_its_score_wins_is_heard_on_its_way_and_arriving()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "plum plum plum | plum plum");
        game.App.Score.CurrentHealth = 50;
        game.ClearRecord();
        game.RunUntil(() => game.App.Score.CurrentHealth > 50);
        game.Run(1);
        Assert.Equal("SoundFX_AltMatch06, SoundFX_Accumulator, SoundFX_HealthBarIncrease", Heard.Of(game));
    }

    [Theory]
    [InlineData(new[] { ROTATE_CW },
        "SoundFX_RotatePressed, SoundFX_AltCogTurn at 0.9 x9, SoundFX_AltCogTurnComplete x9")]
    [InlineData(new[] { ROTATE_CCW },
        "SoundFX_RotatePressed, SoundFX_AltCogTurn at 0.9 x9, SoundFX_AltCogTurnComplete x9")]
    [InlineData(new[] { WIND_BUTTON }, "SoundFX_WindPressed, " + WindAtWork)]
    [InlineData(new[] { LIGHTNING_BUTTON }, "SoundFX_LightningPressed, CollectStar1 at 1.2")]
    // The stars it makes are removed in two frames, each with the sound of its highest match.
    [InlineData(new[] { WILDCARD }, "SoundFX_WildcardPressed, SoundFX_AltMatch06, SoundFX_AltMatch05")]
    [InlineData(new[] { BTM_ROW_RGT_ARROW, BTM_ROW_LFT_ARROW }, "SoundFX_LaserOn, SoundFX_LaserOn at 1.25")]
    [InlineData(new[] { SCORE_100 }, "SoundFX_Score100")]
    [InlineData(new[] { HOLD_MID, SPIN_RGT, QUIT }, "SoundFX_HoldPressed, SoundFX_SpinPressed, Cancel")]
    public void A_press_is_heard_and_then_the_power_at_work(ITEM_TYPES[] buttons, string heard)
    {
        using var game = HeadlessGame.InPlay(bottomRow: Mixed);
        game.LightAll();
        game.ClearRecord();
        foreach (var button in buttons)
            game.Click(button);
        game.RunUntilStill();
        Assert.Equal(heard, Heard.Of(game));
    }
}
