using System.IO.Compression;

namespace OrchardWorks.Engine;

/// <summary>
/// The premultiplied RGBA pixels of one atlas page on disk: its size, where each band of rows starts, and the bands.
/// A band is deflated by itself, each row as its difference from the row above. That is about as small as a PNG,
/// but unpacks on all cores at once and straight into place.
/// </summary>
public sealed class AtlasPageFile
{
    private const int RowsPerBand = 128;

    /// <summary>Ten times the largest page.</summary>
    private const long LargestSize = 128 << 20;

    /// <summary>Twice the side of the largest page.</summary>
    private const int LargestSide = 8192;

    /// <summary>Higher levels save little, and slow the bake down.</summary>
    private static readonly ZLibCompressionOptions Compression = new() { CompressionLevel = 3 };

    private readonly string mPath;
    private readonly int[] mBandStarts;

    /// <summary>Reads only the file's header. Throws an <see cref="IOException"/> if it is not one that fits.</summary>
    public AtlasPageFile(string path)
    {
        using var file = PlainFile.OpenRead(path, LargestSize);
        using var reader = new BinaryReader(file);
        (mPath, Width, Height) = (path, reader.ReadInt32(), reader.ReadInt32());
        if (Width is <= 0 or > LargestSide || Height is <= 0 or > LargestSide)
            throw new InvalidDataException($"{path} is not a page of pictures.");
        mBandStarts = [.. Enumerable.Range(0, BandsIn(Height)).Select(_ => reader.ReadInt32())];
        if (mBandStarts.Any(start => start < file.Position || start > file.Length))
            throw new InvalidDataException($"{path} is cut short.");
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The bytes of one row.</summary>
    public int Pitch => Width * sizeof(uint);

    public int Bands => mBandStarts.Length;

    public static void Write(string path, int width, ReadOnlySpan<byte> pixels)
    {
        int pitch = width * sizeof(uint), height = pixels.Length / pitch;
        List<int> header = [width, height];
        using var file = File.Create(path);
        file.Position = (header.Count + BandsIn(height)) * sizeof(int);
        for (int band = 0; band < BandsIn(height); band++)
        {
            header.Add((int)file.Position);
            byte[] rows = [.. pixels[BytesOf(band, pitch, height)]];
            for (int i = rows.Length - 1; i >= pitch; i--)
                rows[i] -= rows[i - pitch];
            using var deflate = new DeflateStream(file, Compression, leaveOpen: true);
            deflate.Write(rows);
        }

        file.Position = 0;
        using var writer = new BinaryWriter(file);
        header.ForEach(writer.Write);
    }

    /// <summary>Unpacks a band into its place among the whole page's pixels. Any thread may call this.</summary>
    public void ReadBand(int band, Span<byte> pixels)
    {
        var rows = pixels[BytesOf(band, Pitch, Height)];
        using var file = PlainFile.OpenRead(mPath, LargestSize);
        file.Position = mBandStarts[band];
        using var inflate = new DeflateStream(file, CompressionMode.Decompress);
        inflate.ReadExactly(rows);
        for (int start = Pitch; start < rows.Length; start += Pitch)
            Add(rows.Slice(start, Pitch), rows.Slice(start - Pitch, Pitch));
    }

    private static int BandsIn(int height) => (height + RowsPerBand - 1) / RowsPerBand;

    private static Range BytesOf(int band, int pitch, int height) =>
        (band * RowsPerBand * pitch)..(Math.Min((band + 1) * RowsPerBand, height) * pitch);

    private static void Add(Span<byte> row, ReadOnlySpan<byte> above)
    {
        int i = 0;
        for (; i <= row.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) + new Vector<byte>(above[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++)
            row[i] += above[i];
    }
}
