namespace OrchardWorks.Desktop;

/// <summary>The pictures of one density. Pages are decoded in the background and become textures when first drawn.</summary>
internal sealed unsafe class AtlasPages : IDisposable
{
    private readonly AtlasIndex mIndex;
    private readonly Task<nint>[] mSurfaces;
    private readonly Texture?[] mTextures;

    public AtlasPages(string assets, int density)
    {
        string folder = AtlasIndex.Folder(assets, density);
        if (!File.Exists(Path.Combine(folder, AtlasIndex.FileName)))
            throw new MissingResourceException("picture folder", folder);

        Density = density;
        mIndex = AtlasIndex.Read(folder);
        mSurfaces = [.. mIndex.Pages.Select(page => Task.Run(() => Decode(Path.Combine(folder, page))))];
        mTextures = new Texture[mSurfaces.Length];
    }

    public int Density { get; }

    public bool IsDecoded => Array.TrueForAll(mSurfaces, static surface => surface.IsCompleted);

    public AtlasRegion Find(SpriteSheet sheet, int frame) => mIndex.Find(sheet, frame);

    public Texture Page(int page, GameWindow window) => mTextures[page] ??= Upload(page, window);

    public void Dispose()
    {
        for (int page = 0; page < mTextures.Length; page++)
        {
            if (mTextures[page] is { } texture)
                texture.Dispose();
            else
                SDL_DestroySurface((SDL_Surface*)mSurfaces[page].Result);
        }
    }

    private static nint Decode(string path)
    {
        var decoded = SDL_LoadPNG(path);
        if (decoded is null || decoded->format == SDL_PIXELFORMAT_RGBA32)
            return (nint)decoded;
        var converted = SDL_ConvertSurface(decoded, SDL_PIXELFORMAT_RGBA32);
        SDL_DestroySurface(decoded);
        return (nint)converted;
    }

    private Texture Upload(int page, GameWindow window)
    {
        var surface = (SDL_Surface*)mSurfaces[page].Result;
        if (surface is null)
            throw new MissingResourceException("readable atlas page", mIndex.Pages[page]);
        var texture = new Texture(window, surface->w, surface->h, surface->pixels, surface->pitch);
        SDL_DestroySurface(surface);
        return texture;
    }
}
