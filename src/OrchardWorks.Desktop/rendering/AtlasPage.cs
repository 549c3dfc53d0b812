using System.Runtime.InteropServices;

namespace OrchardWorks.Desktop;

/// <summary>One page on its way to a texture: unpacked in the background, uploaded a little at a time.</summary>
internal sealed unsafe class AtlasPage(string path) : IDisposable
{
    /// <summary>Few enough not to make a frame late.</summary>
    private const int RowsPerStep = 256;

    private readonly AtlasPageFile mFile = Open(path);
    private Task? mUnpacking;
    private byte* mPixels;
    private Texture? mTexture;
    private int mRowsUploaded;

    static AtlasPage() => NativeHeap.ReturnLargeBlocks();

    public bool IsLoaded => mRowsUploaded == mFile.Height;

    /// <summary>Starts unpacking, unless it has been started.</summary>
    public Task Unpack()
    {
        if (mUnpacking is not null)
            return mUnpacking;
        int size = mFile.Height * mFile.Pitch;
        mPixels = (byte*)NativeMemory.Alloc((nuint)size);
        mUnpacking = Task.WhenAll(Enumerable.Range(0, mFile.Bands).Select(StartBand));
        return mUnpacking;

        Task StartBand(int band) => Task.Run(() => mFile.ReadBand(band, new(mPixels, size)));
    }

    /// <summary>Takes the next small step, without waiting for anything.</summary>
    public void LoadMore(GameWindow window)
    {
        if (Unpack().IsCompleted)
            Upload(window, RowsPerStep);
    }

    /// <summary>The texture, at whatever cost in waiting.</summary>
    public Texture Load(GameWindow window)
    {
        if (!IsLoaded)
            Upload(window, mFile.Height);
        return mTexture!;
    }

    public void Dispose()
    {
        if (mUnpacking is not null)
            _ = Succeeds(mUnpacking);
        FreePixels();
        mTexture?.Dispose();
    }

    private static AtlasPageFile Open(string path)
    {
        try
        {
            return new(path);
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw Unreadable(path);
        }
    }

    private static MissingResourceException Unreadable(string path) => new("readable atlas page", path);

    /// <summary>Waits until no thread writes to the pixels any more. False if they could not all be read.</summary>
    private static bool Succeeds(Task unpacking)
    {
        unpacking.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return unpacking.IsCompletedSuccessfully;
    }

    private void Upload(GameWindow window, int maxRows)
    {
        mTexture ??= new(window, mFile.Width, mFile.Height);
        if (!Succeeds(Unpack()))
            throw Unreadable(path);
        int rows = Math.Min(maxRows, mFile.Height - mRowsUploaded);
        mTexture.SetRows(mRowsUploaded, rows, (nint)(mPixels + mRowsUploaded * mFile.Pitch), mFile.Pitch);
        mRowsUploaded += rows;
        if (IsLoaded)
            FreePixels();
    }

    private void FreePixels()
    {
        NativeMemory.Free(mPixels);
        mPixels = null;
    }
}
