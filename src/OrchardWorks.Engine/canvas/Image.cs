namespace OrchardWorks.Engine;

/// <summary>A picture stretched over its box.</summary>
public class Image(SpriteSheet sheet, Box box, int frame = 0) : Widget(box)
{
    public int Frame { get; set; } = frame;

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>When above 0, the picture is drawn upright as nine slices with corners of this size.</summary>
    public float Corner { get; init; }

    internal override void Draw(DrawList list, View view) => Draw(list, view, Box, Frame);

    private protected void Draw(DrawList list, View view, Box box, int frame)
    {
        if (Corner > 0)
            list.AddSliced(sheet, frame, view.ToPixels(box), Corner * view.PixelsPerUnit, Tint.Premultiplied(Alpha));
        else
            list.Add(new Quad(sheet, frame, Box.Unit, view.ToPixels(box), Rotation, Tint.Premultiplied(Alpha)));
    }
}
