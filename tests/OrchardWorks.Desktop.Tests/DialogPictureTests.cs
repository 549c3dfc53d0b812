/*
 * Opens dialogs over the intro of a headless game and judges the quads that the engine then draws.
 * Sizes on screen come from each quad's place, while what is painted inside a picture comes from
 * the atlas index or the baked frames, both at the last listed density. The game is run for a time
 * before and after a dialog is asked for, so the frame examined is one drawn with the dialog up.
 */
using OrchardWorks.Frontend;

namespace OrchardWorks.Tests;

public class DialogPictureTests
{
    /// <summary>Pictures with words in them, which must be drawn large enough to read.</summary>
    private static readonly SpriteSheet[] Worded = [Pictures.SignInButton, Pictures.SignOutButton];

    /// <summary>The pictures that every dialog is made of, round its own icon.</summary>
    private static readonly SpriteSheet[] Furniture =
        [Pictures.Solid, Pictures.DialogPanel, Pictures.DialogWell, Pictures.DialogButton];

    [Fact]
    public void The_instructions_draw_no_picture_whose_words_are_too_small_to_read()
    {
        using var game = HeadlessGame.OnIntro();
        game.Engine.ScreenSize = new(1280, 720);
        game.Run(1.5f);
        game.Click(OtherOptionItemScript.ITEM_TYPES.SHOW_INSTRUCTIONS);
        game.Run(1);

        var worded = game.Engine.Draw().Quads.ToArray().Where(quad => Worded.Contains(quad.Sheet)).ToArray();
        // Assert.All passes on an empty list, so without this the test would succeed when no
        // worded picture was drawn.
        Assert.NotEmpty(worded);
        // The intro's own sign-in button is about 110 pixels tall here, and its words 16.
        Assert.All(worded, quad => Assert.True(Math.Abs(quad.Place.Size.Y) >= 60, $"{quad.Sheet.Name}: {quad.Place}"));
    }

    [Fact]
    public void The_instructions_key_shows_every_button_at_about_the_same_size()
    {
        using var game = HeadlessGame.OnIntro();
        game.Engine.ScreenSize = new(1280, 720);
        game.Run(1.5f);
        game.Click(OtherOptionItemScript.ITEM_TYPES.SHOW_INSTRUCTIONS);
        game.Run(1);

        var index = AtlasIndex.Read(AtlasIndex.Folder(DesktopHost.Assets, AtlasIndex.Densities[^1]));
        var quads = game.Engine.Draw().Quads.ToArray();
        // The key's pictures stand in a column down the left of the list: how wide is the ink of each?
        float column = quads.Single(quad => quad.Sheet == Pictures.SignInKey).Place.Centre.X;
        // The trim is a fraction of its picture, so a quad 100 wide with a trim 0.6 wide has 60 of
        // ink. The well stands in the same column and has to be left out.
        var inked = quads
            .Where(quad => Math.Abs(quad.Place.Centre.X - column) < 1 && quad.Sheet != Pictures.DialogWell)
            .Select(quad => (quad.Sheet.Name, Width: quad.Place.Size.X * InkOf(quad).X))
            .ToArray();
        Assert.Equal(9, inked.Length);
        float smallest = inked.Min(key => key.Width);
        Assert.All(inked, key => Assert.True(key.Width < 1.3f * smallest, $"{key.Name} is {key.Width} wide."));

        Vector2 InkOf(Quad quad) => index.Find(quad.Sheet, quad.Frame).Trim.Size;
    }

    [Theory]
    [InlineData("sign-in")]
    [InlineData("quit")]
    public void A_dialogs_icon_sits_in_a_brass_rim(string dialog)
    {
        using var game = HeadlessGame.OnIntro();
        game.Run(1.5f);
        if (dialog == "quit")
            game.Click(OtherOptionItemScript.ITEM_TYPES.QUIT_GAME);
        else
            game.App.Dialogs.UserHasRequestedSignInDialogOnScreen();
        game.Run(1);

        var quads = game.Engine.Draw().Quads.ToArray();
        // This relies on quads coming in drawing order: skipping to the panel drops the intro
        // behind the dialog, and the first quad after it that is not furniture is the icon.
        var icon = quads.SkipWhile(quad => quad.Sheet != Pictures.DialogPanel)
            .First(quad => !Furniture.Contains(quad.Sheet));
        var picture = BakedFrame.AllOf(icon.Sheet, AtlasIndex.Densities[^1])[icon.Frame];
        // Twelve points, 30 degrees apart, on a circle of radius 0.43 about the picture's centre,
        // so x and y run from 0.07 to 0.93.
        var rim = Enumerable.Range(0, 12).Select(step => Angle.Direction(step * 30) * 0.43f + new Vector2(0.5f));
        int brass = rim.Count(point => IsBrass(picture[point]));
        Assert.True(brass >= 10, $"{icon.Sheet.Name}[{icon.Frame}] is brass at {brass} of 12 points round its rim.");
    }

    /// <summary>Between the art direction's brass shadow #5E3F14, body #B9862F and light #F6DE9A.</summary>
    private static bool IsBrass((Vector3 Colour, float Alpha) pixel)
    {
        var (colour, alpha) = pixel;
        float max = colour.X, min = colour.Z;
        // Demanding red >= green >= blue is what lets X and Z stand for the largest and smallest
        // channel.
        if (alpha < 0.9f || colour.X < colour.Y || colour.Y < colour.Z || max - min < 0.25f * max)
            return false;
        // The body colour (185, 134, 47) gives 60 * 87 / 138, about 38 degrees. Black gets this
        // far, but 0 / 0 is NaN, which fails both bounds.
        float hue = 60 * (colour.Y - colour.Z) / (max - min);
        return hue is >= 25 and <= 55;
    }
}
