namespace OrchardWorks.Machine;

/// <summary>The picture of one gem, drawn wherever its owner last put it.</summary>
internal sealed class SingleGemScript(Sprite sprite) : TweenedSprite(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/Gems/SingleGem";

    /// <summary>Shows the gem, and calls off a disappearance. A wildcard shows as the star of the moment.</summary>
    public void ReceiveData(in Gem gem, int pSparkleStep)
    {
        PutOnScreen(new(gem.Pose.Position, gem.Pose.Height / Sprite.Sheet.Size.Y));
        Sprite.Tilt = new(gem.Pose.Tilt, 0);
        Sprite.Frame = (int)(gem.Type.IsWildcard() ? GemType.STAR_RED + pSparkleStep : gem.Type);
    }

    public void ManualUpdate() => AdvanceTween();
}
