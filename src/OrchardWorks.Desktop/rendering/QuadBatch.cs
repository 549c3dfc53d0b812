/*
 * Collects quads in a fixed vertex array and hands them to SDL when the texture changes, the array
 * is full or the caller flushes. Quads are drawn in the order they were added, so later ones cover
 * earlier ones. The caller must flush after the last quad, or it stays undrawn.
 */
namespace OrchardWorks.Desktop;

/// <summary>Gathers quads, and draws each run that shares a texture in one call.</summary>
internal sealed unsafe class QuadBatch(GameWindow window)
{
    private const int MaxQuads = 2048;

    private readonly Vertex[] mVertices = new Vertex[4 * MaxQuads];
    /// <summary>
    /// The indices never change, as quad n always owns vertices 4n to 4n + 3. Quad 1 gives 4, 5, 6
    /// and 6, 7, 4.
    /// </summary>
    private readonly int[] mIndices = [.. Enumerable.Range(0, MaxQuads).SelectMany(TwoTriangles)];
    private Texture? mTexture;
    private int mCount;

    public int DrawCalls { get; set; }

    /// <summary>Adds a parallelogram, given by one corner and the two sides that start there.</summary>
    public void Add(
        Texture texture, Vector2 corner, Vector2 right, Vector2 down, Vector2 uvMin, Vector2 uvMax, Vector4 colour)
    {
        // Must come before the new texture is stored, since Flush draws the waiting quads with the
        // old one.
        if (texture != mTexture || mCount == MaxQuads)
            Flush();
        mTexture = texture;
        var vertices = mVertices.AsSpan(4 * mCount++, 4);
        vertices[0] = new(corner, colour, uvMin);
        vertices[1] = new(corner + right, colour, new(uvMax.X, uvMin.Y));
        vertices[2] = new(corner + right + down, colour, uvMax);
        vertices[3] = new(corner + down, colour, new(uvMin.X, uvMax.Y));
    }

    public void Flush()
    {
        // Also covers the very first Add, when there is no texture yet.
        if (mCount == 0)
            return;
        fixed (Vertex* vertices = mVertices)
        fixed (int* indices = mIndices)
            SDL_RenderGeometry(window.Device, mTexture!.Handle, (SDL_Vertex*)vertices, 4 * mCount, indices, 6 * mCount);
        mCount = 0;
        DrawCalls++;
    }

    private static int[] TwoTriangles(int quad)
    {
        int first = 4 * quad;
        return [first, first + 1, first + 2, first + 2, first + 3, first];
    }

    /// <summary>Laid out like <see cref="SDL_Vertex"/>.</summary>
    private readonly record struct Vertex(Vector2 Position, Vector4 Colour, Vector2 Texel);
}
