/*
 * Checks which addresses LinkOpener passes on, and how the ShareChooser panel copies, mails, fails
 * and closes. HandOver takes the place of the system for links and copied text alike: it records
 * what it is given in mHandedOver and answers with mFailure, where null means success. The panel
 * is worked by the names of its choices on a game that waits on the intro.
 */
namespace OrchardWorks.Tests;

public sealed class ShareTests : IDisposable
{
    /// <summary>
    /// Holds characters that a mail link must escape: an ampersand, question marks, a plus, a
    /// percent sign and a letter outside ASCII.
    /// </summary>
    private static readonly ShareIntent Intent = new("text/plain", "Fruit & cogs?", "https://example.org/a?b=c 遊 +1%");

    private readonly HeadlessGame mGame = HeadlessGame.OnIntro();
    private readonly List<string> mHandedOver = [];
    private string? mFailure;

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Of a mail link's fields just subject and body are kept, whatever their case:
    /// "?ATTACH=...&amp;Body=b&amp;cc=...#x" comes out as "?Body=b". A field name that is itself
    /// escaped, as in "%61ttach", is dropped as well.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b?c=\"d\"", "https://example.org/a%20b?c=%22d%22")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("mailto:someone@example.org", "mailto:someone@example.org")]
    [InlineData("mailto:a@example.org?subject=Hi&attach=/etc/shadow&body=b", "mailto:a@example.org?subject=Hi&body=b")]
    [InlineData("mailto:?ATTACH=%2Fetc%2Fpasswd&Body=b&cc=c@example.org#x", "mailto:?Body=b")]
    [InlineData("mailto:a@example.org?%61ttach=x&bcc=c@example.org", "mailto:a@example.org")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help https://example.org", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_addresses_are_opened(string address, string? opened)
    {
        new LinkOpener(HandOver).Open(address);
        // SingleOrDefault throws if more than one address was handed over, and gives null for a
        // refused one, which must log one problem instead.
        Assert.Equal(opened, mHandedOver.SingleOrDefault());
        Assert.Equal(opened is null ? 1 : 0, mGame.Host.Problems.Count);
    }

    [Fact]
    public void Copying_says_so_and_leaves_the_panel_up()
    {
        OpenPanel();
        mGame.Choose("sharecopy");
        Assert.Equal([Intent.Text], mHandedOver);
        Assert.Equal(["Share Via", Intent.Subject, Intent.Text, "Copied"], mGame.Texts[..4]);
    }

    [Fact]
    public void An_email_carries_the_subject_and_the_text_intact()
    {
        OpenPanel();
        mGame.Choose("shareemail");
        Assert.Equal(
            ["mailto:?subject=Fruit%20%26%20cogs%3F&body=https%3A%2F%2Fexample.org%2Fa%3Fb%3Dc%20%E9%81%8A%20%2B1%25"],
            mHandedOver);
        Assert.Empty(mGame.Texts);
    }

    [Fact]
    public void Failures_are_logged_and_not_passed_off_as_success()
    {
        mFailure = "nobody home";
        OpenPanel();
        mGame.Choose("sharecopy");
        Assert.DoesNotContain("Copied", mGame.Texts);
        // Can still be chosen because a failed copy leaves the panel up.
        mGame.Choose("shareemail");
        var problems = mGame.Host.Problems;
        Assert.Equal(2, problems.Count(problem => problem.Line.EndsWith(mFailure, StringComparison.Ordinal)));
    }

    [Fact]
    public void Close_and_escape_end_the_panel_and_reach_nothing_beneath()
    {
        foreach (var close in new Action[] { () => mGame.Choose("shareclose"), mGame.PressBack })
        {
            OpenPanel();
            close();
            mGame.Run(0.5f);
            Assert.Empty(mGame.Texts);
            Assert.True(mGame.App.IsGameControllerRequiringIntro);
        }
    }

    private void OpenPanel() => new ShareChooser(new LinkOpener(HandOver), HandOver).Share(Intent, "Share Via");

    private string? HandOver(string text)
    {
        mHandedOver.Add(text);
        return mFailure;
    }
}
