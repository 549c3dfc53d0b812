using System.Text;
using Microsoft.Win32.SafeHandles;

namespace OrchardWorks.Engine;

/// <summary>
/// Reads a file that a user could have replaced with anything: a pipe would hang the game, a link to an endless
/// device would fill its memory. Only a plain file is read, and only up to a size.
/// </summary>
public static class PlainFile
{
    /// <summary>The whole content of the plain file at <paramref name="path"/>.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there (or a <see cref="DirectoryNotFoundException"/>).
    /// </exception>
    /// <exception cref="InvalidDataException">It is not a plain file, or larger than the largest size.</exception>
    /// <exception cref="IOException">It cannot be read just now, for instance while another program holds it locked
    /// (or <see cref="UnauthorizedAccessException"/>).</exception>
    public static byte[] Read(string path, int largestSize)
    {
        using var handle = OperatingSystem.IsLinux() ? UnixFile.OpenPlain(path) : OpenElsewhere(path);
        if (RandomAccess.GetLength(handle) > largestSize)
            throw TooLarge();

        // The length said is not trusted: a device says 0 and never ends.
        byte[] content = new byte[largestSize + 1];
        int length = 0;
        for (int read; length < content.Length; length += read)
        {
            read = RandomAccess.Read(handle, content.AsSpan(length), length);
            if (read == 0)
                break;
        }
        return length <= largestSize ? content[..length] : throw TooLarge();
    }

    /// <summary>The whole content of a plain text file in UTF-8.</summary>
    public static string ReadText(string path, int largestSize) =>
        Encoding.UTF8.GetString(Read(path, largestSize)).TrimStart('\uFEFF');

    internal static InvalidDataException NotPlain() => new("It is not a plain file.");

    private static InvalidDataException TooLarge() => new("It is far too large.");

    /// <summary>Off Linux, the runtime's own opening: kinds of file are not told apart, but reads end.</summary>
    private static SafeFileHandle OpenElsewhere(string path) =>
        File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
}
