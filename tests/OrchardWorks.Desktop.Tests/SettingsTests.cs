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
        var (settings, _) = Read("""{ "privacyUrl": "https://example.org/p", "interstitials": false }""");
        Assert.Equal(new GameSettings { PRIVACY_URL = "https://example.org/p", Interstitials = false }, settings);
    }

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

    private static (GameSettings, HeadlessHost) Read(string json)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[SettingsFile.Name], json);
        var host = new HeadlessHost(folder.Path);
        return (SettingsFile.Read(folder.Path, host), host);
    }
}
