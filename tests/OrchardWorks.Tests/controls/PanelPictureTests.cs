/*
 * Checks what the control panel draws, by reading the sprites shown on each layer after the game
 * has been set up and run for a known time. The tests cover the health bar, the glow of lit items,
 * the logo, the laser overlay on arrows, and the sparks and pulses that lights and presses give
 * off. Positions come from ControlLayout and ControlOutlines, so the picture is compared with the
 * same tables that place the controls.
 */
using OrchardWorks.Controls;
using OrchardWorks.Machine;
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Tests;

public sealed class PanelPictureTests : IDisposable
{
    private readonly HeadlessGame mGame = HeadlessGame.InPlay(bottomRow: "");

    public void Dispose() => mGame.Dispose();

    [Theory]
    [InlineData(100, 0)]
    [InlineData(70, 0)]
    [InlineData(69, 4)]
    [InlineData(40, 4)]
    [InlineData(39, 8)]
    [InlineData(20, 8)]
    [InlineData(19, 12)]
    public void The_health_bar_is_filled_and_coloured_by_health(int health, int band)
    {
        // The bar runs from Left over Span to 2.0625, and each cap's centre lies half a Cap beyond
        // its end: -1.8984375 - 0.47265625 = -2.37109375.
        const float Left = -1.8984375f, Span = 3.9609375f, Cap = 0.9453125f;
        mGame.App.Score.CurrentHealth = health;
        mGame.Step();

        // At health 70 the full part is 2.7727 wide and the empty part 1.1883. Both pieces are
        // drawn one percent wider than their share.
        float full = Span * health / 100, empty = Span - full;
        Vector2[] centresAndWidths =
        [
            new(-2.37109375f, Cap),
            new(Left + full / 2, 1.01f * full),
            new(Left + full + empty / 2, 1.01f * empty),
            new(2.53515625f, Cap),
        ];
        var pieces = mGame.Shown(Layer.HealthBar).ToArray();
        // Each colour has four consecutive frames: cap, full, empty, cap. Health 39 starts at
        // frame 8 and so shows 8 to 11.
        Assert.Equal(Enumerable.Range(band, 4), pieces.Select(piece => piece.Frame));
        // Packs centre and width into one vector, so a single comparison covers both.
        Assert.All(pieces, (piece, i) =>
            Near.Equal(centresAndWidths[i], new(piece.Pose.Position.X, piece.Pose.Scale.X)));
    }

    [Fact]
    public void An_item_is_drawn_only_while_lit_and_glows_to_and_fro()
    {
        Assert.Equal([0, 1, 2, 3], mGame.Shown(Layer.Controls).Select(sprite => sprite.Frame));
        mGame.Light(WIND_BUTTON);
        List<int> frames = [];
        // The glow repeats every four samples. Skipping at most three to reach frame 34 and taking
        // five needs eight, so nine are enough wherever the glow starts.
        for (int i = 0; i < 9; i++)
        {
            mGame.Run(0.1f);
            frames.Add(SpriteOf(WIND_BUTTON).Frame);
        }
        Assert.True(SpriteOf(WIND_BUTTON).Visible);
        Assert.Equal([34, 35, 36, 35, 34], frames.SkipWhile(frame => frame != 34).Take(5));
    }

    [Fact]
    public void A_swell_runs_down_the_shimmering_logo()
    {
        mGame.Panel.StartAppearing();
        // At this one moment the three pieces differ in scale and tint, which shows the swell
        // reaching them one after another.
        mGame.Run(1.8f);
        (ITEM_TYPES Piece, float Scale, Vector3 Colour)[] logo =
        [
            (LOGO_TOP, 0.75f, new(0.91f, 0.77f, 0.82f)),
            (LOGO_MID, 0.69151f, new(0.88f, 0.91f, 0.87f)),
            (LOGO_BTM, 0.54341f, new(0.97f, 0.82f, 0.91f)),
        ];
        foreach (var (piece, scale, colour) in logo)
        {
            var tint = SpriteOf(piece).Tint;
            Near.Equal(new(scale), SpriteOf(piece).Pose.Scale);
            Assert.InRange(Vector3.Distance(colour, new(tint.R, tint.G, tint.B)), 0, 0.001f);
        }
    }

    [Fact]
    public void A_dark_arrow_shows_the_overlay_for_as_long_as_its_laser_runs()
    {
        var arrow = SpriteOf(MID_ROW_LFT_ARROW);
        mGame.Light(MID_ROW_LFT_ARROW);
        mGame.Click(MID_ROW_LFT_ARROW);
        // After 1.5 seconds the opposite arrow has gone dark again, so the one extra sprite is the
        // overlay. Its negative x scale mirrors it for a left arrow.
        mGame.Run(1.5f);
        Assert.Equal([0, 1, 2, 3, 113], mGame.Shown(Layer.Controls).Select(sprite => sprite.Frame));
        Near.Equal(new(-1.5f, 1.5f), arrow.Pose.Scale);

        mGame.RunUntil(() => !mGame.Machine.Cogs.IsLaserCycle1Requested);
        // The sprite follows the end of the laser cycle at the next update.
        mGame.Step();
        Assert.False(arrow.Visible);
    }

    [Fact]
    public void A_new_light_sprinkles_sparks_from_its_outline_over_a_spreading_pulse()
    {
        var centre = ControlLayout.Of(SCORE_100).Position;
        mGame.Light(SCORE_100);
        var outline = ControlOutlines.SPARK_XOFF_YOFF[(int)SCORE_100].Select(point => centre + point);
        // Looked at before the game runs on, while the sparks still lie on the outline where they
        // began.
        Assert.InRange(mGame.Shown(Layer.ButtonSparks).Count(), 11, 23);
        Assert.All(mGame.Shown(Layer.ButtonSparks), spark => Assert.Contains(spark.Pose.Position, outline));

        mGame.Run(0.5f);
        var pulse = Assert.Single(mGame.Shown(Layer.UnderPulses));
        Assert.Equal((centre, (int)PULSE_TYPES.BLUE_RINGS), (pulse.Pose.Position, pulse.Frame));
        Near.Equal(new(1, 0.5f), new(pulse.Pose.Scale.X, pulse.Pose.Alpha));

        // 2.1 seconds after the light, sparks and pulse are both over.
        mGame.Run(1.6f);
        Assert.Empty(mGame.Shown(Layer.ButtonSparks).Concat(mGame.Shown(Layer.UnderPulses)));
    }

    [Fact]
    public void A_press_bursts_from_every_point_of_the_outline_as_it_is_drawn()
    {
        mGame.Light(TOP_ROW_LFT_ARROW);
        // Waits out the sparks from the lighting itself, so that those counted below come from the
        // press alone.
        mGame.Run(2.1f);
        var centre = ControlLayout.Of(TOP_ROW_LFT_ARROW).Position;
        mGame.Press(centre);
        mGame.Step();

        // Here every outline point gives a spark, in order and at 1.25 times its offset, unlike a
        // new light, which picks some of them.
        Assert.Equal(
            ControlOutlines.SPARK_XOFF_YOFF[(int)TOP_ROW_LFT_ARROW].Select(point => centre + 1.25f * point),
            mGame.Shown(Layer.ButtonSparks).Select(spark => spark.Pose.Position));
    }

    [Fact]
    public void Full_pools_drop_what_is_too_much_and_nothing_outlasts_play()
    {
        // This lights 3 + 3 + 6 = 12 items at once, more than the 8 pulses that can show; sparks
        // stop at 200.
        mGame.Panel.ReceiveNewLightRequests(LightRequests.Hold | LightRequests.Spin | LightRequests.Arrows);
        Assert.Equal((200, 8), (mGame.Shown(Layer.ButtonSparks).Count(), mGame.Shown(Layer.UnderPulses).Count()));

        mGame.Click(QUIT);
        mGame.RunUntil(() => mGame.App.IsGameControllerOnIntro);
        Layer[] layers = [Layer.Controls, Layer.ButtonSparks, Layer.UnderPulses, Layer.HealthBar];
        Assert.Empty(layers.SelectMany(mGame.Shown));
    }

    private Sprite SpriteOf(ITEM_TYPES item) => mGame.Panel.Items[(int)item].Sprite;
}
