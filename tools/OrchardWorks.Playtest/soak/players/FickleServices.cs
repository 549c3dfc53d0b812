using OrchardWorks.Desktop;
using OrchardWorks.Platform;

namespace OrchardWorks.Playtest;

/// <summary>Makes the scripted services slow, failing and well again by turns, and closes their screens.</summary>
internal sealed class FickleServices(HeadlessGame game, Random random)
{
    private const float LongestSpell = 8;

    private static readonly int[] FramesToAnswer = [1, 1, 2, 30, 600];
    private static readonly long[] Scores = [0, 500, 123_456, long.MaxValue];

    private float mSpellToGo;

    /// <summary>Swaps in the desktop's own interstitial and share panel, the latter with a failing clipboard.</summary>
    public static GamePlatform WithDesktopScreens(GamePlatform platform, Random random) => platform with
    {
        Advertising = new PatternCards(isEnabled: true),
        Share = new ShareChooser(platform.Links, copy: _ => random.OneIn(2) ? "on purpose" : null),
    };

    /// <summary>Whether a warning or an error is only the game's report of such a failure.</summary>
    public static bool Explains(string line) =>
        line is "Video failed to show." or "Video was skipped." or "The text could not be copied: on purpose";

    /// <summary>To be called before each step of the game.</summary>
    public void Act()
    {
        mSpellToGo -= game.FrameTime;
        if (mSpellToGo > 0)
            return;
        mSpellToGo = random.Range(0, LongestSpell);

        var (services, advertising) = (game.Services, game.Advertising);
        services.SignInSucceeds = !random.OneIn(3);
        services.ReportSucceeds = !random.OneIn(3);
        services.LoadSucceeds = !random.OneIn(3);
        services.FramesToAnswer = random.Pick(FramesToAnswer);
        if (random.OneIn(100))
            services.SignOut();

        services.Entries.Clear();
        for (int rank = random.Next(4); rank > 0; rank--)
        {
            long score = random.Pick(Scores);
            string player = random.OneIn(2) ? ScriptedGameServices.PlayerId : "rival";
            services.Entries.Add(new(score, player, rank));
        }

        services.CloseScreen?.Invoke();
        advertising.Ready = !random.OneIn(3);
        if (advertising.IsShowing)
            advertising.Close(random.Pick(Enum.GetValues<ShowResult>()));
    }
}
