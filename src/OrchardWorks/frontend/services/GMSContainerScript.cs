namespace OrchardWorks.Frontend;

/// <summary>The group at the intro's upper right, for signing in and out and for the leaderboard.</summary>
public sealed class GMSContainerScript(GMSWidget[] widgets) : SceneObject
{
    public const string Template = "Prefabs/IntroPrefabs/GMSOptionsContainer";

    protected override void EveryFrame()
    {
        foreach (var widget in widgets)
            widget.ManualUpdate();
    }
}
