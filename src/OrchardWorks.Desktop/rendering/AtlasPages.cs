namespace OrchardWorks.Desktop;

/// <summary>
/// The pictures of one density. The first picture's pages start loading at once. The others follow one by one between
/// frames, so that they neither delay the start nor all lie unpacked in memory together.
/// </summary>
internal sealed class AtlasPages : IDisposable
{
    private readonly AtlasIndex mIndex;
    private readonly AtlasPage[] mPages;

    public AtlasPages(string assets, int density)
    {
        string folder = AtlasIndex.Folder(assets, density);
        if (!File.Exists(Path.Combine(folder, AtlasIndex.FileName)))
            throw new MissingResourceException("picture folder", folder);

        Density = density;
        mIndex = AtlasIndex.Read(folder);
        mPages = [.. mIndex.Pages.Select(page => new AtlasPage(Path.Combine(folder, page)))];
        foreach (var page in mPages[..mIndex.OpeningPages])
            page.Unpack();
    }

    public int Density { get; }

    public bool IsLoaded => NextToLoad is null;

    private AtlasPage? NextToLoad => Array.Find(mPages, static page => !page.IsLoaded);

    public AtlasRegion Find(SpriteSheet sheet, int frame) => mIndex.Find(sheet, frame);

    public Texture Page(int page, GameWindow window) => mPages[page].Load(window);

    public void LoadMore(GameWindow window) => NextToLoad?.LoadMore(window);

    public void Dispose()
    {
        foreach (var page in mPages)
            page.Dispose();
    }
}
