using System.Runtime.InteropServices;

namespace OrchardWorks.Desktop;

/// <summary>One page on its way from the disk to a texture: unpacked in the background, uploaded a little at a time.</summary>
internal sealed unsafe class AtlasPage(string path) : IDisposable
{
    /// <summary>Few enough not to make a frame late.</summary>
    private const int RowsPerStep = 256;

    private readonly AtlasPageFile mFile = Reading(path, () => new AtlasPageFile(path));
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
        return mUnpacking = Task.WhenAll(
            Enumerable.Range(0, mFile.Bands).Select(band => Task.Run(() => mFile.ReadBand(band, new(mPixels, size)))));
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
        mUnpacking?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        FreePixels();
        mTexture?.Dispose();
    }

    private static T Reading<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure.GetBaseException() is IOException or InvalidDataException)
        {
            throw new MissingResourceException("readable atlas page", path);
        }
    }

    private void Upload(GameWindow window, int maxRows)
    {
        mTexture ??= new(window, mFile.Width, mFile.Height);
        Reading(path, () => Unpack().Wait(Timeout.Infinite));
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
