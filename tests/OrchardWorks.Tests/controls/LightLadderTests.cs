/*
 * Checks which lights come on when the panel receives light requests, and which sound they play. A
 * request lights the first group of its ladder that is still dark, and lit groups pass it upwards,
 * from holds through spins, rotaters, wind and lightning to arrows and wildcard. Score lights
 * count requests instead and come on after a set number. The tests send requests through Request,
 * which returns just the newly lit items and leaves just their sounds in the record.
 */
using OrchardWorks.Controls;
using OrchardWorks.Machine;
using static OrchardWorks.Controls.ITEM_TYPES;
using static OrchardWorks.Machine.LightRequests;

namespace OrchardWorks.Tests;

public sealed class LightLadderTests : IDisposable
{
    private static readonly ITEM_TYPES[] AllArrows =
    [
        TOP_ROW_RGT_ARROW, MID_ROW_RGT_ARROW, BTM_ROW_RGT_ARROW,
        TOP_ROW_LFT_ARROW, MID_ROW_LFT_ARROW, BTM_ROW_LFT_ARROW,
    ];

    private readonly HeadlessGame mGame = HeadlessGame.InPlay(bottomRow: "");

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void Hold_requests_alone_climb_the_whole_ladder()
    {
        (ITEM_TYPES[] Lights, (string, float)[] Sounds)[] climb =
        [
            ([HOLD_LFT, HOLD_MID, HOLD_RGT], []),
            ([SPIN_LFT, SPIN_MID, SPIN_RGT], []),
            ([ROTATER_ACCUMULATOR_MID], []),
            ([ROTATER_ACCUMULATOR_TOP, ROTATER_ACCUMULATOR_BTM], []),
            ([ROTATE_CW, ROTATE_CCW], []),
            ([WIND_ACCUMULATOR_1], []),
            ([WIND_ACCUMULATOR_2], []),
            ([WIND_ACCUMULATOR_3], []),
            ([WIND_ACCUMULATOR_4], []),
            ([WIND_ACCUMULATOR_5], []),
            ([WIND_BUTTON], [("SoundFX_WindPressed", 1.1f)]),
            ([LIGHTNING_ACCUMULATOR_1], []),
            ([SCORE_100, LIGHTNING_ACCUMULATOR_2], [("CollectStar3", 1)]),
            ([LIGHTNING_ACCUMULATOR_3], []),
            ([LIGHTNING_ACCUMULATOR_4], []),
            ([LIGHTNING_ACCUMULATOR_5], []),
            ([LIGHTNING_BUTTON], [("SoundFX_LightningPressed", 1.1f)]),
            ([.. AllArrows, WILDCARD], [("SoundFX_AltMatch05", 1)]),
            ([], []),
            ([], []),
            ([SCORE_500], [("CollectStar3", 1.1f)]),
        ];
        // One request is sent per row. From the twelfth on, each also counts towards the score
        // lights: the 12th and 13th make the two for SCORE_100, and the 14th to 21st the eight for
        // SCORE_500. The two empty rows are therefore requests counted, not lost.
        foreach (var (lights, sounds) in climb)
        {
            Assert.Equal(lights, Request(Hold));
            Assert.Equal(sounds, mGame.Sounds);
        }
    }

    [Fact]
    public void Each_score_light_takes_more_requests_and_after_the_last_they_light_the_arrows()
    {
        (int Requests, ITEM_TYPES[] Lights, (string, float) Sound)[] climb =
        [
            (2, [SCORE_100], ("CollectStar3", 1)),
            (8, [SCORE_500], ("CollectStar3", 1.1f)),
            (16, [SCORE_1000], ("CollectStar3", 1.2f)),
            (32, [SCORE_5000], ("CollectStar3", 1.3f)),
            (32, AllArrows, ("SoundFX_AltMatch05", 1)),
        ];
        foreach (var (requests, lights, sound) in climb)
        {
            // All but the last request must light nothing: for SCORE_500 seven stay dark and the
            // eighth lights it. The count starts again after each light.
            for (int i = 1; i < requests; i++)
                Assert.Empty(Request(Score));
            Assert.Equal(lights, Request(Score));
            Assert.Equal([sound], mGame.Sounds);
        }
    }

    [Theory]
    [InlineData(HOLD_LFT, new[] { HOLD_LFT })]
    [InlineData(HOLD_RGT, new[] { HOLD_RGT, SPIN_LFT, SPIN_MID, SPIN_RGT })]
    public void The_left_light_alone_decides_whether_a_request_passes_on(ITEM_TYPES pressed, ITEM_TYPES[] expected)
    {
        // All three holds are lit first. With the left one pressed, the next request relights it
        // and stops there; with the right one pressed, the left is still lit, so the request
        // relights the right and goes on to the spins.
        Request(Hold);
        mGame.Click(pressed);
        Assert.Equal(expected, Request(Hold));
    }

    [Theory]
    [InlineData(Wildcard, "SoundFX_AltMatch07")]
    [InlineData(Wind | Score | Arrows | Wildcard, "SoundFX_WindPressed")]
    [InlineData(Rotater | Wind, null)]
    public void The_first_light_to_claim_the_sound_has_it_and_the_rotate_pair_keeps_it_silent(
        LightRequests requests, string? expected)
    {
        // Brings each ladder to the brink: the next rotater request lights the rotate pair, the
        // next wind request WIND_BUTTON, and, after one score request, the next lights SCORE_100.
        mGame.Light(ROTATER_ACCUMULATOR_TOP, WIND_ACCUMULATOR_5);
        Request(Score);
        Assert.NotEmpty(Request(requests));
        // SingleOrDefault throws on a second sound, so this also proves that one request plays at
        // most one.
        Assert.Equal(expected, mGame.Sounds.Select(played => played.Clip).SingleOrDefault());
    }

    [Fact]
    public void Counted_score_requests_outlast_a_press_but_not_the_game()
    {
        // Counts the first of the two requests that SCORE_100 needs; the press in between must not
        // reset it.
        Request(Hold | Score);
        mGame.Click(HOLD_MID);
        Assert.Equal([SCORE_100], Request(Score));

        // Leaves a count of one behind. Had it outlived the game, the single request after the
        // restart would be the second and light SCORE_100.
        Request(Score);
        mGame.Click(QUIT);
        mGame.StartPlay();
        Assert.Empty(mGame.EarnedLights);
        Assert.Empty(Request(Score));
    }

    /// <summary>The items that the requests light. The record holds just what they played.</summary>
    private ITEM_TYPES[] Request(LightRequests requests)
    {
        var before = mGame.EarnedLights;
        mGame.ClearRecord();
        mGame.Panel.ReceiveNewLightRequests(requests);
        return [.. mGame.EarnedLights.Except(before)];
    }
}
