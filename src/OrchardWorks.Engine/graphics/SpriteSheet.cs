namespace OrchardWorks.Engine;

/// <summary>A named list of pictures, each <paramref name="Size"/> world units large at scale 1.</summary>
public sealed record SpriteSheet(string Name, int Frames, Vector2 Size)
{
    /// <summary>A sheet whose pictures are one unit square.</summary>
    public SpriteSheet(string name, int frames) : this(name, frames, Vector2.One)
    {
    }
}
