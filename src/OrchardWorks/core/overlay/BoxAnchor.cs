namespace OrchardWorks.Core;

/// <summary>Which point of a box lies on its anchor.</summary>
[Flags]
public enum AnchorFlags { V_CTR = 1, V_TOP = 2, V_BTM = 4, H_CTR = 8, H_LFT = 16, H_RGT = 32 }

/// <summary>Where an overlay box goes: x and y are percentages of the screen from its centre, y up.</summary>
public readonly record struct BoxAnchor(AnchorFlags Flags, float X, float Y)
{
    /// <summary>In pixels from the top left. On an axis without a flag, the box starts at the screen's edge.</summary>
    public Box Place(Vector2 size, Vector2 screenSize)
    {
        var at = new Vector2(50 + X, 50 - Y) * 0.01f * screenSize;
        var corner = new Vector2(
            Start(at.X, size.X, AnchorFlags.H_CTR, AnchorFlags.H_LFT, AnchorFlags.H_RGT),
            Start(at.Y, size.Y, AnchorFlags.V_CTR, AnchorFlags.V_TOP, AnchorFlags.V_BTM));
        return Box.Between(corner, corner + size);
    }

    private float Start(float at, float length, AnchorFlags centre, AnchorFlags near, AnchorFlags far) =>
        (Flags & centre) != 0 ? at - length / 2
        : (Flags & near) != 0 ? at
        : (Flags & far) != 0 ? at - length
        : 0;
}
