namespace OrchardWorks.Frontend;

/// <summary>The seven option buttons, which come and go together.</summary>
public sealed class OptionButtons : TweenedGroup<OtherOptionItemScript>
{
    private const float MoveTime = 1;

    internal OptionButtons()
        : base(Scene.Create<OtherOptionItemScript>(OtherOptionItemScript.Template, OptionLayout.ON_DATA.Count)) =>
        SetToDisappearComplete();

    public void StartAppearing()
    {
        for (int i = 0; i < Items.Length; i++)
            Items[i].StartAppearing(OptionLayout.ON_DATA[i], MoveTime);
        Log.Info("Activated Other Option Buttons");
    }

    public void StartDisappearing()
    {
        Log.Info("Other Option Buttons starting disappear");
        StartAllDisappearing(MoveTime);
    }

    public void SetToDisappearComplete()
    {
        Log.Info("Other Option Buttons SET TO disappear COMPLETE");
        SetAllToDisappearComplete();
    }
}
