namespace OrchardWorks.Playtest;

/// <summary>Does its worst to the save file.</summary>
internal static class Saves
{
    /// <summary>What takes longer than this counts as hung.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>True if the save stood up to it all.</summary>
    public static bool Run()
    {
        try
        {
            Console.WriteLine(SaveKills.Run(new(1)));
            Console.WriteLine(SaveMutations.Run(new(1)));
            return true;
        }
        catch (BrokenRuleException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
    }

    /// <summary>The save in a folder, with an empty engine on this thread to take its log lines.</summary>
    public static SaveFile Open(string folder)
    {
        _ = new GameEngine(new HeadlessHost(folder), new(), Vector2.One, seed: 0);
        return new(folder);
    }
}
