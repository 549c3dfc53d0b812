using System.Runtime.InteropServices;

namespace OrchardWorks.Engine;

/// <summary>Interleaved 16-bit samples at <see cref="SampleRate"/>, mono or stereo, stored as plain WAV.</summary>
public sealed record SoundClip(short[] Samples, int Channels)
{
    public const int SampleRate = 44100;

    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;

    /// <summary>Several times the length of the tune.</summary>
    private const int LargestSize = 64 << 20;

    /// <summary>The length in samples of one channel.</summary>
    public int Length => Samples.Length / Channels;

    /// <summary>The file of a clip, below the folder of baked assets.</summary>
    public static string PathOf(string assets, string name) => Path.Combine(assets, "sounds", name + ".wav");

    /// <summary>Reads a clip that <see cref="Write"/> wrote.</summary>
    public static SoundClip Read(string assets, string name)
    {
        string path = PathOf(assets, name);
        if (!File.Exists(path))
            throw new MissingResourceException("sound", name);

        try
        {
            // Straight into the samples: a copy of a long clip would be garbage of its size, and stay a while.
            using var file = PlainFile.OpenRead(path, LargestSize);
            Span<byte> header = stackalloc byte[HeaderSize];
            long data = file.Length - HeaderSize;
            if (data < 0)
                throw new MissingResourceException("readable sound", path);
            file.ReadExactly(header);
            int channels = header[ChannelsOffset];
            if (!header.StartsWith("RIFF"u8) || channels is not (1 or 2) || data % (channels * sizeof(short)) != 0)
                throw new MissingResourceException("readable sound", path);
            var samples = new short[data / sizeof(short)];
            file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            return new(samples, channels);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new MissingResourceException("readable sound", path);
        }
    }

    public void Write(string assets, string name)
    {
        string path = PathOf(assets, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var data = MemoryMarshal.AsBytes(Samples.AsSpan());
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // size of the format chunk
        writer.Write((short)1); // uncompressed
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)16); // bits per sample
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
