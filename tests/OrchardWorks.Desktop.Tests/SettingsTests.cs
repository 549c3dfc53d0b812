/*
 * Checks how the settings file is read: what it names replaces the defaults, and a file that is
 * malformed, not plain or far too large leaves the defaults whole and is reported once. Each test
 * writes its file into a temporary folder, reads it through a headless host, and then looks at
 * both the settings returned and the lines the host collected.
 */
namespace OrchardWorks.Tests;

public class SettingsTests
{
    [Fact]
    public void The_shipped_file_and_a_missing_one_both_give_the_defaults()
    {
        using var empty = new TemporaryFolder();
        var host = new HeadlessHost(empty.Path);
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name)));
        Assert.Equal(new GameSettings(), SettingsFile.Read(AppContext.BaseDirectory, host));
        Assert.Equal(new GameSettings(), SettingsFile.Read(empty.Path, host));
        Assert.Empty(host.Problems);
    }

    [Fact]
    public void A_file_changes_only_what_it_names()
    {
        // The expected value is a whole GameSettings, so a change to a setting that the file does
        // not name fails the comparison too.
        var (settings, _) = Read("""{ "privacyUrl": "https://example.org/p", "interstitials": false }""");
        Assert.Equal(new GameSettings { PRIVACY_URL = "https://example.org/p", Interstitials = false }, settings);
    }

    /// <summary>
    /// In turn: JSON cut short, a number where text belongs, a null, and a list instead of an
    /// object. The first two also hold a sound value for interstitials, which must not be applied
    /// on its own.
    /// </summary>
    [Theory]
    [InlineData("""{ "interstitials": false, """)]
    [InlineData("""{ "interstitials": false, "gameId": 7 }""")]
    [InlineData("""{ "storeListing": null }""")]
    [InlineData("[]")]
    public void A_malformed_file_is_named_in_a_warning_and_not_used(string json)
    {
        var (settings, host) = Read(json);
        Assert.Equal(new GameSettings(), settings);
        Assert.Contains(SettingsFile.Name, Assert.Single(host.Problems).Line);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("1.2 GB")]
    public async Task A_file_that_is_not_plain_or_far_too_large_is_not_read(string what)
    {
        using var folder = new TemporaryFolder();
        string path = folder[SettingsFile.Name];
        Make(what, path);
        var host = new HeadlessHost(folder.Path);
        // On a thread of its own, so that a hang is seen. A pipe's reader is let go by a writer.
        var reading = Task.Run(() => SettingsFile.Read(folder.Path, host));
        // WhenAny returns whichever task ends first, so a read still going after ten seconds fails
        // the test instead of stalling the run.
        bool hasHung = await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(10))) != reading;
        // A reader blocked in opening a pipe goes on once a writer opens it, and meets the end of
        // the data when that writer closes.
        if (hasHung && what == "a pipe")
            File.OpenWrite(path).Dispose();
        Assert.False(hasHung, "It hung.");

        Assert.Equal(new GameSettings(), await reading);
        Assert.Contains(SettingsFile.Name, Assert.Single(host.Problems).Line);
    }

    [Fact]
    public void A_folder_whose_name_holds_a_line_of_its_own_is_named_in_one_line()
    {
        using var folder = new TemporaryFolder();
        // The line break would start a second log line, and the escape sequence erases a line on a
        // terminal; neither may reach the log as it stands.
        string forging = Directory.CreateDirectory(folder["install\nwarning: forged\u001B[2K"]).FullName;
        File.WriteAllText(Path.Combine(forging, SettingsFile.Name), "[]");
        var host = new HeadlessHost(folder.Path);
        SettingsFile.Read(forging, host);
        Assert.DoesNotContain(Assert.Single(host.Lines), character => char.IsControl(character));
    }

    private static void Make(string what, string path)
    {
        switch (what)
        {
            case "a pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // A sound beginning, then zeros, which take no room on the disk.
                using (var file = File.Create(path))
                {
                    // These bytes are well-formed JSON by themselves, so a reader that looked only
                    // at the beginning would find nothing wrong.
                    file.Write("{ \"gameId\": \"7\" }"u8);
                    file.SetLength(1_200_000_000);
                }
                break;
        }
    }

    private static (GameSettings, HeadlessHost) Read(string json)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[SettingsFile.Name], json);
        var host = new HeadlessHost(folder.Path);
        // The folder is deleted on return, so callers can use the host only for what it has
        // already collected.
        return (SettingsFile.Read(folder.Path, host), host);
    }
}
