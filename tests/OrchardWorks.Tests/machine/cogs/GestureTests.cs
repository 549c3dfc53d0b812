/*
 * Checks how touches on a cog become pushes and turns, which drags are refused, and when a held
 * finger may act again. Most tests fill the middle cog through WithFullMiddleCog, move a finger
 * with Drag or with the frame-by-frame Slide, and compare the five gems read by MiddleCog with the
 * layouts named at the top. The recorded sounds and log lines show how many gestures began and how
 * many moves were completed, which the final layout alone could not tell.
 */
using OrchardWorks.Controls;
using OrchardWorks.Machine;

namespace OrchardWorks.Tests;

public class GestureTests
{
    /// <summary>
    /// The layouts list top, right, bottom, left and centre, as MiddleCog does. Turning clockwise
    /// brings the left gem, apple, to the top and leaves the centre alone.
    /// </summary>
    private const string Untouched = "cherry orange lemon apple grapes";
    private const string Clockwise = "apple cherry orange lemon grapes";
    private const string CounterClockwise = "orange lemon apple cherry grapes";
    /// <summary>
    /// A push moves the three gems of one line by a slot: orange goes from right to centre, grapes
    /// from centre to left, and apple leaves for the neighbouring cog. The slot on the right is
    /// then empty.
    /// </summary>
    private const string PushedLeft = "cherry . lemon grapes orange";
    private const string PushedRight = "cherry grapes lemon . apple";
    private const string PushedUp = "grapes orange . apple lemon";
    private const string PushedDown = ". orange grapes apple cherry";

    /// <summary>The middle cog's centre.</summary>
    private static readonly Vector2 Middle = new(0, -0.5f);

    /// <summary>
    /// The first two numbers choose the part of the cog where the drag begins, and the four layouts
    /// are the results of dragging left, right, up and down from there. A null means that the
    /// heading is not tried.
    /// </summary>
    [Theory]
    [InlineData(0, 0, PushedLeft, PushedRight, PushedUp, PushedDown)]
    [InlineData(0, 1, CounterClockwise, Clockwise, PushedUp, PushedDown)]
    [InlineData(0, -1, Clockwise, CounterClockwise, PushedUp, PushedDown)]
    [InlineData(1, 0, PushedLeft, PushedRight, CounterClockwise, Clockwise)]
    [InlineData(-1, 0, PushedLeft, PushedRight, Clockwise, CounterClockwise)]
    [InlineData(-1, 1, null, Clockwise, null, CounterClockwise)]
    [InlineData(1, 1, CounterClockwise, null, null, Clockwise)]
    [InlineData(1, -1, Clockwise, null, CounterClockwise, null)]
    [InlineData(-1, -1, null, CounterClockwise, Clockwise, null)]
    public void Where_a_drag_begins_decides_what_it_does(
        int x, int y, string? left, string? right, string? up, string? down)
    {
        // Zip pairs by position, so the headings must come in the same order as the layouts: left,
        // right, up, down.
        var drags = Headings.All.Zip([left, right, up, down]).Where(drag => drag.Second is not null);
        foreach (var (heading, expected) in drags)
        {
            using var game = WithFullMiddleCog();
            game.Drag(Middle + new Vector2(x, y) * 0.5f, by: heading.Step() * 0.45f);
            game.RunUntilStill();
            // The heading is put on both sides only so that a failing case says which drag it was.
            Assert.Equal((heading, expected), (heading, MiddleCog(game)));
            var committed = expected is Clockwise or CounterClockwise
                ? ("SoundFX_AltCogTurn", 0.9f)
                : ("SoundFX_AltCogSlide", 1);
            // The whole list is compared, so a second press or a second move would fail too.
            Assert.Equal([("ButtonPress03", 1), committed, ("SoundFX_AltCogTurnComplete", 1)], game.Sounds);
        }
    }

    /// <summary>
    /// In the third case x is 0.33 and stays in the middle, while y is 0.34 and is already in the
    /// top part, which gives TOP_MID. The two axes are judged separately.
    /// </summary>
    [Theory]
    [InlineData(0.33f, 0.33f, TOUCH_SQUARES.CTR_CTR)]
    [InlineData(-0.33f, -0.33f, TOUCH_SQUARES.CTR_CTR)]
    [InlineData(0.33f, 0.34f, TOUCH_SQUARES.TOP_MID)]
    [InlineData(-0.34f, -0.33f, TOUCH_SQUARES.MID_LFT)]
    public void A_border_belongs_to_the_inner_region(float x, float y, TOUCH_SQUARES region) =>
        Assert.Equal(region, Gestures.RegionAt(new(x, y)));

    [Fact]
    public void A_push_shows_its_eighths_commits_past_25_degrees_and_hands_the_last_gem_on()
    {
        using var game = WithFullMiddleCog();
        var sprite = game.Cog(1, 1).Sprite;
        game.Press(Middle);
        game.Step();
        var frames = new List<int>();
        var finger = Middle;
        // The first three reaches must not commit the push, and the check at the top of the loop
        // sees that after each one. The last reach, 0.21, does commit it, and the loop below
        // relies on that.
        foreach (float reach in (float[])[0.03f, 0.05f, 0.2f, 0.21f])
        {
            Assert.False(game.Cog(1, 1).IsCogOnAutoRotate);
            game.MoveTo(finger = Middle - new Vector2(reach, 0));
            game.Step();
            frames.Add(sprite.Frame);
        }
        while (game.Cog(1, 1).IsCogOnAutoRotate)
        {
            // Frame 4 is half of the eight eighths, and there the centre gem has been carried
            // 44/128 to the left with the cog.
            if (sprite.Frame == 4)
            {
                var centreGem = game.Cog(1, 1).Slots.Held(GEM_SQUARES.CTR)!.Value;
                Near.Equal(Middle - new Vector2(44 / 128f, 0), centreGem.Pose.Position);
            }
            frames.Add(sprite.Frame);
            // The finger slides on while the cog moves.
            game.MoveTo(finger -= new Vector2(FingerStep, 0));
            game.Step();
        }

        // Repeated frames are dropped and the order of first appearance is kept: the sprite counts
        // down from 7 to 1 without skipping an eighth.
        Assert.Equal([0, 7, 6, 5, 4, 3, 2, 1], frames.Distinct());
        // Apple is now in the right slot of the left-hand cog, with grapes and orange one slot
        // further left than before.
        Assert.Equal(". . apple | grapes orange", game.Row(1));
        Assert.Equal(
            [("ButtonPress03", 1), ("SoundFX_AltCogSlide", 1), ("SoundFX_AltCogTurnComplete", 1f)], game.Sounds);

        // Still the same press, sliding back across the cog: it must be lifted first.
        Slide(game, finger, Middle + new Vector2(0.5f, 0));
        game.Run(1);
        Assert.Equal(". . apple | grapes orange", game.Row(1));
    }

    /// <summary>
    /// The six numbers are three points relative to the middle of the cog: where the finger goes
    /// down, where it slides to, and where it slides next. The first slide makes the move; the
    /// second would make another if the finger were still live.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0.5f, 0.8f, 0.5f, 0.8f, 0.5f, Clockwise, null)] // a turn, sliding on the same way
    [InlineData(0, 0, -0.6f, 0, 0.6f, 0, PushedLeft, null)] // a push, and back again
    [InlineData(0, 0, 0, 0.6f, 0, -0.6f, PushedUp, 3)] // with a finger
    [InlineData(0, 0, -1.5f, 0, 0.6f, 0, PushedLeft, null)] // off onto the next cog and back
    [InlineData(0.5f, 0, 0.5f, -0.7f, 0.5f, 0.7f, Clockwise, 0)] // a turn, and back up
    public void A_finger_held_after_a_move_does_nothing_more_until_it_is_lifted(
        float fromX, float fromY, float viaX, float viaY, float toX, float toY, string moved, int? finger)
    {
        using var game = WithFullMiddleCog();
        var (from, via, to) = (Middle + new Vector2(fromX, fromY), Middle + new Vector2(viaX, viaY),
            Middle + new Vector2(toX, toY));
        game.Press(from, finger);
        game.Step();
        Slide(game, from, via, finger);
        Slide(game, via, to, finger);
        game.Run(1);

        Assert.Equal(moved, MiddleCog(game));
        // The press sound comes when a gesture begins, so a count of one shows that the finger
        // never began another.
        Assert.Equal(1, game.Sounds.Count(sound => sound.Clip == "ButtonPress03"));
        Assert.Equal(1, game.Sounds.Count(sound => sound.Clip == "SoundFX_AltCogTurnComplete"));
        Assert.Empty(game.Shown(Layer.TouchArrows));

        // Once lifted, the next touch works the cog again.
        game.Release(finger);
        game.Step();
        // This drag starts a fresh press, and its completed move is the second one counted below.
        game.Drag(Middle, by: new(0, -0.4f));
        game.RunUntilStill();
        Assert.Equal(2, game.Sounds.Count(sound => sound.Clip == "SoundFX_AltCogTurnComplete"));
    }

    [Fact]
    public void A_finger_held_while_a_power_works_the_machine_does_nothing_more_until_it_is_lifted()
    {
        using var game = WithFullMiddleCog();
        game.Light(ITEM_TYPES.WILDCARD);
        // The points are 1.2 apart, far more than a push needs, so each slide would move the cog
        // if the finger were still live.
        var (left, right) = (Middle - new Vector2(0.6f, 0), Middle + new Vector2(0.6f, 0));
        game.Press(Middle, finger: 3);
        game.Step();
        Slide(game, Middle, left, finger: 3);
        game.Press(ControlLayout.Of(ITEM_TYPES.WILDCARD).Position, finger: 4);
        game.Step(2);
        game.Release(finger: 4);
        Assert.True(game.Machine.Cogs.IsAnyCycleRequested);
        // Slide steps the game, so this loop also carries the power to its end. The finger keeps
        // moving for as long as the power works.
        while (game.Machine.Cogs.IsAnyCycleRequested)
        {
            Slide(game, left, right, finger: 3);
            Slide(game, right, left, finger: 3);
        }
        // One more slide after the power is over shows that its end does not revive the finger.
        Slide(game, left, right, finger: 3);
        game.Run(1);

        // The single line is from the push made before the power was started.
        Assert.Single(game.Host.Lines, line => line.StartsWith("Cog 1, 1 ", StringComparison.Ordinal));
        Assert.Equal(1, game.Sounds.Count(sound => sound.Clip == "ButtonPress03"));
    }

    /// <summary>A finger that only rests on a cog made no gesture: once a power is over it begins afresh.</summary>
    [Theory]
    [InlineData(ITEM_TYPES.ROTATE_CW)]
    [InlineData(ITEM_TYPES.ROTATE_CCW)]
    [InlineData(ITEM_TYPES.WILDCARD)]
    public void A_finger_resting_on_a_cog_through_a_power_begins_afresh_once_the_cogs_are_free(ITEM_TYPES power)
    {
        using var game = WithFullMiddleCog();
        game.Light(power);
        game.Press(Middle, finger: 3);
        // The finger rests long enough for its touch to be taken up, which gives the first of the
        // two press sounds counted at the end.
        game.Step(3);
        game.Press(ControlLayout.Of(power).Position, finger: 4);
        game.Step(2);
        game.Release(finger: 4);
        Assert.True(game.Machine.Cogs.IsAnyCycleRequested);
        // The power can be over while gems are still falling, so the machine must be at rest as
        // well.
        game.RunUntil(() => !game.Machine.Cogs.IsAnyCycleRequested && game.Machine.IsAtRest);
        game.Step(3);
        // From the centre all four ways are open, so four arrows show that the resting finger has
        // begun a new gesture without being lifted.
        Assert.Equal(4, game.Shown(Layer.TouchArrows).Count());

        Slide(game, Middle, Middle - new Vector2(0.4f, 0), finger: 3);
        game.Run(1);
        Assert.Single(game.Host.Lines, line => line.StartsWith("Cog 1, 1 pushed", StringComparison.Ordinal));
        Assert.Equal(2, game.Sounds.Count(sound => sound.Clip == "ButtonPress03"));
    }

    /// <summary>How far a finger slides in a frame, as a quick one does.</summary>
    private const float FingerStep = 0.02f;

    /// <summary>Moves the pointer from one point to another in small steps, one a frame.</summary>
    private static void Slide(HeadlessGame game, Vector2 from, Vector2 to, int? finger = null)
    {
        // A slide of 0.4 takes about 20 frames. Rounding up keeps a step from being longer than
        // FingerStep, and the last one lands on the end point. Equal points give no steps, and
        // then the game is not stepped either.
        int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / FingerStep);
        for (int step = 1; step <= steps; step++)
        {
            game.MoveTo(Vector2.Lerp(from, to, step / (float)steps), finger);
            game.Step();
        }
    }

    /// <summary>
    /// The drag is to the left in each case, so the gem that would leave is the one in the cog's
    /// left slot. Cherry has nowhere to go at the grid's edge or beside plum; where that slot is
    /// empty, lemon simply moves into it.
    /// </summary>
    [Theory]
    [InlineData("cherry lemon .", 0, "cherry lemon")] // off the grid
    [InlineData(". . plum | cherry lemon .", 1, ". . plum | cherry lemon")] // into a taken slot
    [InlineData(". . plum | . lemon .", 1, ". . plum | lemon")] // nothing leaves, so the neighbour does not matter
    [InlineData(". lemon cherry", 0, "lemon cherry")]
    public void A_push_needs_room_for_the_gem_that_leaves(string row, int col, string expected)
    {
        using var game = HeadlessGame.InPlay(bottomRow: row);
        game.Drag(game.Cog(0, col).Centre, by: new(-0.4f, 0));
        game.RunUntilStill();
        Assert.Equal(expected, game.Row(0));
        Assert.Null(FruitCensus.Check(game.Machine));
    }

    [Fact]
    public void Arrows_offer_the_ways_on_and_a_refused_one_vanishes()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "cherry");
        var centre = game.Cog(0, 0).Centre;
        (float Rotation, float Alpha)[] Arrows() =>
            [.. game.Shown(Layer.TouchArrows).Select(arrow => (arrow.Pose.Rotation, MathF.Round(arrow.Pose.Alpha, 2)))];

        game.Press(centre + new Vector2(-0.5f, 0.5f));
        game.Step(2);
        // Rotation 0 points right and 270 down. Left and up lead out of the cog from its top left
        // corner, so they are not offered.
        Assert.Equal([(0, 0.5f), (270, 0.5f)], Arrows());
        game.Release();
        game.Step(2);
        Assert.Empty(Arrows());

        game.Press(centre);
        game.MoveTo(centre - new Vector2(0.3f, 0));
        game.Step(2);
        // Dragging left would push cherry off the grid, so the arrow at 180 fades out completely
        // while the other three stay as they were.
        Assert.Equal([(180, 0), (0, 0.5f), (90, 0.5f), (270, 0.5f)], Arrows());
        game.MoveTo(centre + new Vector2(0.0999f, 0));
        game.Step();
        // The finger is now a little to the right of where it went down: that way stands out at
        // 0.8 and the others, the refused one included, are at 0.2.
        Assert.Equal([(180, 0.2f), (0, 0.8f), (90, 0.2f), (270, 0.2f)], Arrows());
    }

    [Fact]
    public void A_touch_stays_with_its_cog_and_a_short_drag_springs_back()
    {
        using var game = WithFullMiddleCog();
        // Cogs are two apart, so 1.1 to the left is on the neighbouring cog. That cog keeps the
        // touch as the finger crosses the middle one.
        game.Press(Middle + new Vector2(-1.1f, 0));
        game.Step();
        foreach (float x in (float[])[-0.5f, 0, 0.5f])
        {
            game.MoveTo(Middle + new Vector2(x, 0));
            game.Step();
        }
        game.Release();
        game.Step();
        // From the top of the cog this drag is a turn, and 0.25 is too short for it, although a
        // push from the centre commits at 0.21. The cog must return to rotation 0.
        game.Drag(Middle + new Vector2(0, 0.7f), by: new(0.25f, 0));
        game.RunUntilStill();
        Assert.Equal(Untouched, MiddleCog(game));
        Assert.Equal(0, game.Cog(1, 1).Sprite.Pose.Rotation);
    }

    [Fact]
    public void Of_two_fingers_only_one_moves_a_cog_at_a_time()
    {
        using var game = HeadlessGame.InPlay(bottomRow: "cherry . . | . . . | lemon");
        var (left, right) = (game.Cog(0, 0).Centre, game.Cog(0, 2).Centre);
        game.Press(left, finger: 70);
        game.Press(right, finger: 71);
        game.Step();
        game.MoveTo(left + new Vector2(0.3f, 0), finger: 70);
        game.MoveTo(right + new Vector2(0.3f, 0), finger: 71);
        game.Step(3);
        // While the first cog moves, a cog that neither finger touches shows the locked look as
        // well.
        Assert.Equal(CogLook.LOCKED, game.Cog(2, 2).Sprite.Frame);
        game.RunUntilStill();
        Assert.Equal(". cherry . | . . . | lemon", game.Row(0));

        // The waiting finger has begun afresh where it rests.
        game.MoveTo(right + new Vector2(0.6f, 0), finger: 71);
        // The finger already rested 0.3 to the right, so only the further 0.3 counts. It is enough
        // for a push.
        game.RunUntilStill();
        Assert.Equal(". cherry . | . . . | . lemon", game.Row(0));
    }

    private static HeadlessGame WithFullMiddleCog()
    {
        var game = HeadlessGame.InPlay(bottomRow: "");
        game.PutRow(1, ". . . | apple grapes orange");
        // The dot between lemon and cherry leaves the centre slot alone, so grapes from the row
        // above stays there. Together the two calls give the Untouched layout.
        game.PutColumn(1, ". . . | lemon . cherry");
        // Clearing last keeps the sounds and lines of the setup out of what the tests count.
        game.ClearRecord();
        return game;
    }

    /// <summary>Top, right, bottom, left, centre.</summary>
    private static string MiddleCog(HeadlessGame game)
    {
        // GetValues returns the members in order of their values, and the layouts at the top of
        // the class depend on that order. An empty slot gives null and is written as a dot.
        var gems = Enum.GetValues<GEM_SQUARES>().Select(game.Cog(1, 1).Slots.Held);
        return string.Join(' ', gems.Select(gem => gem?.Type.ToString().ToLowerInvariant() ?? "."));
    }
}
