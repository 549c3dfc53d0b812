/*
 * Lists the artworks of the Dialogs atlas, pairing each picture list with its scale and painter;
 * painters that need no bounds or frame number are wrapped in lambdas that drop them.
 */
namespace OrchardWorks.Baker;

/// <summary>What the dialogs are made of, and the window's icon.</summary>
internal static class DialogArt
{
    /// <summary>
    /// Built anew at each read; Gallery reads it once and keeps the result. The number multiplies
    /// the sheet's size into the drawn size, so raising it gives the picture more pixels.
    /// </summary>
    public static Artwork[] All =>
    [
        new(Pictures.Solid, Atlas.Dialogs, 0.1f, (canvas, _, _) => canvas.Clear(SKColors.White)),
        new(Pictures.DialogPanel, Atlas.Dialogs, 1.2f, (canvas, bounds, _) => FramedPaper.PaintPanel(canvas, bounds)),
        new(Pictures.DialogWell, Atlas.Dialogs, 1, (canvas, bounds, _) => FramedPaper.PaintWell(canvas, bounds)),
        new(Pictures.DialogButton, Atlas.Dialogs, 1, EnamelKey.Paint),
        new(Pictures.QuestionIcons, Atlas.Dialogs, 2, Medallions.PaintQuestionIcon),
        new(Pictures.SignInMedallion, Atlas.Dialogs, 2, Medallions.PaintSignIn),
        new(Pictures.SignInKey, Atlas.Dialogs, 1, ServicesBadge.SignInKey),
        new(Pictures.Flags, Atlas.Dialogs, 1.2f, FlagBadge.Paint),
        new(Pictures.ContinuePlate, Atlas.Dialogs, 1.8f, Medallions.PaintContinuePlate),
        new(Pictures.ContinueButton, Atlas.Dialogs, 1.8f, (canvas, _, frame) => PlayTriangle.Paint(canvas, frame)),
        new(Pictures.WindowIcon, Atlas.Dialogs, 1.2f, (canvas, _, _) => CherryCog.Paint(canvas)),
    ];
}
