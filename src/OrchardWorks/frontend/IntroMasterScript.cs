/*
 * Builds the intro's five parts and decides when it comes and goes. ManualUpdate compares what the
 * game requires with the joint phase of the starfield and the option buttons, and starts both
 * appearing or disappearing when the two disagree. The three parts created in the constructor are
 * not kept or driven from here.
 */
using OrchardWorks.Core;

namespace OrchardWorks.Frontend;

/// <summary>The intro's root. It moves the starfield and the option buttons; the rest runs itself.</summary>
public sealed class IntroMasterScript
{
    public const string Template = "Prefabs/IntroPrefabs/IntroMasterObject";

    private const float StarfieldDisappearTime = 0.5f;

    private readonly IntroStarfieldScript mStarfield =
        Scene.Create<IntroStarfieldScript>(IntroStarfieldScript.Template);

    private readonly OtherOptionContainerScript introOtherOptions =
        Scene.Create<OtherOptionContainerScript>(OtherOptionContainerScript.Template);

    internal IntroMasterScript()
    {
        Scene.Create<GMSContainerScript>(GMSContainerScript.Template);
        Scene.Create<HighTableContainerScript>(HighTableContainerScript.Template);
        Scene.Create<TitleWidgetContainerScript>(TitleWidgetContainerScript.Template);
        // Begins hidden, so that the first update in which the intro is required makes it appear.
        SetToDisappearComplete();
    }

    /// <summary>
    /// False as well when there is no PersistentScript, which lets IsWanted read the instance after
    /// it.
    /// </summary>
    public static bool IsCurrentAndRequired =>
        PersistentScript.Instance is { IsGameControllerOnIntro: true, IsGameControllerRequiringIntro: true };

    /// <summary>Whether the widgets that run themselves are to be on screen.</summary>
    public static bool IsWanted => IsCurrentAndRequired && !PersistentScript.Instance.IsAdBlockingScreen;

    /// <summary>
    /// One moving part is enough here, while the settled states need both: with the starfield on
    /// screen and the buttons still appearing, the intro is appearing and not yet fully on screen.
    /// </summary>
    public bool IsAppearing => mStarfield.Phase == Phase.Appearing || Buttons.IsAppearing;

    public bool IsFullyOnScreen => mStarfield.Phase == Phase.OnScreen && Buttons.IsFullyOnScreen;

    public bool IsDisappearing => mStarfield.Phase == Phase.Disappearing || Buttons.IsDisappearing;

    public bool IsDisappearComplete => mStarfield.Phase == Phase.DisappearComplete && Buttons.IsDisappearComplete;

    private OptionButtons Buttons => introOtherOptions.Buttons;

    public void ManualUpdate()
    {
        bool isRequired = PersistentScript.Instance.IsGameControllerRequiringIntro;
        // Disappearing counts too, so an intro that is required again midway turns back without
        // first vanishing.
        if (isRequired && (IsDisappearComplete || IsDisappearing))
        {
            Log.Info("Calling Intro Appear func");
            StartAppearing();
        }
        else if (!isRequired && (IsAppearing || IsFullyOnScreen))
        {
            Log.Info("Calling Intro Disappear func");
            StartDisappearing();
        }
        mStarfield.ManualUpdate();
    }

    public void StartDisappearing()
    {
        Log.Info("Intro Disappearing");
        // Only the starfield is given a time; the buttons keep their own.
        mStarfield.StartDisappearing(StarfieldDisappearTime);
        Buttons.StartDisappearing();
    }

    public void SetToDisappearComplete()
    {
        mStarfield.SetToDisappearComplete();
        Buttons.SetToDisappearComplete();
    }

    private void StartAppearing()
    {
        Log.Info("Intro Appearing");
        mStarfield.StartAppearing();
        Buttons.StartAppearing();
    }
}
