/*
 * Moves the bar's four pieces as one, with no state of its own beyond their sprites.
 * StartAppearing has to come first, because ManualUpdate poses the pieces or hides them but does
 * not make them visible.
 */
namespace OrchardWorks.Controls;

/// <summary>The bar below the machine, filled and coloured by the player's health.</summary>
internal sealed class HealthBarContainerScript
{
    public const string Template = "Prefabs/InGamePrefabs/InGameUI/HealthBarContainer";

    private readonly HealthBarItemScript[] mBarElements =
        Scene.Create<HealthBarItemScript>(HealthBarItemScript.Template, HealthBarItemScript.Pieces);

    public HealthBarContainerScript() => SetToDisappearComplete();

    /// <summary>
    /// The first piece can answer for all four, since SetVisible gives them the same value.
    /// </summary>
    public bool IsDisappearComplete => !mBarElements[0].Sprite.Visible;

    /// <summary>Has the bar seen from its next update on.</summary>
    public void StartAppearing(int pHealthPercent)
    {
        // Without this check, a repeated call would set a bar already on show back to alpha 0.
        if (!IsDisappearComplete)
            return;
        SetVisible(true);
        LayOut(pHealthPercent, alpha: 0);
        Log.Info("Activated Health Bar");
    }

    public void ManualUpdate(bool pShouldBeVisible, int pHealthPercent)
    {
        if (pShouldBeVisible)
            LayOut(pHealthPercent, alpha: 1);
        else
            SetVisible(false);
    }

    public void SetToDisappearComplete()
    {
        Log.Info("Health Bar SET TO disappear COMPLETE");
        SetVisible(false);
    }

    private void LayOut(int healthPercent, float alpha)
    {
        // The index doubles as the piece's type, so the array must be as long as ITEM_TYPES. At 50
        // percent the pieces meet at x = 0.082 and take the yellow frames, 4 to 7.
        for (int piece = 0; piece < mBarElements.Length; piece++)
            mBarElements[piece].SetTransform((HealthBarItemScript.ITEM_TYPES)piece, healthPercent, alpha);
    }

    private void SetVisible(bool visible)
    {
        foreach (var piece in mBarElements)
            piece.Sprite.Visible = visible;
    }
}
