namespace OrchardWorks.Controls;

/// <summary>One place of a number. Its frames are the ten digits, then a dash in six stages.</summary>
public sealed class ScoreElementScript(Sprite sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/InGameUI/ScoreElement";
    public const int DASH_1 = 10;
    public const int DASH_6 = 15;

    internal void setEverything(bool pShouldBeOn, Vector2 position, float pScale, int pImageNum) =>
        (sprite.Visible, sprite.Pose, sprite.Frame) = (pShouldBeOn, new(position, pScale), pImageNum);
}
