/*
 * Lays out the privacy texts and three buttons once, in the constructor, and keeps no state of its
 * own. A click passes the button's Consent value to the GDPRDialog given to the constructor.
 */
namespace OrchardWorks.Core;

/// <summary>Three paragraphs on privacy, with a button to agree, one for the policy and one to decline.</summary>
public sealed class GDPRContainerScript : DialogView
{
    public const string Template = "Prefabs/Dialogs/GDPRContainerCanvas";

    private const int ShieldFrame = 3;
    private const float BodySize = 15.5f;

    internal GDPRContainerScript(GDPRDialog dialog) : base(new(600, 410), referenceHeight: 480)
    {
        AddPicture(Pictures.OptionButtons, new(-224, 128, 76, 76), ShieldFrame);
        // The lines are joined without a separator, so a space or break between them must come
        // from the texts themselves.
        string top = Texts["gdprtopparagraph1line1"] + Texts["gdprtopparagraph1line2"];
        AddLabel(top, new(44, 128, 432, 84), fontSize: 17.5f, TextAlign.Start, bold: true).Tint = HeadingInk;

        AddWell(new(0, 28, 528, 96));
        AddLabel(Texts["gdprmidparagraph1line1"], new(0, 28, 496, 84), BodySize, TextAlign.Start);
        string bottom =
            Texts["gdprbtmparagraph1line1"] + Texts["gdprbtmparagraph1line2"] + Texts["gdprbtmparagraph1line3"];
        AddLabel(bottom, new(0, -69, 496, 84), BodySize, TextAlign.Start);

        // Widths of 140, 232 and 140 with two gaps of 8 add up to 528, the width of the well
        // above.
        AddChoice("gdpragreebuttontext", new(-194, -145, 140, 46), Consent.Yes, Enamel.Green);
        AddChoice("gdprlinkbuttontext", new(0, -145, 232, 46), Consent.ShowPolicy, Enamel.Teal);
        AddChoice("gdprdenybuttontext", new(194, -145, 140, 46), Consent.No, Enamel.Teal);

        void AddChoice(string key, Box box, Consent choice, Enamel enamel) =>
            AddButton(Texts[key], box, () => dialog.UserHasMadeGDPRChoice(choice), enamel);
    }
}
