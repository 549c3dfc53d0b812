namespace OrchardWorks.Engine;

/// <summary>Something on a <see cref="Canvas"/>.</summary>
public abstract class Widget(Box box)
{
    /// <summary>In the canvas's reference pixels, from the centre of the screen, y up.</summary>
    public Box Box { get; set; } = box;

    public bool Visible { get; set; } = true;

    public Rgb Tint { get; set; } = Rgb.White;

    public float Alpha { get; set; } = 1;

    internal abstract void Draw(DrawList list, View view);
}
