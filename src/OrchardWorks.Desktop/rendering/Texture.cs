/*
 * Owns one SDL texture from construction to Dispose, and has its pixels filled in bands of whole
 * rows, so a large picture can be uploaded over several frames.
 */
namespace OrchardWorks.Desktop;

/// <summary>Premultiplied RGBA pixels on the graphics device.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(GameWindow window, int width, int height)
    {
        Size = new(width, height);
        Handle = SDL_CreateTexture(
            window.Device, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (Handle is null)
            throw Failure();
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Handle { get; }

    public Vector2 Size { get; }

    /// <summary>
    /// The pointer is to the first row being sent, not to the top of the picture, and pitch is the
    /// bytes from one row to the next.
    /// </summary>
    public void SetRows(int top, int count, nint pixels, int pitch)
    {
        var rows = new SDL_Rect { y = top, w = (int)Size.X, h = count };
        if (!SDL_UpdateTexture(Handle, &rows, pixels, pitch))
            throw Failure();
    }

    public void Dispose() => SDL_DestroyTexture(Handle);

    private InvalidOperationException Failure() =>
        new($"A texture of {Size.X}x{Size.Y} cannot be made: {SDL_GetError()}");
}
