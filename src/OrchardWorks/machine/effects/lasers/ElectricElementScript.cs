/*
 * ReceiveData shows a fixed picture, and Flicker a varying one for the plain stretches of a beam.
 * BeamSegments calls one or the other every frame, or hides the segment.
 */
namespace OrchardWorks.Machine;

/// <summary>One segment of a laser beam.</summary>
internal sealed class ElectricElementScript(Sprite sprite)
{
    public const string Template = "Prefabs/InGamePrefabs/ProjectilePrefabs/ElectricElement";

    private const int FlickerPictures = 4;

    private Vector2 mFlip = Vector2.One;

    /// <summary>
    /// The values serve as frame numbers, so their order must match the sheet. Flicker also needs
    /// its four pictures in a row from the first.
    /// </summary>
    public enum AVAILABLE_IMAGES
    {
        AT_ARROW,
        HORIZ_1, HORIZ_2, HORIZ_3, HORIZ_4,
        HORIZ_END,
        HORIZ_JOIN_1, HORIZ_JOIN_2, HORIZ_JOIN_3,
        JOIN_4_WAY,
        VERT_1, VERT_2, VERT_3, VERT_4,
        VERT_END_DN,
        VERT_END_UP,
    }

    public void ReceiveData(in Pose pose, AVAILABLE_IMAGES pImage) => sprite.Show(pose, (int)pImage);

    /// <summary>Shows one of four pictures, mirrored at random. Once shown, it keeps its look until told.</summary>
    public void Flicker(in Pose pose, AVAILABLE_IMAGES first, bool changeLook)
    {
        // A segment that was hidden has no current look, so it draws a new one at once.
        if (changeLook || !sprite.Visible)
        {
            sprite.Frame = (int)first + Rng.Index(FlickerPictures);
            mFlip = new(RandomSign(), RandomSign());
        }
        sprite.Show(pose with { Scale = pose.Scale * mFlip }, sprite.Frame);
    }

    public void DisableItem() => sprite.Visible = false;

    private static float RandomSign() => Rng.Range(0, 1) > 0.5f ? -1 : 1;
}
