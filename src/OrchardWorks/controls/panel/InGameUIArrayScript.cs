using OrchardWorks.Core;
using OrchardWorks.Machine;

namespace OrchardWorks.Controls;

/// <summary>The control panel round the machine: its buttons and lamps, their sparks, and the health bar.</summary>
public sealed class InGameUIArrayScript : TweenedGroup<InGameUIItemScript>
{
    public const string Template = "Prefabs/InGamePrefabs/InGameUI/InGameUIArray";

    private const float TransitionTime = 1;

    private readonly ButtonSparkArrayScript mButtonSparks =
        Scene.Create<ButtonSparkArrayScript>(ButtonSparkArrayScript.Template);

    private readonly HealthBarContainerScript mHealthBar =
        Scene.Create<HealthBarContainerScript>(HealthBarContainerScript.Template);

    private readonly ControlLights mLights;
    private readonly LightLadder mLadder;
    private readonly PressHandler mPresses;

    /// <summary>While play is left, the bar keeps the health of the game being left, not the next one's.</summary>
    private int mHealthShown = ScoreKeeper.FullHealth;

    internal InGameUIArrayScript()
        : this(Scene.Create<InGameUIItemScript>(InGameUIItemScript.Template, ControlLayout.All.Count))
    {
    }

    private InGameUIArrayScript(InGameUIItemScript[] buttonItems) : base(buttonItems)
    {
        mLights = new(buttonItems, mButtonSparks);
        mLadder = new(mLights);
        mPresses = new(buttonItems, mLights, mButtonSparks);
        Log.Info("Activated In Game UI Buttons");
        ResetAllToPassive();
    }

    private static int Health => PersistentScript.Instance.Score.CurrentHealth;

    /// <summary>Only a lit item is drawn and can be pressed.</summary>
    public bool IsLit(ITEM_TYPES type) => mLights.IsLit(type);

    public void ResetAllToPassive()
    {
        foreach (var item in Items)
            item.ResetToPassive();
        mButtonSparks.RemoveAllSparks();
        mHealthBar.SetToDisappearComplete();
    }

    public void StartAppearing()
    {
        Log.Info("UI Appearing, Scale adjust = 1");
        for (int i = 0; i < Items.Length; i++)
            Items[i].StartAppearing((ITEM_TYPES)i, TransitionTime);
        mLights.Reset();
        mLadder.Reset();
        mHealthBar.StartAppearing(Health);
        mButtonSparks.RemoveAllSparks();
    }

    public void StartDisappearing()
    {
        Log.Info("In Game UI Buttons starting disappear");
        StartAllDisappearing(TransitionTime);
    }

    /// <summary>Lights the next items of each family that is asked for.</summary>
    public void ReceiveNewLightRequests(LightRequests requests) => mLadder.Climb(requests);

    public void ManualUpdate(MachineParts machine)
    {
        if (IsPassive)
            return;

        mButtonSparks.ManualUpdate();
        foreach (var touch in CameraPlacement.Instance.ReadTouches())
        {
            // Asked for every touch: an earlier one may have pressed quit.
            if (IsFullyOnScreen)
                mPresses.handleInteraction(touch.Position, machine);
        }
        foreach (var item in Items)
            item.ManualUpdate(IsLit(item.Type), machine.Cogs);
        mLights.ManualUpdate();
        if (!PersistentScript.Instance.Score.IsClosed)
            mHealthShown = Health;
        mHealthBar.ManualUpdate(pShouldBeVisible: true, mHealthShown);
    }
}
