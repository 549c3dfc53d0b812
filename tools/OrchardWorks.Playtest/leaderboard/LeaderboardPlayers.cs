using Microsoft.Data.Sqlite;
using OrchardWorks.Desktop;

namespace OrchardWorks.Playtest;

/// <summary>Games of other accounts on a shared leaderboard file, each a process of its own.</summary>
public static class LeaderboardPlayers
{
    /// <summary>Submits a score, then prints the board, a line for each row; or the failure, and ends with 1.</summary>
    public const string PlayCommand = "leaderboard-play";

    /// <summary>Starts a long write, says "writing" once part of it is in the files, and waits to be killed.</summary>
    public const string WriteCommand = "leaderboard-write";

    private const string Board = "board";

    public static int Play(string path, string player, long score)
    {
        var file = LeaderboardFile.For(new() { LeaderboardFile = path }, Path.GetDirectoryName(path)!);
        try
        {
            file.Submit(Board, player, score);
            foreach (var entry in file.Read(Board, player))
                Console.WriteLine($"{entry.Rank} {entry.Name} {entry.Value}");
            return 0;
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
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
