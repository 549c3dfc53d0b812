namespace OrchardWorks.Frontend;

/// <summary>The seven option buttons, which come and go together.</summary>
public sealed class OptionButtons() : NumberedGroup<OtherOptionItemScript>(
    Scene.Create<OtherOptionItemScript>(OtherOptionItemScript.Template, OptionLayout.ON_DATA.Count),
    new(
        "Activated Other Option Buttons",
        "Other Option Buttons starting disappear",
        "Other Option Buttons SET TO disappear COMPLETE"));
