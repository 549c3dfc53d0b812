/*
 * Checks how the game picks its language and how Lang reads a table of texts. The first test
 * launches twice on one data folder; the others write a small XML table through Table and load
 * language B from it. An unknown language is reported as a problem and its texts read
 * Lang.Unknown, while a malformed table throws.
 */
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
        // The first game is disposed before the second starts on the same folder. The second must
        // keep the stored choice although its system language is now "ja". For "ko" the choice is
        // US, without a line.
        using (var first = new HeadlessGame(dataFolder: folder.Path, systemLanguage: system))
            Assert.Equal(line, first.Host.Lines.SingleOrDefault(each => each.Contains("Language detected")));
        using var second = new HeadlessGame(dataFolder: folder.Path, systemLanguage: "ja");
        Assert.Equal(expected, second.App.Language.Number);
    }

    [Theory]
    [InlineData(
        """<t><A><s name="k">no</s></A><B><!-- a note --> <s name="j"/>"""
        + """<s name="k">one <b>and</b><![CDATA[ <two> ]]></s></B></t>""",
        "one and <two> ", null)]
    [InlineData(
        """<t><A><B><s name="k">no</s></B></A></t>""", Lang.Unknown, "The specified language does not exist: B")]
    public void The_table_holds_the_whole_texts_of_one_language(string xml, string expected, string? error)
    {
        using var game = new HeadlessGame();
        var table = new Lang(Table(game, xml), "B");
        // With no problem reported, SingleOrDefault gives a default entry whose Line is null. In
        // the second case B lies inside A, and as just the root's children count as languages, it
        // is not found.
        Assert.Equal((expected, error), (table.getString("k"), game.Host.Problems.SingleOrDefault().Line));
    }

    /// <summary>Whichever language is asked for, a table that is not as the game ships it stops the game.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("""<t><B><s name="k">yes</s></B><A><s name="k">""")]
    [InlineData("""<!DOCTYPE t [<!ENTITY e "boom">]><t><B><s name="k">&e;</s></B></t>""")]
    [InlineData("""<t><B>yes<s name="k">yes</s></B></t>""")]
    [InlineData("""<t><B><![CDATA[yes]]><s name="k">yes</s></B></t>""")]
    [InlineData("""<t><A>no</A><B><s name="k">yes</s></B></t>""")]
    [InlineData("""<t><B><s name="k">yes</s><s name="k">no</s></B></t>""")]
    [InlineData("""<t><A><s>no</s><s>no</s></A><B><s name="k">yes</s></B></t>""")]
    public void A_damaged_table_stops_the_game(string xml)
    {
        using var game = new HeadlessGame();
        string table = Table(game, xml);
        // The whole file must hold up, not just the language asked for: in the second case B is
        // complete, and it is the A after it that breaks off.
        var failure = Assert.Throws<MissingResourceException>(() => new Lang(table, "B"));
        Assert.StartsWith("There is no readable text resource named", failure.Message);
    }

    private static string Table(HeadlessGame game, string xml)
    {
        // Makes the data folder the asset folder too, so that the file just written is found under
        // its name without the extension.
        game.Host.AssetFolder = game.Host.DataFolder;
        File.WriteAllText(Path.Combine(game.Host.AssetFolder, "table.xml"), xml);
        return "table";
    }
}
