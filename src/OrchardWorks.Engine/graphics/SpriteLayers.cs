/*
 * Sorts sprites by layer number as they are added. Add appends to a layer's list, and Draw walks
 * the layers upwards, turning each visible sprite into a quad, so higher layers and later sprites
 * reach the draw list later.
 */
using System.Runtime.InteropServices;

namespace OrchardWorks.Engine;

/// <summary>All sprites, kept in drawing order so that no frame has to sort them.</summary>
public sealed class SpriteLayers
{
    private readonly List<List<Sprite>> mLayers = [];

    /// <summary>The sprites of one layer, shown or not.</summary>
    public ReadOnlySpan<Sprite> this[int layer] =>
        layer < mLayers.Count ? CollectionsMarshal.AsSpan(mLayers[layer]) : [];

    internal void Add(Sprite sprite, int layer)
    {
        // Missing layers below the wanted one are created empty: a first sprite on layer 2 makes
        // lists 0, 1 and 2.
        while (mLayers.Count <= layer)
            mLayers.Add([]);
        mLayers[layer].Add(sprite);
    }

    internal void Draw(DrawList list, View view)
    {
        for (int layer = 0; layer < mLayers.Count; layer++)
        {
            foreach (var sprite in this[layer])
            {
                if (!sprite.Visible || sprite.Pose.Alpha <= 0)
                    continue;

                var size = sprite.Sheet.Size * sprite.Pose.Scale;
                // Tilt.Y narrows the width by its cosine and Tilt.X the height.
                if (sprite.Tilt != Vector2.Zero)
                    size *= new Vector2(Angle.Cos(sprite.Tilt.Y), Angle.Cos(sprite.Tilt.X));
                list.Add(new Quad(sprite.Sheet, sprite.Frame, Box.Unit, view.ToPixels(new(sprite.Pose.Position, size)),
                    sprite.Pose.Rotation, sprite.Tint.Premultiplied(sprite.Pose.Alpha)));
            }
        }
    }
}
