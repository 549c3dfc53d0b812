namespace OrchardWorks.Engine;

/// <summary>Where one baked picture lies.</summary>
/// <param name="Page">Index into <see cref="AtlasIndex.Pages"/>.</param>
/// <param name="Texels">Its place on that page, from (0, 0) at the top left to (1, 1).</param>
/// <param name="Trim">The part of the whole picture that this is: clear margins are not stored.</param>
public readonly record struct AtlasRegion(int Page, Box Texels, Box Trim);

/// <summary>The table of contents of the pictures of one density. The baker writes it, the host reads it.</summary>
/// <param name="Pages">The names of their <see cref="AtlasPageFile"/>s, in the order in which they are needed.</param>
/// <param name="OpeningPages">How many of them the game's first picture needs.</param>
public sealed record AtlasIndex(
    IReadOnlyList<string> Pages, int OpeningPages, IReadOnlyDictionary<string, AtlasRegion[]> Sheets)
{
    public const string FileName = "atlas.index";

    /// <summary>A hundred times the real one.</summary>
    private const int LargestSize = 4 << 20;

    /// <summary>The baked densities in pixels per world unit, each a whole fraction of the last.</summary>
    public static ReadOnlySpan<int> Densities => [54, 72, 108, 216];

    /// <summary>The folder of one density, below the folder of baked assets.</summary>
    public static string Folder(string assets, int density) => Path.Combine(assets, "pictures", $"{density}");

    /// <summary>The smallest density that is sharp at this many pixels per world unit.</summary>
    public static int DensityFor(float pixelsPerUnit)
    {
        foreach (int density in Densities)
        {
            if (density >= pixelsPerUnit * 0.98f)
                return density;
        }
        return Densities[^1];
    }

    public AtlasRegion Find(SpriteSheet sheet, int frame) =>
        Sheets.TryGetValue(sheet.Name, out var frames) && (uint)frame < frames.Length
            ? frames[frame]
            : throw new MissingResourceException("picture", $"{sheet.Name}[{frame}]");

    /// <summary>Throws <see cref="MissingResourceException"/> for a file that the baker did not write.</summary>
    public static AtlasIndex Read(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return Checked(ReadFrom(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException
            or ArgumentException or InvalidDataException or FormatException)
        {
            throw new MissingResourceException("readable atlas index", path);
        }
    }

    /// <summary>Pages that are all in the folder, and regions that are all on one of them.</summary>
    private static AtlasIndex Checked(AtlasIndex index)
    {
        int pages = index.Pages.Count;
        bool isSound = index.OpeningPages >= 0 && index.OpeningPages <= pages
            && index.Pages.All(static page => page.Length > 0 && Path.GetFileName(page) == page)
            && index.Sheets.Values.All(frames => frames.All(region => (uint)region.Page < (uint)pages));
        return isSound ? index : throw new InvalidDataException("The index does not fit its pages.");
    }

    private static AtlasIndex ReadFrom(string path)
    {
        using var reader = new BinaryReader(new MemoryStream(PlainFile.Read(path, LargestSize)));
        var pages = ReadList(reader.ReadString);
        int openingPages = reader.ReadInt32();
        var sheets = ReadList(() => (reader.ReadString(), ReadList(ReadRegion)));
        return new(pages, openingPages, sheets.ToDictionary());

        AtlasRegion ReadRegion() => new(reader.ReadInt32(), ReadBox(), ReadBox());
        Box ReadBox() => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        T[] ReadList<T>(Func<T> read)
        {
            // Each item takes a byte at least: a count beyond what is left would be a vast allocation for nothing.
            int count = reader.ReadInt32();
            if ((uint)count > reader.BaseStream.Length - reader.BaseStream.Position)
                throw new InvalidDataException("A count goes beyond the end of the index.");
            return [.. Enumerable.Range(0, count).Select(_ => read())];
        }
    }

    public void Write(string folder)
    {
        using var writer = new BinaryWriter(File.Create(Path.Combine(folder, FileName)));
        WriteList(Pages, writer.Write);
        writer.Write(OpeningPages);
        WriteList(Sheets, sheet =>
        {
            writer.Write(sheet.Key);
            WriteList(sheet.Value, WriteRegion);
        });

        void WriteRegion(AtlasRegion region)
        {
            writer.Write(region.Page);
            WriteBox(region.Texels);
            WriteBox(region.Trim);
        }

        void WriteBox(Box box)
        {
            writer.Write(box.Centre.X);
            writer.Write(box.Centre.Y);
            writer.Write(box.Size.X);
            writer.Write(box.Size.Y);
        }

        void WriteList<T>(IReadOnlyCollection<T> items, Action<T> write)
        {
            writer.Write(items.Count);
            foreach (var item in items)
                write(item);
        }
    }
}
