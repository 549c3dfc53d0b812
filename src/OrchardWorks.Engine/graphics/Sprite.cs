namespace OrchardWorks.Engine;

/// <summary>A picture in the world: plain data, read afresh for every frame drawn. It starts hidden.</summary>
public sealed class Sprite
{
    public bool Visible;
    public int Frame;
    public Pose Pose = new(Vector2.Zero, 1);
    public Rgb Tint = Rgb.White;

    /// <summary>Degrees about the x and the y axis. Seen straight on, a tilt foreshortens by its cosine.</summary>
    public Vector2 Tilt;

    /// <summary>Adds the sprite to the running engine, above lower layers and above older sprites of its own.</summary>
    public Sprite(SpriteSheet sheet, int layer)
    {
        Sheet = sheet;
        GameEngine.Current.Sprites.Add(this, layer);
    }

    public SpriteSheet Sheet { get; }

    public void Show(in Pose pose, int frame) => (Visible, Pose, Frame) = (true, pose, frame);

    /// <summary>Goes where another sprite is now, and is seen only if that one is.</summary>
    public void Follow(Sprite leader) => (Visible, Pose) = (leader.Visible, leader.Pose);

    /// <summary>The pose in which the picture exactly fills the box.</summary>
    public Pose Filling(Box box) => new(box.Centre, box.Size / Sheet.Size);
}
