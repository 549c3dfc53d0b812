/*
 * Checks when sounds can be played and how requests are limited, then how long the intro's tune
 * lasts. Both tests count frames or seconds of a headless game and read what its host was asked to
 * play.
 */
using static OrchardWorks.Core.SOUND_FX_ONESHOT;

namespace OrchardWorks.Tests;

public class SoundTests
{
    [Fact]
    public void Sounds_load_one_a_frame_and_ids_and_pitches_are_clamped()
    {
        using var game = new HeadlessGame();
        game.App.PlayOneShotSound(BUTTON_PRESS_02);
        // After 34 frames the last sound is still not loaded. Requests made too early are dropped,
        // not queued: neither turns up in the list below.
        game.Step(34);
        game.App.PlayOneShotSound(WIND_PUSHES_FRUIT);
        Assert.Empty(game.Sounds);

        game.Step();
        // 40 is brought down to the last sound and pitch 3 to 2. Then -5 is brought up to the
        // first sound and 0.2 to 0.5.
        game.App.PlayOneShotSound((SOUND_FX_ONESHOT)40, 3);
        game.App.PlayOneShotSound((SOUND_FX_ONESHOT)(-5), 0.2f);
        Assert.Equal([("SoundFX_WindPushesFruit", 2), ("ButtonPress02", 0.5f)], game.Sounds);
    }

    [Fact]
    public void The_tune_plays_for_as_long_as_the_intro_is_current()
    {
        using var game = HeadlessGame.OnIntro();
        var tune = game.Host.Voices["IntroTune"];
        game.App.PrepareForReplayLevel();
        // After leaving the intro the tune goes on for a while: it still plays after 0.9 seconds
        // and has stopped by 1.2.
        game.Run(0.9f);
        Assert.True(tune.IsPlaying);
        game.Run(0.3f);
        Assert.False(tune.IsPlaying);
        game.PressBack();
        game.Run(1.2f);
        // Going back to the intro starts the tune afresh, which makes the second play.
        Assert.Equal(2, game.Host.Played.Count(played => played.Name == "IntroTune"));
    }
}
