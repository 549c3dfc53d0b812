/*
 * Damages a sound save in 100,000 random ways and gives each result to the loader, which must
 * either load it or set it aside under another name, with its bytes unchanged in both cases. Run
 * builds the file and hands it to Load on another thread; Load writes, reads and checks it, and
 * now and then has Play start a game on it. An exception or a hang ends the run with a
 * BrokenRuleException that Saves.Run reports.
 */
namespace OrchardWorks.Playtest;

/// <summary>Feeds damaged saves to the loader. Each must either load or be set aside whole.</summary>
internal static class SaveMutations
{
    private const int Files = 100_000;
    /// <summary>
    /// Random.Next leaves out its upper bound, so runs are 0 to 63 bytes long. A run of 0 changes
    /// nothing, so an undamaged file can come up too.
    /// </summary>
    private const int MostMutations = 4, LongestRun = 64;

    /// <summary>Every so many of the saves that load, a game is played on one.</summary>
    private const int LoadsPerGame = 20;

    private static readonly int[] AwkwardNumbers =
        [0, 1, -1, 29, 31, 0x7F, 0xFFFF, 1 << 30, int.MaxValue, int.MinValue];

    /// <summary>Each damages a file at a place.</summary>
    private static readonly Func<byte[], int, Random, byte[]>[] Mutations =
    [
        (bytes, at, random) => Overwrite(bytes, at, [(byte)(bytes[at] ^ 1 << random.Next(8))]),
        (bytes, at, random) => Overwrite(bytes, at, Noise(1, random)),
        (bytes, at, random) => Overwrite(bytes, at, Noise(random.Next(LongestRun), random)),
        (bytes, at, random) => Overwrite(bytes, at, BitConverter.GetBytes(random.Pick(AwkwardNumbers))),
        // The small numbers are the format's kinds of record.
        (bytes, at, random) => Overwrite(bytes, at, [(byte)random.Next(23)]),
        (bytes, at, _) => bytes[..at],
        (bytes, at, random) => [.. bytes[..at], .. bytes.Skip(at + random.Next(LongestRun))],
        (bytes, at, random) => [.. bytes[..at], .. Noise(random.Next(LongestRun), random), .. bytes[at..]],
        (bytes, at, random) => [.. bytes[..at], .. bytes[random.Next(bytes.Length)..]],
    ];

    public static string Run(Random random)
    {
        // Encoded once and shared by all rounds, which works because each mutation returns a new
        // array and leaves its input alone.
        byte[] sound = SaveFormat.Encode(new() { sr_highScore = 12_345, sr_numLaunches = 3 });
        using var folder = new TemporaryFolder();
        int loaded = 0;
        for (int number = 1; number <= Files; number++)
        {
            byte[] bytes = sound;
            // Next(4) gives 0 to 3 and the loop counts down through 0, so a file gets one to four
            // mutations. It stops early once a cut has left no bytes, as there is then no place to
            // damage.
            for (int left = random.Next(MostMutations); left >= 0 && bytes.Length > 0; left--)
                bytes = random.Pick(Mutations)(bytes, random.Next(bytes.Length), random);

            try
            {
                // On another thread, so that a hang is noticed.
                var load = Task.Run(() => Load(bytes, folder, alsoPlay: loaded % LoadsPerGame == 0));
                // A load that takes longer than Patience throws here. GetResult passes on the
                // loader's own exception, not wrapped in an AggregateException.
                loaded += load.WaitAsync(Saves.Patience).GetAwaiter().GetResult() ? 1 : 0;
            }
            catch (Exception failure)
            {
                // The file is in the message as Base64, so a failure can be replayed without
                // repeating the run.
                throw new BrokenRuleException($"Mutated file {number}, {Convert.ToBase64String(bytes)}: {failure}");
            }
        }
        int setAside = Files - loaded;
        return $"{Files:N0} mutated files: {loaded:N0} loaded, {setAside:N0} were set aside, none crashed or hung.";
    }

    /// <summary>True if the file loaded, false if it was set aside.</summary>
    private static bool Load(byte[] bytes, TemporaryFolder folder, bool alsoPlay)
    {
        File.WriteAllBytes(folder[SaveFile.Name], bytes);
        // Opened here and not once in Run, because Saves.Open sets up an engine for the calling
        // thread, and this is the task's thread.
        bool hasLoaded = Saves.Open(folder.Path).TryRead(new());
        string kept = folder[hasLoaded ? SaveFile.Name : SaveFile.Name + ".damaged"];
        // A file that is missing under the expected name makes ReadAllBytes throw, which Run
        // counts as a failure too.
        if (!File.ReadAllBytes(kept).SequenceEqual(bytes))
            throw new BrokenRuleException("It was not kept as it was.");
        // Played only after the comparison, since the game has this folder as its data folder and
        // could write a save of its own.
        if (hasLoaded && alsoPlay)
            Play(folder.Path);
        // Removed so that the next round can't mistake this file for its own.
        File.Delete(kept);
        return hasLoaded;
    }

    private static void Play(string folder)
    {
        using var game = new HeadlessGame(dataFolder: folder) { FrameTime = GameEngine.MaxDeltaTime };
        var bot = new Bot(game, seed: 1);
        // The bot plays, and every frame is also drawn, until the game is on a live level with its
        // display in place. This runs inside the task, so the time limit in Run covers it.
        game.RunUntil(() =>
        {
            bot.Act();
            game.Engine.Draw();
            return game.Master.IsUIArrayFullyOnScreen && game.App.IsGameControllerOnLiveLevel;
        });
    }

    /// <summary>
    /// Writing past the end makes the file longer: 4 bytes at place 8 of 10 give 8 + 4 = 12, as
    /// Skip then yields nothing.
    /// </summary>
    private static byte[] Overwrite(byte[] bytes, int at, byte[] with) =>
        [.. bytes[..at], .. with, .. bytes.Skip(at + with.Length)];

    private static byte[] Noise(int length, Random random) =>
        [.. Enumerable.Range(0, length).Select(_ => (byte)random.Next(256))];
}
