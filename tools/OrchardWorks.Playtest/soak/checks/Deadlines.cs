/*
 * Keeps a clock for each condition that should be short-lived and throws once one has held without
 * a break for longer than its limit. Check must be called once per stepped frame, because it adds
 * that frame's time to the clocks. Time is the game's, not the real one, so the speed of the
 * computer does not matter.
 */
namespace OrchardWorks.Playtest;

/// <summary>Checks that nothing that should pass goes on for ever.</summary>
internal sealed class Deadlines(HeadlessGame game)
{
    private static readonly (string What, float Seconds, Func<HeadlessGame, bool> IsGoingOn)[] All =
    [
        ("A change of area", 2, game => IsRunning(game) && game.Controller.IsTransitionOffUnderway),
        ("The intro's appearance", 2, game => IsOnIntro(game) && !game.Controller.IntroContainer.IsFullyOnScreen),
        ("The level's appearance", 2, game => IsInPlay(game) && !game.Master.IsUIArrayFullyOnScreen),
        ("A special cycle", 20, game => IsInPlay(game) && game.Machine.Cogs.IsAnyCycleRequested),
        ("The machine's movement", 120, game => IsInPlay(game) && !game.Machine.IsAtRest),
        ("A stop of the chutes without a cycle", 1,
            game => IsInPlay(game) && game.Machine is { Chutes.IsForceStopped: true, Cogs.IsAnyCycleRequested: false }),
        ("A cog's block without a falling gem", 1,
            game => IsInPlay(game) && IsAnyBlocked(game.Machine.Grid) && !game.Machine.Grid.IsGemEnteringAnySlot),
        ("Game over without its result", 5,
            game => IsInPlay(game) && game.App.Score.CurrentHealth == 0 && !game.App.Dialogs.PlayOver.IsOpen),
        ("Signing in", 300, game => game.App.GameServices.IsSigningIn),
        ("A covering screen", 300, game => !IsRunning(game)),
        ("A dialog", 300, game => game.Engine.Canvases.Topmost is not null),
    ];

    /// <summary>
    /// Matches All by index. It belongs to the instance, so games played side by side do not share
    /// clocks.
    /// </summary>
    private readonly float[] mElapsed = new float[All.Length];

    public void Check()
    {
        for (int i = 0; i < All.Length; i++)
        {
            var (what, seconds, isGoingOn) = All[i];
            // One frame in which the condition is false sets the clock back to zero, so separate
            // short spells never add up.
            mElapsed[i] = isGoingOn(game) ? mElapsed[i] + game.FrameTime : 0;
            // Reaching the limit is still allowed: with frames of 0.5 s and a limit of 2, the
            // fourth passes and the fifth throws.
            if (mElapsed[i] > seconds)
                throw new BrokenRuleException($"{what} has not ended after {seconds} s.");
        }
    }

    private static bool IsRunning(HeadlessGame game) => !game.App.IsAdBlockingScreen;

    /// <summary>
    /// Asks for both the present and the required state, so these clocks start afresh if the two
    /// differ or a covering screen appears.
    /// </summary>
    private static bool IsOnIntro(HeadlessGame game) =>
        IsRunning(game) && game.App is { IsGameControllerOnIntro: true, IsGameControllerRequiringIntro: true };

    private static bool IsInPlay(HeadlessGame game) =>
        IsRunning(game) && game.App is { IsGameControllerOnLiveLevel: true, IsGameControllerRequiringLiveLevel: true };

    private static bool IsAnyBlocked(CogGrid grid)
    {
        foreach (var cog in grid.Cogs)
        {
            if (cog.IsCogBlockedForEntry)
                return true;
        }
        return false;
    }
}
