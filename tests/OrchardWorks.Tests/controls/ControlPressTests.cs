/*
 * Presses the panel's buttons in a headless game and checks what each one sets off: chutes, power
 * cycles, points and lasers. Most checks of a single button go through PressWithEverythingLit,
 * which lights the panel, clears the record, clicks, and compares the lines, sounds and lights
 * that result. The other tests cover several fingers, overlapping buttons, darkness and game over.
 * The test runner builds a new instance for each case, so no case inherits another's lights or
 * score.
 */
using OrchardWorks.Controls;
using OrchardWorks.Machine;
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Tests;

public sealed class ControlPressTests : IDisposable
{
    /// <summary>
    /// These lights survive the press of another button. They stand in the order of the enum,
    /// because they are compared with EarnedLights as a sequence.
    /// </summary>
    private static readonly ITEM_TYPES[] HoldsAndSpins = [HOLD_LFT, HOLD_MID, HOLD_RGT, SPIN_LFT, SPIN_MID, SPIN_RGT];

    private readonly HeadlessGame mGame = HeadlessGame.InPlay();

    public void Dispose() => mGame.Dispose();

    [Theory]
    [InlineData(HOLD_LFT, "SoundFX_HoldPressed", 0, CHUTE_MODES.USER_HOLD)]
    [InlineData(HOLD_MID, "SoundFX_HoldPressed", 1, CHUTE_MODES.USER_HOLD)]
    [InlineData(HOLD_RGT, "SoundFX_HoldPressed", 2, CHUTE_MODES.USER_HOLD)]
    [InlineData(SPIN_LFT, "SoundFX_SpinPressed", 0, CHUTE_MODES.USER_SPIN)]
    [InlineData(SPIN_MID, "SoundFX_SpinPressed", 1, CHUTE_MODES.USER_SPIN)]
    [InlineData(SPIN_RGT, "SoundFX_SpinPressed", 2, CHUTE_MODES.USER_SPIN)]
    public void A_chute_button_works_its_own_chute(
        ITEM_TYPES button, string sound, int chute, CHUTE_MODES mode)
    {
        // The query is lazy and reads the chutes' modes afresh at each use, so it serves the wait,
        // the check and the timing alike.
        var busyChutes = Enumerable.Range(0, 3)
            .Select(index => (index, mGame.Machine.Chutes.Chutes[index].Mode))
            .Where(state => state.Mode != CHUTE_MODES.NORMAL);
        // A chute still busy from the start of play would show up beside the one under test, so
        // wait until all three are normal.
        mGame.RunUntil(() => !busyChutes.Any());
        PressWithEverythingLit(button, sound);

        Assert.Equal([(chute, mode)], busyChutes);
        // RunUntil returns the time it took: a hold lasts about 6, a spin about 4.
        Assert.Equal(mode == CHUTE_MODES.USER_HOLD ? 6 : 4, mGame.RunUntil(() => !busyChutes.Any()), 0.1f);
    }

    [Theory]
    [InlineData(WIND_BUTTON, "SoundFX_WindPressed", "Wind Cycle ON - Starting")]
    [InlineData(LIGHTNING_BUTTON, "SoundFX_LightningPressed", "Lighting Cycle ON - Starting")]
    [InlineData(ROTATE_CW, "SoundFX_RotatePressed", "Forced Pre-Rotate CW ON")]
    [InlineData(ROTATE_CCW, "SoundFX_RotatePressed", "Forced Pre-Rotate CCW ON")]
    [InlineData(WILDCARD, "SoundFX_WildcardPressed", "Wildcard Cycle ON - Starting")]
    public void A_power_button_starts_its_cycle(ITEM_TYPES button, string sound, string announcement)
    {
        PressWithEverythingLit(button, sound);
        // The announcement may come at any time within a second of the press, not only with the
        // click itself.
        mGame.Run(1);
        Assert.Contains(announcement, mGame.Host.Lines);
    }

    [Theory]
    [InlineData(SCORE_100, "SoundFX_Score100", 100)]
    [InlineData(SCORE_500, "SoundFX_Score500", 500)]
    [InlineData(SCORE_1000, "SoundFX_Score1000", 1000)]
    [InlineData(SCORE_5000, "SoundFX_Score5000", 5000)]
    public void A_score_button_pays_its_points(ITEM_TYPES button, string sound, int points)
    {
        PressWithEverythingLit(button, sound);
        Assert.Equal(points, mGame.TotalScore);
    }

    [Theory]
    [InlineData(TOP_ROW_RGT_ARROW, LaserSide.Left, 2, TOP_ROW_LFT_ARROW)]
    [InlineData(MID_ROW_RGT_ARROW, LaserSide.Left, 1, MID_ROW_LFT_ARROW)]
    [InlineData(BTM_ROW_RGT_ARROW, LaserSide.Left, 0, BTM_ROW_LFT_ARROW)]
    [InlineData(TOP_ROW_LFT_ARROW, LaserSide.Right, 2, TOP_ROW_RGT_ARROW)]
    [InlineData(MID_ROW_LFT_ARROW, LaserSide.Right, 1, MID_ROW_RGT_ARROW)]
    [InlineData(BTM_ROW_LFT_ARROW, LaserSide.Right, 0, BTM_ROW_RGT_ARROW)]
    public void An_arrow_fires_its_laser_and_its_opposite_the_second(
        ITEM_TYPES arrow, LaserSide from, int row, ITEM_TYPES opposite)
    {
        // Evaluated anew at each use: one side after the first click, both after the second.
        var sidesFiring = Enum.GetValues<LaserSide>().Where(side => mGame.Machine.Cogs.IsLaserGoingFrom(side, row));
        // The opposite arrow stays lit as the one exception to the rule that a press leaves just
        // holds and spins.
        PressWithEverythingLit(arrow, "SoundFX_LaserOn", spared: opposite);
        Assert.Equal([from], sidesFiring);

        mGame.Click(opposite);
        Assert.Equal(2, sidesFiring.Count());
        // The second laser sounds at pitch 1.25, where the helper has checked the first at pitch
        // 1.
        Assert.Contains(("SoundFX_LaserOn", 1.25f), mGame.Sounds);
        Assert.Equal(HoldsAndSpins, mGame.EarnedLights);
    }

    [Fact]
    public void A_second_after_an_arrow_its_opposite_goes_dark_with_whatever_came_on_meanwhile()
    {
        // Lighting HOLD_LFT brings on its two neighbours as well, so three holds are expected
        // below.
        mGame.Light(HOLD_LFT, TOP_ROW_RGT_ARROW);
        mGame.Click(TOP_ROW_RGT_ARROW);
        mGame.Light(WILDCARD);
        // 0.9 seconds after the press the opposite arrow and the late wildcard are still lit; at
        // 1.0 both are gone.
        mGame.Run(0.9f);
        Assert.Equal([HOLD_LFT, HOLD_MID, HOLD_RGT, TOP_ROW_LFT_ARROW, WILDCARD], mGame.EarnedLights);
        mGame.Run(0.1f);
        Assert.Equal([HOLD_LFT, HOLD_MID, HOLD_RGT], mGame.EarnedLights);

        // The sweep happens once: a wildcard lit after it is still on 1.5 seconds later.
        mGame.Light(WILDCARD);
        mGame.Run(1.5f);
        Assert.True(mGame.Panel.IsLit(WILDCARD));
    }

    [Fact]
    public void Dark_buttons_lamps_and_the_logo_take_no_press()
    {
        mGame.Light(WIND_ACCUMULATOR_5);
        mGame.ClearRecord();
        foreach (var item in (ITEM_TYPES[])[HOLD_MID, WIND_BUTTON, WIND_ACCUMULATOR_3, LOGO_MID])
            mGame.Click(item);
        Assert.Empty(Presses());
    }

    [Fact]
    public void Every_finger_presses_every_lit_button_under_it_until_one_quits()
    {
        mGame.Light(HOLD_LFT, SPIN_LFT);
        mGame.Press(ControlLayout.Of(SPIN_MID).Position, finger: 0);
        // This spot lies where HOLD_LFT and HOLD_MID overlap, so one finger gives two presses.
        mGame.Press(new(-6.27f, 2.02f), finger: 1);
        mGame.Press(ControlLayout.Of(QUIT).Position, finger: 2);
        mGame.Press(ControlLayout.Of(SPIN_RGT).Position, finger: 3);
        // Fingers are taken in order, and quitting ends the round, so finger 3 on SPIN_RGT leaves
        // no line. Nothing is released during the five steps, yet each press counts once.
        mGame.Step(5);

        Assert.Equal(
            ["SPIN_MID Pressed....", "HOLD LFT Pressed....", "HOLD MID Pressed....", "In Game Quit Game Pressed...."],
            Presses());
        Assert.Contains(("Cancel", 1), mGame.Sounds);
        Assert.True(mGame.App.IsGameControllerRequiringIntro);
    }

    [Theory]
    [InlineData(SCORE_5000, -2.6f, 500)]
    [InlineData(SCORE_5000, -2.8f, 100)]
    [InlineData(SCORE_5000, -1.95f, 1000)]
    [InlineData(SCORE_5000, -0.85f, 5000)]
    [InlineData(SCORE_100, -2.6f, 100)]
    public void Of_overlapping_lit_score_buttons_the_nearest_pays(ITEM_TYPES litUpTo, float y, int points)
    {
        // Only lit buttons compete: at y = -2.6 the nearest is SCORE_500, but with the lights up
        // to SCORE_100 the touch pays 100.
        mGame.Light(litUpTo);
        mGame.Click(new Vector2(7.5f, y));
        Assert.Equal(points, mGame.TotalScore);
    }

    [Fact]
    public void A_nearer_score_button_that_the_touch_misses_does_not_take_it()
    {
        mGame.Light(SCORE_1000);
        // Being nearest is not enough, as the touch must also fall within the button. Here a
        // closer one is missed and SCORE_1000 pays.
        mGame.Click(new Vector2(8.15f, -2.2f));
        Assert.Equal(1000, mGame.TotalScore);
    }

    [Fact]
    public void After_game_over_only_quit_can_be_pressed()
    {
        mGame.Light(HOLD_LFT, SCORE_100);
        // Health at zero brings on the game-over cycle. Both buttons lit before it are then
        // clicked in vain, ahead of the quit.
        mGame.App.Score.CurrentHealth = 0;
        mGame.RunUntil(() => mGame.App.Score.IsGameOverCycleActive);
        foreach (var item in (ITEM_TYPES[])[SCORE_100, HOLD_LFT, QUIT])
            mGame.Click(item);
        Assert.Equal(["In Game Quit Game Pressed...."], Presses());
    }

    [Fact]
    public void Lighting_and_pressing_allocate_nothing()
    {
        Allocations.AssertNone(mGame, () =>
        {
            int before = mGame.TotalScore;
            // Walks the enum by number, which relies on the buttons from HOLD_LFT to SCORE_5000
            // being consecutive.
            for (var button = HOLD_LFT; button <= SCORE_5000; button++)
            {
                // Each press puts out everything above the spins, so the ladder is climbed again
                // for the next button by repeating requests that lit groups pass on.
                while (!mGame.Panel.IsLit(button))
                    mGame.Panel.ReceiveNewLightRequests(LightRequests.Hold | LightRequests.Spin);
                mGame.Click(button);
                mGame.Run(1);
            }
            // 100 + 500 + 1000 + 5000 = 6600, so the round counts only if all four score buttons
            // paid. Play itself may add more.
            Assert.True(mGame.TotalScore >= before + 6600);
        });
    }

    /// <summary>
    /// Reads the host's lines at each use, so after ClearRecord it yields later presses alone.
    /// </summary>
    private IEnumerable<string> Presses() =>
        mGame.Host.Lines.Where(line => line.EndsWith("Pressed....", StringComparison.Ordinal));

    /// <summary>Checks that a click is one press, with its sound, and leaves only the holds and spins lit.</summary>
    private void PressWithEverythingLit(ITEM_TYPES button, string sound, ITEM_TYPES? spared = null)
    {
        mGame.Light([.. Enum.GetValues<ITEM_TYPES>().Where(item => item >= HOLD_LFT)]);
        // Lighting plays sounds of its own; without this they could pass for the sound of the
        // press.
        mGame.ClearRecord();
        mGame.Click(button);

        Assert.Single(Presses());
        Assert.Contains((sound, 1), mGame.Sounds);
        // The pressed button goes dark even when it is a hold or a spin. Walking the enum gives
        // the order in which EarnedLights is compared.
        var stillLit = Enum.GetValues<ITEM_TYPES>()
            .Where(item => (item != button && HoldsAndSpins.Contains(item)) || item == spared);
        Assert.Equal(stillLit, mGame.EarnedLights);
    }
}
