using static OrchardWorks.Machine.ElectricElementScript;

namespace OrchardWorks.Machine;

/// <summary>One beam, cut into equal segments.</summary>
/// <param name="direction">The way it travels, along one axis.</param>
/// <param name="images">A picture for each segment, from the start to the tip.</param>
internal sealed class BeamSegments(Vector2 direction, AVAILABLE_IMAGES[] images)
{
    /// <summary>Segments are drawn a little long, so that no gap shows between them.</summary>
    public const float Overlap = 1.05f;

    private readonly ElectricElementScript[] mSegments = Scene.Create<ElectricElementScript>(Template, images.Length);

    public void Draw(Vector2 start, Vector2 end, float alpha, bool changeLook, bool withTip = true)
    {
        int count = withTip ? images.Length : images.Length - 1;
        var step = (end - start) / count;
        float length = Overlap * Vector2.Dot(step, direction);
        // The horizontal pictures are drawn for a beam that travels to the right.
        var scale = direction.X == 0 ? new Vector2(1, length) : new Vector2(direction.X * length, 1);

        for (int i = 0; i < images.Length; i++)
        {
            var pose = new Pose(start + (i + 0.5f) * step, scale, Alpha: alpha);
            if (i >= count)
                mSegments[i].DisableItem();
            else if (images[i] is AVAILABLE_IMAGES.HORIZ_1 or AVAILABLE_IMAGES.VERT_1)
                mSegments[i].Flicker(pose, images[i], changeLook);
            else
                mSegments[i].ReceiveData(pose, images[i]);
        }
    }

    public void Hide()
    {
        foreach (var segment in mSegments)
            segment.DisableItem();
    }
}
