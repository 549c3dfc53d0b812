using System.Runtime.InteropServices;

namespace OrchardWorks.Engine;

/// <summary>One picture to draw.</summary>
/// <param name="Part">How much of the picture, from (0, 0) at its top left to (1, 1).</param>
/// <param name="Place">In screen pixels before the rotation; a negative size mirrors.</param>
/// <param name="Colour">Premultiplied.</param>
public readonly record struct Quad(SpriteSheet Sheet, int Frame, Box Part, Box Place, float Rotation, Vector4 Colour);

/// <summary>One text to draw, laid out in screen pixels.</summary>
/// <param name="QuadsBefore">How many of the list's quads lie beneath it.</param>
public readonly record struct TextRun(TextLayout Layout, Vector2 Centre, Vector4 Colour, int QuadsBefore);

/// <summary>A frame's picture, back to front, in pixels from the top left of the screen.</summary>
public sealed class DrawList
{
    private const int Capacity = 2048;

    private readonly List<Quad> mQuads = new(Capacity);
    private readonly List<TextRun> mTexts = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(mQuads);

    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(mTexts);

    public void Clear()
    {
        mQuads.Clear();
        mTexts.Clear();
    }

    public void Add(in Quad quad)
    {
        if ((uint)quad.Frame >= quad.Sheet.Frames)
            throw new MissingResourceException("picture", $"{quad.Sheet.Name}[{quad.Frame}]");
        mQuads.Add(quad);
    }

    public void AddText(in TextLayout layout, Vector2 centre, Vector4 colour) =>
        mTexts.Add(new(layout, centre, colour, mQuads.Count));

    /// <summary>Stretches a picture over a box as nine slices.</summary>
    /// <param name="corner">How many pixels wide the picture's outer quarters stay.</param>
    public void AddSliced(SpriteSheet sheet, int frame, Box place, float corner, Vector4 colour)
    {
        var inset = Vector2.Min(new(corner), place.Size / 2);
        ReadOnlySpan<float> cuts = [0, 0.25f, 0.75f, 1];
        // Whole pixels, so that no hairline shows between two slices.
        ReadOnlySpan<Vector2> edges =
        [
            Vector2.Round(place.Min), Vector2.Round(place.Min + inset),
            Vector2.Round(place.Max - inset), Vector2.Round(place.Max),
        ];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var part = Box.Between(new(cuts[x], cuts[y]), new(cuts[x + 1], cuts[y + 1]));
                var slice = Box.Between(new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y));
                Add(new Quad(sheet, frame, part, slice, Rotation: 0, colour));
            }
        }
    }
}
