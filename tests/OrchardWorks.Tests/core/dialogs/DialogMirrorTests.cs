namespace OrchardWorks.Tests;

/// <summary>An Arabic reader sees each dialog as an English one would in a mirror.</summary>
public class DialogMirrorTests
{
    /// <summary>The dialogs that have boxes off their centre line, and how each is asked for.</summary>
    private static readonly Dictionary<string, Action<DialogMachines>> Requests = new()
    {
        ["yes/no"] = dialogs => dialogs.UserHasRequestedYesNoDialogOnScreen(YesNoQuestion.Quit),
        ["instructions"] = dialogs => dialogs.RequestInstructionsON(),
        ["message"] = dialogs => dialogs.UserHasRequestedMessageDialogOnScreen(pForLikeItRateIt: true),
        ["sign-in"] = dialogs => dialogs.UserHasRequestedSignInDialogOnScreen(),
        ["privacy"] = dialogs => dialogs.UserHasRequestedGDPRDialogOnScreen(),
    };

    [Theory]
    [InlineData("yes/no")]
    [InlineData("instructions")]
    [InlineData("message")]
    [InlineData("sign-in")]
    [InlineData("privacy")]
    public void In_Arabic_each_box_stands_on_the_other_side_and_a_centred_one_where_it_was(string dialog)
    {
        var english = SidesOf(dialog, "en");
        Assert.Contains(english, box => box.Side < 0);
        Assert.Contains(english, box => box.Side > 0);
        Assert.Equal(english.Select(box => (box.Widget, -box.Side)), SidesOf(dialog, "ar"));
    }

    /// <summary>Each widget of the dialog, back to front, and whether it stands left (-1) or right (1) of the
    /// centre line or on it (0).</summary>
    private static (string Widget, int Side)[] SidesOf(string dialog, string language)
    {
        using var game = new HeadlessGame(systemLanguage: language);
        Requests[dialog](game.App.Dialogs);
        game.Step();
        var widgets = game.Engine.Canvases.Topmost!.Widgets;
        return [.. widgets.Select((widget, i) => ($"{i}: {widget.GetType().Name}", Math.Sign(widget.Box.Centre.X)))];
    }
}
