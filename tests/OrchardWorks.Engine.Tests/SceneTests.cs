/*
 * Checks the life of scene objects: the order of their phases, their routines, the errors for
 * missing things, and engines that run at the same time. New objects name no engine and join the
 * one that their test has just made, so the engine comes first. Probe writes its phases to a list
 * that several probes can share, which puts them all in one order.
 */
namespace OrchardWorks.Engine.Tests;

public class SceneTests
{
    [Fact]
    public void Objects_go_through_their_phases_in_order_and_exist_to_the_end_of_their_last_frame()
    {
        using var game = new BareEngine();
        var steps = new List<string>();
        var first = new Probe("a", steps);
        // The probe made during a frame gets its first phase and its after phase in that same
        // frame, but its own frame phase only in the next. The destroyed one still exists until
        // its after phase is over.
        first.EachFrame = () =>
        {
            _ = new Probe("b", steps);
            first.Destroy();
            steps.Add($"a exists: {first.Exists}");
        };
        game.Step(2);
        Assert.Equal(
            [
                "a first", "a frame", "a exists: True", "b first", "a after", "b after", "a destroyed",
                "b frame", "b after",
            ],
            steps);
        Assert.False(first.Exists);
    }

    [Fact]
    public void A_routine_resumes_after_each_wait_until_its_owner_is_gone()
    {
        using var game = new BareEngine { FrameTime = 0.1f };
        var probe = new Probe("", []);
        int runs = 0;
        probe.Start(Poll());
        // A wait of 0.25 takes three frames of 0.1, so seven frames hold the first run and two
        // resumptions. Seven more would add others if the routine outlived its owner.
        game.Step(7);
        Assert.Equal(3, runs);
        probe.Destroy();
        game.Step(7);
        Assert.Equal(3, runs);

        IEnumerable<Wait> Poll()
        {
            // The count is set when the routine first runs, not when Poll is called, as an
            // iterator's body waits for its first step.
            for (runs = 1; ; runs++)
                yield return new(0.25f);
        }
    }

    [Fact]
    public void What_does_not_exist_fails_with_its_name()
    {
        using var game = new BareEngine();
        AssertMissing("Prefabs/Nothing", () => Scene.Create<object>("Prefabs/Nothing"));
        AssertMissing("Nothing", () => SoundClip.Read(game.AssetFolder, "Nothing"));
        // Show takes the frame without complaint; the error comes only when the picture is drawn,
        // and names both sheet and frame.
        new Sprite(new SpriteSheet("gems", 24), layer: 0).Show(new(Vector2.Zero, 1), frame: 24);
        AssertMissing("gems[24]", game.Engine.Draw);

        static void AssertMissing(string name, Func<object> ask) =>
            Assert.Contains(name, Assert.Throws<MissingResourceException>(ask).Message);
    }

    [Fact]
    public void Engines_run_side_by_side_and_a_seed_repeats_its_frames()
    {
        var runs = new string[3];
        Parallel.For(0, 3, i =>
        {
            // Runs 0 and 1 share seed 7 and run 2 has 8. All may run at once, so random numbers
            // shared between engines would spoil the match of the first two.
            using var game = new BareEngine(seed: i == 2 ? 8u : 7);
            var sprite = new Sprite(new SpriteSheet("dot", 1), layer: 0);
            var wanderer = new Probe("", []) { EachFrame = () => sprite.Show(new(new(Rng.Spread(9), 0), 1), 0) };
            var seen = new List<string>();
            for (int frame = 0; frame < 40; frame++)
            {
                game.Step();
                seen.Add(string.Join(' ', game.Engine.Draw().Quads.ToArray()));
            }
            runs[i] = string.Join('|', seen);
        });
        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    private sealed class Probe(string name, List<string> steps) : SceneObject
    {
        public Action? EachFrame { get; set; }

        public void Start(IEnumerable<Wait> routine) => StartRoutine(routine);

        protected override void BeforeFirstFrame() => steps.Add($"{name} first");

        /// <summary>
        /// Writes its line before it calls EachFrame, so whatever that does is listed after it.
        /// </summary>
        protected override void EveryFrame()
        {
            steps.Add($"{name} frame");
            EachFrame?.Invoke();
        }

        protected override void AfterEveryFrame() => steps.Add($"{name} after");

        protected override void WhenDestroyed() => steps.Add($"{name} destroyed");
    }
}
