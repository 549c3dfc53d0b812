namespace OrchardWorks.Desktop;

/// <summary>Draws the engine's draw lists into the window.</summary>
public sealed unsafe class Renderer(GameWindow window, PictureLoader pictures) : IDisposable
{
    private readonly QuadBatch mBatch = new(window);
    private readonly TextTextures mTexts = new(window);

    /// <summary>How many calls the last <see cref="Draw(DrawList)"/> took.</summary>
    public int DrawCalls => mBatch.DrawCalls;

    public void Draw(DrawList list)
    {
        var pages = pictures.PagesFor(window.PixelSize);
        mBatch.DrawCalls = 0;
        SDL_SetRenderDrawColor(window.Device, 0x0B, 0x10, 0x26, 0xFF);
        SDL_RenderClear(window.Device);

        int drawn = 0;
        foreach (ref readonly var text in list.Texts)
        {
            Draw(list.Quads[drawn..text.QuadsBefore], pages);
            Draw(text);
            drawn = text.QuadsBefore;
        }
        Draw(list.Quads[drawn..], pages);
        mBatch.Flush();
        mTexts.EndFrame();
    }

    public void Present() => SDL_RenderPresent(window.Device);

    /// <summary>Gets ready, a little in each call, what later frames would otherwise have to wait for.</summary>
    public void PrepareAhead()
    {
        pictures.LoadMore(window);
        mTexts.WarmUp();
    }

    public void Dispose()
    {
        mTexts.Dispose();
        pictures.Dispose();
    }

    private void Draw(ReadOnlySpan<Quad> quads, AtlasPages pages)
    {
        foreach (ref readonly var quad in quads)
        {
            // In the picture's own coordinates: what of the wanted part was stored.
            var (page, texels, trim) = pages.Find(quad.Sheet, quad.Frame);
            var min = Vector2.Max(quad.Part.Min, trim.Min);
            var max = Vector2.Min(quad.Part.Max, trim.Max);
            if (min.X >= max.X || min.Y >= max.Y)
                continue;

            // Pixels for a step through the whole picture. With y down, counter-clockwise is a negative turn.
            var axis = Vector2.UnitX.Rotated(-quad.Rotation);
            var scale = quad.Place.Size / quad.Part.Size;
            var right = axis * scale.X;
            var down = new Vector2(-axis.Y, axis.X) * scale.Y;
            var offset = min - quad.Part.Centre;
            var toTexels = texels.Size / trim.Size;
            mBatch.Add(
                pages.Page(page, window),
                corner: quad.Place.Centre + right * offset.X + down * offset.Y,
                right * (max.X - min.X),
                down * (max.Y - min.Y),
                uvMin: texels.Min + (min - trim.Min) * toTexels,
                uvMax: texels.Min + (max - trim.Min) * toTexels,
                quad.Colour);
        }
    }

    private void Draw(in TextRun text)
    {
        var texture = mTexts.For(text.Layout);
        var size = texture.Size;
        // On whole pixels, where it stays as sharp as it was set.
        var corner = Vector2.Round(text.Centre - size / 2);
        mBatch.Add(texture, corner, new(size.X, 0), new(0, size.Y), Vector2.Zero, Vector2.One, text.Colour);
    }
}
