/*
 * Checks the leaderboard file against a real SQLite database in a temporary folder that is deleted
 * after each test. LeaderboardFile.For picks the location from the settings, or from the data
 * folder when they name none; Submit records a score and Read returns the ranked entries for a
 * board and a player. The tests cover ranking, writers working at once, tables made beforehand,
 * links on the way to the file, and the permissions of the file and its folder.
 */
using Microsoft.Data.Sqlite;

namespace OrchardWorks.Tests;

public sealed class LeaderboardFileTests : IDisposable
{
    private readonly TemporaryFolder mFolder = new();

    public void Dispose() => mFolder.Dispose();

    [Fact]
    public void Each_board_keeps_each_players_best_and_equal_scores_share_a_rank()
    {
        // A name that would end the statement and drop the table if it were pasted into the SQL;
        // it must come back unchanged as an ordinary player.
        const string Sly = "x'); DROP TABLE scores; --";
        var file = LeaderboardFile.For(new(), mFolder.Path);
        (string, long)[] games = [("ann", 50), ("ann", 90), ("ann", 70), ("bob", 90), (Sly, 10)];
        foreach (var (player, score) in games)
            file.Submit("board", player, score);
        file.Submit("another board", "bob", 999);

        // Ann's later 70 does not replace her 90. Two players share rank 1, so the next is 3, and
        // the 999 on the other board does not appear here.
        Assert.Equal([new(90, "ann", 1), new(90, "bob", 1), new(10, Sly, 3)], file.Read("board", "nobody"));
    }

    [Fact]
    public void Games_that_make_and_write_the_file_at_once_lose_no_score()
    {
        var settings = new GameSettings { LeaderboardFile = mFolder["shared/scores.db"] };
        // Each game has its own data folder but the same settings, so all twelve write to one
        // shared file, up to three at a time. None creates it beforehand, so making the file is
        // part of the contest.
        Parallel.For(0, 12, new() { MaxDegreeOfParallelism = 3 }, game =>
            LeaderboardFile.For(settings, mFolder[$"data{game}"]).Submit("board", $"player{game}", 100 - game));

        var entries = LeaderboardFile.For(settings, mFolder.Path).Read("board", "player11");
        // The scores run from 100 down to 89. The first eight ranks are listed, then the asking
        // player's own row: player11 has 100 - 11 = 89, which is rank 12.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 12], entries.Select(entry => entry.Rank));
        Assert.Equal(new(89, "player11", 12), entries[^1]);
    }

    /// <summary>Each earlier version made the same table, the first with a rollback journal, the later ones with a
    /// write-ahead log and a largest size.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("PRAGMA journal_mode = WAL; PRAGMA max_page_count = 4096;")]
    public void A_file_made_by_an_earlier_version_goes_on_working(string settings)
    {
        var file = LeaderboardFile.For(new(), mFolder.Path);
        // Without pooling, disposing of the connection really closes the file, so the leaderboard
        // does not meet a handle left open here.
        using (var earlier = new SqliteConnection($"Data Source={file.Location};Pooling=False"))
        {
            earlier.Open();
            string table = "CREATE TABLE IF NOT EXISTS scores (\n    board TEXT NOT NULL, player TEXT NOT NULL, "
                + "score INTEGER NOT NULL, PRIMARY KEY (board, player)) STRICT";
            new SqliteCommand($"{settings} {table}; INSERT INTO scores VALUES ('board', 'ann', 50)", earlier)
                .ExecuteNonQuery();
        }

        file.Submit("board", "bob", 70);
        Assert.Equal([new(70, "bob", 1), new(50, "ann", 2)], file.Read("board", "nobody"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("linked/board/scores.db")]
    public void A_board_works_whatever_links_lead_to_its_folder_and_none_is_taken_for_the_file(string setting)
    {
        if (OperatingSystem.IsWindows())
            return;
        // A home moved to a second disk, reached through a home folder that is itself a link, and a folder linked
        // by a relative path, as a data folder moved by hand is.
        Directory.CreateDirectory(mFolder["disk/ann/.local/data"]);
        Directory.CreateDirectory(mFolder["disk/board"]);
        File.CreateSymbolicLink(mFolder["home"], mFolder["disk"]);
        // A relative target is resolved from the link's own folder, so share leads to
        // disk/ann/.local/data.
        File.CreateSymbolicLink(mFolder["disk/ann/.local/share"], "data");
        // This makes a chain: linked leads to home and home to disk, so linked/board is
        // disk/board.
        File.CreateSymbolicLink(mFolder["linked"], "home");
        var settings = new GameSettings { LeaderboardFile = setting is "" ? "" : mFolder[setting] };
        var file = LeaderboardFile.For(settings, mFolder["home/ann/.local/share/OrchardWorks"]);

        file.Submit("board", "ann", 300);
        Assert.Equal([new(300, "ann", 1)], file.Read("board", "ann"));

        // Links among the folders are followed, but here the file itself becomes a link to the
        // moved database, and Prepare must refuse it although the target is sound.
        File.Move(file.Location, file.Location + ".elsewhere");
        File.CreateSymbolicLink(file.Location, file.Location + ".elsewhere");
        Assert.Contains("is a link", Assert.IsType<UnfitFileException>(Record.Exception(file.Prepare)).Message);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("shared/scores.db", true)]
    public void Only_a_file_named_in_the_settings_is_opened_up_to_its_group_and_nothing_to_all(
        string setting, bool isOpen)
    {
        var file = LeaderboardFile.For(new() { LeaderboardFile = setting }, mFolder["data"]);
        file.Prepare();
        if (OperatingSystem.IsWindows())
            return;
        var shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.GroupWrite;
        // Read and write for owner and group is 660 in octal. The comparison is exact, so the
        // private file may have any mode but that one.
        Assert.Equal(isOpen, File.GetUnixFileMode(file.Location) == shared);
        // The folder is checked as well, since write permission on a folder lets files in it be
        // replaced whatever their own modes.
        foreach (string path in (string[])[file.Location, Path.GetDirectoryName(file.Location)!])
            Assert.False(File.GetUnixFileMode(path).HasFlag(UnixFileMode.OtherWrite));
    }
}
