namespace OrchardWorks.Core;

/// <summary>One of the four masks.</summary>
internal sealed class EdgeMaskScript(Sprite sprite)
{
    public const string Template = "Prefabs/Overlay/EdgeMask";

    private static readonly Vector2 Overlap = new(0.1f, 0);

    /// <summary>Covers a strip, or hides when the strip is empty.</summary>
    public void ActivateItem(float pLeftXp, float pRightXp, float pBtmYp, float pTopYp)
    {
        var strip = Box.Between(new(pLeftXp, pBtmYp), new(pRightXp, pTopYp));
        sprite.Visible = strip.Size.X > 0 && strip.Size.Y > 0;
        sprite.Pose = sprite.Filling(strip with { Size = strip.Size + Overlap });
    }
}
