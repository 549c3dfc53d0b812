namespace OrchardWorks.Tests;

internal static class Allocations
{
    private const int Rounds = 5;

    /// <summary>
    /// Asserts that a round of play, once warm, allocates nothing. The first rounds run static constructors, and the
    /// runtime now and then charges a thread for work of its own; what the game allocates comes back in every round.
    /// </summary>
    public static void AssertNone(HeadlessGame game, Action round)
    {
        game.Host.IsVerbose = false;
        var bytes = new List<long>(Rounds);
        while (bytes is not [.., 0])
        {
            Assert.True(bytes.Count < Rounds, $"Bytes allocated, round by round: {string.Join(", ", bytes)}");
            long before = GC.GetAllocatedBytesForCurrentThread();
            round();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }
}
