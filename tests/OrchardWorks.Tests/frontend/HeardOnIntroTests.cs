/*
 * Walks through the intro in one game and compares the sounds of each step with a written list.
 * Each step clears the record, acts, runs the game for half a second and turns what was heard into
 * one line. The steps depend on their order: an answer needs the dialog opened by the step before
 * it, and play comes last because it leaves the intro.
 */
using static OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Tests;

public class HeardOnIntroTests
{
    /// <summary>A player goes through the intro's buttons, answers each dialog, and starts to play.</summary>
    [Fact]
    public void Each_button_and_each_answer_is_heard_in_turn()
    {
        using var game = HeadlessGame.OnIntro();
        (string Step, Action Act)[] steps =
        [
            ("instructions", () => game.Click(SHOW_INSTRUCTIONS)),
            ("OK", () => game.Choose("gdpragreebuttontext")),
            ("quit", () => game.Click(QUIT_GAME)),
            ("no", () => game.Choose("yesnono")),
            ("rate", () => game.Click(RATE_GAME)),
            ("yes", () => game.Choose("yesnoyes")),
            ("share", () => game.Click(SHARE)),
            ("no", () => game.Choose("yesnono")),
            ("privacy", () => game.Click(PRIVAC)),
            ("the policy", () => game.Choose("gdprlinkbuttontext")),
            ("privacy", () => game.Click(PRIVAC)),
            ("OK", () => game.Choose("gdpragreebuttontext")),
            ("languages", () => game.Click(LOCALE_BTN)),
            ("a flag", () => game.Click(game.Engine.Canvases.Topmost!.Widgets.OfType<Button>().First())),
            ("play", game.StartPlay),
        ];
        // The query is lazy: no step is taken until the assertion below walks through it, so
        // nothing may touch the game in between.
        var heard = steps.Select(step =>
        {
            game.ClearRecord();
            step.Act();
            game.Run(0.5f);
            return $"{step.Step}: {Heard.Of(game)}";
        });

        // The same OK answer is plain after the instructions and at 1.2 after the privacy dialog,
        // which is why both are gone through.
        Assert.Equal(
            [
                "instructions: ButtonPress02 x2",
                "OK: ButtonPress03",
                "quit: ButtonPress02",
                "no: Cancel",
                "rate: ButtonPress02",
                "yes: CollectStar3",
                "share: ButtonPress03, ButtonPress02",
                "no: Cancel",
                "privacy: ButtonPress03, ButtonPress02",
                "the policy: ButtonPress03 at 0.8",
                "privacy: ButtonPress03, ButtonPress02",
                "OK: ButtonPress03 at 1.2",
                "languages: ButtonPress03, ButtonPress02",
                "a flag: CollectStar1",
                "play: ButtonPress03, SoundFX_SpinPressed x2",
            ],
            heard);
    }
}
