namespace OrchardWorks.Desktop;

/// <summary>Premultiplied RGBA pixels on the graphics device.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(GameWindow window, int width, int height, nint pixels, int pitch)
    {
        Handle = SDL_CreateTexture(window.Device, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (Handle is null || !SDL_UpdateTexture(Handle, null, pixels, pitch))
            throw new InvalidOperationException($"A texture of {width}x{height} cannot be made: {SDL_GetError()}");
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        Size = new(width, height);
    }

    public SDL_Texture* Handle { get; }

    public Vector2 Size { get; }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
