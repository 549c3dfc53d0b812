using System.Runtime.InteropServices;

namespace OrchardWorks.Engine;

/// <summary>Interleaved 16-bit samples at <see cref="SampleRate"/>, mono or stereo, stored as plain WAV.</summary>
public sealed record SoundClip(short[] Samples, int Channels)
{
    public const int SampleRate = 44100;

    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;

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

        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[HeaderSize];
        file.ReadExactly(header);
        var samples = new short[(file.Length - HeaderSize) / sizeof(short)];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new(samples, header[ChannelsOffset]);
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
