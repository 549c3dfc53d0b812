namespace OrchardWorks.Tests;

public class LanguageTests
{
    [Theory]
    [InlineData("pt", LANGUAGES.PORTUGAL, "[PersistentClass]Language detected is Portugese")]
    [InlineData("en", LANGUAGES.US, "[PersistentClass]Language detected is English")]
    [InlineData("de", LANGUAGES.GERMANY, "[PersistentClass] Language detected is German")]
    [InlineData("ko", LANGUAGES.US, null)]
    public void The_first_launch_takes_the_language_of_the_system(string system, LANGUAGES expected, string? line)
    {
        using var folder = new TemporaryFolder();
        using (var first = new HeadlessGame(dataFolder: folder.Path, systemLanguage: system))
            Assert.Equal(line, first.Host.Lines.SingleOrDefault(each => each.Contains("Language detected")));
        using var second = new HeadlessGame(dataFolder: folder.Path, systemLanguage: "ja");
        Assert.Equal(expected, second.App.Language.Number);
    }

    [Theory]
    [InlineData(
        """<t><A><s name="k">no</s></A><B><s name="j"/><s name="k">one <b>and</b><![CDATA[ <two> ]]></s></B></t>""",
        "one and <two> ", false)]
    [InlineData("""<t><A><B><s name="k">no</s></B></A></t>""", Lang.Unknown, true)]
    [InlineData("""<!DOCTYPE t [<!ENTITY e "boom">]><t><B><s name="k">&e;</s></B></t>""", Lang.Unknown, true)]
    public void The_table_holds_the_whole_texts_of_one_language_and_reads_no_DTD(
        string xml, string expected, bool isError)
    {
        using var game = new HeadlessGame();
        game.Host.AssetFolder = game.Host.DataFolder;
        File.WriteAllText(Path.Combine(game.Host.AssetFolder, "table.xml"), xml);
        Assert.Equal((expected, isError), (new Lang("table", "B").getString("k"), game.Host.Problems.Count > 0));
    }
}
