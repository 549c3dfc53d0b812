using OrchardWorks.Desktop;

namespace OrchardWorks.Playtest;

/// <summary>Stages a screen in a headless game and photographs it.</summary>
internal static class Shots
{
    private const int StagedHighScore = 48_350;

    /// <summary>Runs one of the two below and returns its exit code; what stops it is told in one line.</summary>
    public static int Told(Func<int> making)
    {
        try
        {
            return making();
        }
        catch (Exception failure) when (failure is CannotStartException or MissingResourceException
                                            or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"shots: {failure.Message}");
            return 1;
        }
    }

    public static int MakeReadmePictures()
    {
        using var camera = new Camera((1920, 1080));
        foreach (string screen in (string[])["intro", "full", "laser-cross", "patterns"])
            Shoot(camera, screen, LANGUAGES.US, Path.Combine("docs", $"{screen}.jpg"));
        return 0;
    }

    /// <summary>Returns the exit code. For a name that it does not know, it lists those it does.</summary>
    /// <param name="screens">Names with commas between them, or "all".</param>
    public static int Make(string folder, string screens, string language, string size)
    {
        string[] names = screens == "all" ? [.. Screens.All.Keys] : screens.Split(',');
        if (!names.All(Screens.All.ContainsKey) || !Enum.TryParse(language, ignoreCase: true, out LANGUAGES number))
        {
            Console.Error.WriteLine($"Screens: {string.Join(' ', Screens.All.Keys)}");
            Console.Error.WriteLine($"Languages: {string.Join(' ', Enum.GetNames<LANGUAGES>())}");
            return 2;
        }

        using var camera = new Camera(Options.ParseSize(size));
        foreach (string screen in names)
            Shoot(camera, screen, number, Path.Combine(folder, $"{screen}.png"));
        return 0;
    }

    private static void Shoot(Camera camera, string screen, LANGUAGES language, string file)
    {
        using var folder = new TemporaryFolder();
        var saved = new GameData { sr_highScore = StagedHighScore, sr_currentLanguageSelection = (int)language };
        new SaveFile(folder.Path).Write(saved);
        using var leaderboard = new LocalLeaderboard(LeaderboardFile.For(new(), folder.Path), Environment.UserName);
        using var game = new HeadlessGame(dataFolder: folder.Path, platform: scripted =>
            scripted with { GameServices = leaderboard, Share = new ShareChooser(scripted.Links) });
        game.Engine.ScreenSize = camera.ScreenSize;
        game.Run(1.5f);
        Screens.All[screen](game);
        game.Step();

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        camera.Shoot(game.Engine.Draw(), file);
    }
}
