/*
 * Picks a side from the item number, 0 for left, and slides that half in from there; Exit later
 * sends it out the same way.
 */
namespace OrchardWorks.Machine;

/// <summary>The left or the right half of the backdrop.</summary>
public sealed class BaseMachineElementScript(Sprite sprite) : NumberedPart(sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/Machine/BaseMachineElement";

    private const float EntryX = 22.5f;
    /// <summary>
    /// Half the width of 9, so that the inner edges of both halves meet at x = 0.
    /// </summary>
    private const float HomeX = 4.5f;
    private const float ExitX = 36;

    private static readonly Vector2 Size = new(9, 10);

    private Vector2 mOutwards;

    protected override Pose Exit => Current with { Position = ExitX * mOutwards, Alpha = 0 };

    public override void StartAppearing(float pTimeToAppearFor, int pItemNum)
    {
        (mOutwards, Sprite.Frame) = pItemNum == 0 ? (-Vector2.UnitX, 0) : (Vector2.UnitX, 1);
        StartAppearing(new(EntryX * mOutwards, Size, Alpha: 0), new(HomeX * mOutwards, Size), pTimeToAppearFor);
    }
}
