using Microsoft.Data.Sqlite;
using OrchardWorks.Desktop;
using OrchardWorks.Platform;

namespace OrchardWorks.Playtest;

/// <summary>Games of other accounts on a shared leaderboard file, each a process of its own.</summary>
public static class LeaderboardPlayers
{
    /// <summary>
    /// Submits a score, then prints the board, a line for each row; or the failure, with SQLite's own code, and ends
    /// with 1. Given a number of rounds, it plays them one after another, each a point higher, prints each failure as
    /// it comes, and the board of the last round.
    /// </summary>
    public const string PlayCommand = "leaderboard-play";

    /// <summary>Starts a long write, says "writing" once part of it is in the files, and waits to be killed.</summary>
    public const string WriteCommand = "leaderboard-write";

    private const string Board = "board";
    private const int LongestPauseMilliseconds = 20;

    public static int Play(string path, string player, long score, int rounds = 1)
    {
        var file = LeaderboardFile.For(new() { LeaderboardFile = path }, Path.GetDirectoryName(path)!);
        List<LeaderboardEntry> entries = [];
        int failures = 0;
        for (int round = 0; round < rounds; round++)
        {
            // A moment between rounds, as between a player's games, so that all leave the board now and then: the
            // last to leave removes its logs, and the next to come makes them anew.
            if (round > 0)
                Thread.Sleep(Random.Shared.Next(LongestPauseMilliseconds));
            try
            {
                file.Submit(Board, player, score + round);
                entries = file.Read(Board, player);
            }
            catch (IOException failure)
            {
                Console.Error.WriteLine(failure is LeaderboardException { Code: var code }
                    ? $"{failure.Message} (SQLite code {code})"
                    : failure.Message);
                failures++;
            }
        }
        foreach (var entry in entries)
            Console.WriteLine($"{entry.Rank} {entry.Name} {entry.Value}");
        return failures == 0 ? 0 : 1;
    }

    public static void KeepWriting(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadWrite;Pooling=False");
        connection.Open();
        // A cache of one page, so that the pages written go to the files long before the end.
        using var write = new SqliteCommand(
            """
            PRAGMA cache_size = 1;
            BEGIN;
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 2000)
            INSERT INTO scores SELECT 'board', 'writer' || i, i FROM n;
            """,
            connection);
        write.ExecuteNonQuery();
        Console.WriteLine("writing");
        // With nobody left to kill it, it ends by itself.
        Thread.Sleep(Saves.Patience);
    }
}
