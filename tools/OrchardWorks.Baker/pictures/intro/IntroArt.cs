/*
 * Gathers the intro's pictures for baking: an entry ties a picture to its atlas, a size given as a
 * number or as a DrawnSize method, and the method that paints one frame. The painters live in the
 * classes named here, so a new picture needs an entry as well as a painter.
 */
namespace OrchardWorks.Baker;

/// <summary>The intro screen.</summary>
internal static class IntroArt
{
    /// <summary>
    /// The array is built anew at each read, so changing a returned one leaves later reads as they
    /// were.
    /// </summary>
    public static Artwork[] All =>
    [
        new(Pictures.Starfield, Atlas.Intro, 1, NightOrchard.Paint),
        new(Pictures.TitlePlate, Atlas.Intro, 5, TitlePlate.Paint),
        new(Pictures.TitleWords, Atlas.Intro, TitleWords.DrawnSize, TitleWords.Paint),
        new(Pictures.OptionButtons, Atlas.Intro, OptionButtons.DrawnSize, OptionButtons.Paint),
        new(Pictures.TableTitle, Atlas.Intro, 1, ScoreTable.Heading),
        new(Pictures.TableLabels, Atlas.Intro, 1, ScoreTable.Label),
        new(Pictures.TableIcons, Atlas.Intro, 0.75f, ScoreTable.Icon),
        new(Pictures.TableUnderBar, Atlas.Intro, 1, ScoreTable.Bar),
        new(Pictures.ServicesPlate, Atlas.Intro, 2.5f, ServicesBadge.Plate),
        new(Pictures.SignInButton, Atlas.Intro, 2, ServicesBadge.SignIn),
        new(Pictures.SignOutButton, Atlas.Intro, 2, ServicesBadge.SignOut),
        new(Pictures.LeaderboardButton, Atlas.Intro, 2, ServicesBadge.Leaderboard),
        new(Pictures.ServicesSpinner, Atlas.Intro, 1.5f, ServicesBadge.Spinner),
        new(Pictures.EdgeMask, Atlas.Shared, 0.1f, (canvas, _, _) => canvas.Clear(Palette.Night)),
    ];
}
