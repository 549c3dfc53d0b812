using System.Text;
using Microsoft.Win32.SafeHandles;

namespace OrchardWorks.Engine;

/// <summary>
/// A file that is not a plain file, or larger than its reader takes: it is left alone, unread. Unlike another
/// <see cref="IOException"/>, it will not come right by trying again.
/// </summary>
public sealed class UnfitFileException(string message) : IOException(message);

/// <summary>
/// Reads a file that a user could have replaced with anything: a pipe would hang the game, a link to an endless
/// device would fill its memory, and the length that the runtime reports for either is 0. Only a plain file is
/// read, and only up to a size.
/// </summary>
public static class PlainFile
{
    /// <summary>The whole content of the plain file at <paramref name="path"/>.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there (or a <see cref="DirectoryNotFoundException"/>).
    /// </exception>
    /// <exception cref="UnfitFileException">It is not a plain file, or larger than the largest size.</exception>
    /// <exception cref="IOException">It cannot be read just now, for instance while another program holds it locked
    /// (or <see cref="UnauthorizedAccessException"/>).</exception>
    public static byte[] Read(string path, int largestSize)
    {
        using var handle = Open(path);
        long said = RandomAccess.GetLength(handle);
        if (said > largestSize)
            throw TooLarge(path, largestSize);

        var content = new byte[said];
        int length = Fill(handle, content, 0);
        // The length said is not trusted: a device says 0 and never ends, and a file may grow as it is read. Read on,
        // but never past one byte more than the largest size.
        Span<byte> next = stackalloc byte[1];
        while (length == content.Length && RandomAccess.Read(handle, next, length) > 0)
        {
            if (length == largestSize)
                throw TooLarge(path, largestSize);
            Array.Resize(ref content, (int)Math.Min(largestSize, Math.Max(4096, 2L * length)));
            content[length] = next[0];
            length = Fill(handle, content, length + 1);
        }
        return length == content.Length ? content : content[..length];
    }

    /// <summary>The whole content of a plain text file in UTF-8.</summary>
    public static string ReadText(string path, int largestSize) =>
        Encoding.UTF8.GetString(Read(path, largestSize)).TrimStart('\uFEFF');

    /// <summary>A plain file of at most <paramref name="largestSize"/> bytes, to be read as it goes.</summary>
    /// <exception cref="UnfitFileException">It is not a plain file, or larger than the largest size.</exception>
    public static FileStream OpenRead(string path, long largestSize)
    {
        var handle = Open(path);
        try
        {
            return RandomAccess.GetLength(handle) <= largestSize
                ? new(handle, FileAccess.Read, bufferSize: 0)
                : throw TooLarge(path, largestSize);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// What one look finds at the path: nothing (null), or a plain file of at most <paramref name="largestSize"/>
    /// bytes and no link to one, with its size, mode and number of links. Anything else is an
    /// <see cref="UnfitFileException"/>. All comes from one call, so a file that goes in the moment of the look is
    /// found as nothing, not as a file that cannot be read.
    /// </summary>
    public static PlainFileStatus? StatusIfAny(string path, long largestSize)
    {
        var (kind, size, mode, links) = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()
            ? UnixFile.StatusAt(path)
            : StatusElsewhere(path);
        return kind switch
        {
            FileKind.None => null,
            FileKind.Plain when size <= largestSize => new(size, mode, links),
            FileKind.Plain => throw TooLarge(path, largestSize),
            FileKind.Link => throw new UnfitFileException($"{path} is a link."),
            _ => throw NotPlain(path),
        };
    }

    /// <summary>
    /// Reads the start of the plain file at <paramref name="path"/> into <paramref name="start"/>, as far as the file
    /// goes, and says how far that is. Other programs may go on writing it meanwhile.
    /// </summary>
    public static int ReadStart(string path, Span<byte> start)
    {
        using var handle = OperatingSystem.IsLinux()
            ? UnixFile.OpenPlain(path)
            : File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return Fill(handle, start, 0);
    }

    /// <summary>
    /// Opens the plain file at <paramref name="path"/> to read, made empty if there is none, and holds it for itself
    /// until the handle is closed or the program ends, however it ends: none while another program holds it. Never
    /// waits, whatever is there.
    /// </summary>
    /// <exception cref="UnfitFileException">Something other than a plain file is there.</exception>
    /// <exception cref="UnauthorizedAccessException">It can be neither made nor opened.</exception>
    public static SafeFileHandle? TryHold(string path)
    {
        if (OperatingSystem.IsLinux())
            return UnixFile.TryHoldPlain(path);
        // Elsewhere the runtime's own opening, which holds a file that is not shared for itself.
        if (Directory.Exists(path))
            throw NotPlain(path);
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (failure is not (FileNotFoundException or DirectoryNotFoundException))
        {
            return null;
        }
    }

    /// <summary>The first free name beside the file for a damaged copy: ".damaged", then ".damaged-2" and on.</summary>
    public static string NameForDamaged(string path)
    {
        string aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";
        return aside;
    }

    internal static UnfitFileException NotPlain(string path) => new($"{path} is not a plain file.");

    private static UnfitFileException TooLarge(string path, long largestSize) =>
        new($"{path} is larger than the {largestSize} bytes that it can be.");

    /// <summary>Reads into the rest of the buffer until it is full or the file ends, and says how far it got.</summary>
    private static int Fill(SafeFileHandle handle, Span<byte> content, int length)
    {
        for (int read = 1; length < content.Length && read > 0; length += read)
            read = RandomAccess.Read(handle, content[length..], length);
        return length;
    }

    private static SafeFileHandle Open(string path) => OperatingSystem.IsLinux()
        ? UnixFile.OpenPlain(path)
        // Elsewhere the runtime's own opening: kinds of file are not told apart, but reads end.
        : File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    /// <summary>Elsewhere the runtime's own look, in parts: it keeps no mode, and takes each file to have one name.
    /// </summary>
    private static (FileKind Kind, long Size, UnixFileMode Mode, int Links) StatusElsewhere(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            return (FileKind.Link, 0, UnixFileMode.None, 1);
        if (Directory.Exists(path))
            return (FileKind.Other, 0, UnixFileMode.None, 1);
        return info.Exists
            ? (FileKind.Plain, info.Length, UnixFileMode.None, 1)
            : (FileKind.None, 0, UnixFileMode.None, 0);
    }
}

/// <summary>A plain file as one look found it.</summary>
/// <param name="Links">How many names the file has: more than one where it was hard-linked.</param>
public readonly record struct PlainFileStatus(long Size, UnixFileMode Mode, int Links);

internal enum FileKind { None, Plain, Link, Other }
