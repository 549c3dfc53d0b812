namespace OrchardWorks.Machine;

/// <summary>How far a cog is seen to have moved: this decides its picture and where its slots are.</summary>
/// <param name="Rotation">Of a turn, in degrees.</param>
/// <param name="Pass">The push under way, if any.</param>
/// <param name="Eighths">How many eighths of a slot that push has come.</param>
public readonly record struct CogLook(float Rotation = 0, Heading? Pass = null, int Eighths = 0)
{
    public const int LOCKED = 15;

    private const float GEM_FRACTIONAL_SIZE_OF_COG = 0.33f;
    private const int STANDARD = 0, THRU_HZ_1 = 1, THRU_HZ_7 = 7, THRU_VT_1 = 8, THRU_VT_7 = 14;

    // The slot anchors, in 256ths of the cog's size along the push, for every eighth of it.
    private static readonly int[] LeadingAnchors = [85, 95, 106, 117, 128, 139, 150, 161];
    private static readonly int[] CentreAnchors = [0, 11, 22, 33, 44, 54, 64, 74];
    private static readonly int[] TrailingAnchors = [-85, -74, -64, -54, -44, -33, -22, -11];

    /// <summary>The pictures show pushes to the right and down; the other two run through them backwards.</summary>
    public int Frame => Eighths == 0 ? STANDARD : Pass switch
    {
        Heading.Right => THRU_HZ_1 + (Eighths - 1),
        Heading.Left => THRU_HZ_7 - (Eighths - 1),
        Heading.Down => THRU_VT_1 + (Eighths - 1),
        _ => THRU_VT_7 - (Eighths - 1),
    };

    /// <summary>How a gem sits in a slot of the cog that fills the box. It shrinks with its cog.</summary>
    public GemPose PoseOf(GEM_SQUARES slot, Box cog) =>
        new(cog.Centre + cog.Size * AnchorOf(slot), cog.Size.Y * GEM_FRACTIONAL_SIZE_OF_COG);

    /// <summary>Where a slot is, from the cog's centre, as a fraction of the cog's size.</summary>
    private Vector2 AnchorOf(GEM_SQUARES slot)
    {
        if (Pass is { } heading && Eighths != 0 && CogMove.Pass(heading).Carries(slot))
            return heading.Step() * AnchorsOf(slot, heading)[Eighths] / 256;
        int reach = Pass is Heading.Left or Heading.Up ? 84 : 85;
        return slot.Step().Rotated(Rotation) * reach / 256;
    }

    private static int[] AnchorsOf(GEM_SQUARES slot, Heading push)
    {
        if (slot == GEM_SQUARES.CTR)
            return CentreAnchors;
        return slot == push.Edge() ? LeadingAnchors : TrailingAnchors;
    }
}
