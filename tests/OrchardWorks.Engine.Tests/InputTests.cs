/*
 * Feeds pointer events to a bare engine and checks what the game sees of them frame by frame,
 * first as plain touches and then through buttons on canvases. Events only queue up until the
 * engine steps, so the number of steps between two events is part of each test. Frames steps and
 * writes down the touches together.
 */
namespace OrchardWorks.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly BareEngine mGame = new();

    private InputCollector Events => mGame.Engine.Events;

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void Clicks_quicker_than_a_frame_are_each_held_for_two()
    {
        // Both clicks arrive before the first frame. The first is shown for two frames, with its
        // move in the second; then an empty frame parts it from the next click, which also gets
        // two.
        Events.MouseDown(new(1, 0));
        Events.MouseMove(new(2, 0));
        Events.MouseUp();
        Events.MouseDown(new(3, 0));
        Events.MouseUp();
        Assert.Equal(["1@1", "1@2", "", "1@3", "1@3", ""], Frames(6));
    }

    [Theory]
    [InlineData(0, "1@1|1@1||||")]
    [InlineData(1, "1@1|1@1||||")]
    [InlineData(2, "1@1|1@1||1@1|1@1|")]
    public void A_click_reported_again_before_it_has_been_shown_counts_once(int framesBetween, string shown)
    {
        // Six frames pass in all, however they are split. After 0 or 1 frames the first click is
        // still being shown and swallows the second; after 2 it is done, so the second appears in
        // frames 4 and 5.
        Assert.Equal(shown, string.Join('|', [.. ClickAndWatch(framesBetween), .. ClickAndWatch(6 - framesBetween)]));

        string[] ClickAndWatch(int frames)
        {
            Events.MouseDown(new(1, 0));
            Events.MouseUp();
            return Frames(frames);
        }
    }

    [Fact]
    public void Fingers_take_the_lowest_free_id_hide_the_mouse_and_are_released_with_the_focus()
    {
        // Nine fingers go down, but only ids 0 to 7 are given out: the ninth finger is left out,
        // as is the mouse at 99.
        Events.MouseDown(new(99, 0));
        for (int finger = 0; finger < 9; finger++)
            Events.FingerDown(500 + finger, new(finger, 0));
        Assert.Equal("0@0 1@1 2@2 3@3 4@4 5@5 6@6 7@7", Frames(2)[1]);

        // Finger 501 held id 1. Once it is gone, the new finger gets that id but is listed last,
        // after those that were down before it.
        Events.FingerUp(501);
        mGame.Step();
        Events.FingerDown(600, new(20, 0));
        Assert.Equal("0@0 2@2 3@3 4@4 5@5 6@6 7@7 1@20", Frames(2)[1]);
        Events.ReleaseAll();
        Assert.Equal([""], Frames(1));
    }

    [Fact]
    public void A_button_clicks_on_release_if_the_press_began_on_it_and_its_canvas_is_on_top()
    {
        var lower = new OneButton();
        var offIt = BareEngine.Centre + new Vector2(200, 0);
        // Neither drag may click: the first lets go on the button but began beside it, the second
        // began on it but lets go beside it.
        mGame.Drag(offIt, by: BareEngine.Centre - offIt);
        mGame.Drag(BareEngine.Centre, by: offIt - BareEngine.Centre);
        Events.MouseDown(BareEngine.Centre);
        mGame.Step(3);
        Assert.Equal((0, ButtonState.Pressed), (lower.Clicks, lower.Button.State));
        Events.MouseUp();
        mGame.Step();
        Assert.Equal((1, ButtonState.Hovered), (lower.Clicks, lower.Button.State));

        // The newer canvas has its button at the same spot and takes the click, so the lower count
        // stays at 1.
        var upper = new OneButton();
        mGame.Click(BareEngine.Centre);
        Assert.Equal((1, 1), (lower.Clicks, upper.Clicks));
    }

    [Fact]
    public void A_covering_canvas_takes_all_input_down_to_the_press_that_closes_it()
    {
        var cover = new OneButton(coversGame: true);
        // Made later, but it must not come to lie above the covering canvas.
        _ = new OneButton();
        Assert.Same(cover, mGame.Engine.Canvases.Topmost);
        mGame.PressBack();
        Assert.False(Input.BackPressed);

        Events.MouseDown(new(5, 0));
        mGame.Step();
        // The press is still held when its canvas goes, and stays hidden from the game. Only a new
        // press gets through, after one empty frame.
        cover.Destroy();
        Assert.Equal(["", "", ""], Frames(3));
        Events.MouseDown(new(6, 0));
        Assert.Equal(["", "1@6"], Frames(2));
    }

    /// <summary>Each frame's touches, as id@x.</summary>
    private string[] Frames(int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            mGame.Step();
            return string.Join(' ', Input.Touches.ToArray().Select(touch => $"{touch.Id}@{touch.Position.X}"));
        }),
    ];

    private sealed class OneButton : Canvas
    {
        private static readonly SpriteSheet Plain = new("plain", 1);

        public OneButton(bool coversGame = false) : base(new(180, 100), coversGame) =>
            Button = Add(new Button(Plain, new(0, 0, 20, 20), 0, () => Clicks++));

        public Button Button { get; }

        public int Clicks { get; private set; }
    }
}
