using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace OrchardWorks.Engine;

/// <summary>A file that is not a plain file, or larger than its reader takes: it is left alone.</summary>
public sealed class UnfitFileException(string message) : IOException(message);

/// <summary>
/// Opens plain files of a bounded size only. A FIFO at the path would hang its reader, a device such as /dev/zero
/// would feed it until memory runs out, and the length that .NET reports for either is 0.
/// </summary>
public static partial class RegularFile
{
    // The same on every processor that Linux runs on.
    private const int NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const int CurrentFolder = -100, EmptyPath = 0x1000, NoFollow = 0x100;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int StatSize = 256, ModeOffset = 28, SizeOffset = 40;
    private const int TypeMask = 0xF000, Folder = 0x4000, Plain = 0x8000, Link = 0xA000;
    private const int NoSuchFile = 2;

    /// <summary>All of a plain file of at most <paramref name="largestSize"/> bytes.</summary>
    public static byte[] ReadAll(string path, int largestSize)
    {
        using var file = OpenRead(path, largestSize);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>A plain file of at most <paramref name="largestSize"/> bytes, opened without ever waiting.</summary>
    public static FileStream OpenRead(string path, long largestSize)
    {
        var handle = OpenHandle(path);
        try
        {
            long size = RandomAccess.GetLength(handle);
            if (size > largestSize)
                throw new UnfitFileException($"{path} is larger than the {largestSize} bytes that it can be.");
            return new(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Whether there is nothing at the path, or a plain file of at most <paramref name="largestSize"/> bytes and no
    /// link to one. Throws <see cref="UnfitFileException"/> for anything else.
    /// </summary>
    public static bool IsPlainIfAny(string path, long largestSize)
    {
        (int type, long size) = OperatingSystem.IsLinux() ? StatOf(CurrentFolder, path, NoFollow) : FallbackStat(path);
        if (type == 0)
            return false;
        if (type != Plain)
            throw new UnfitFileException($"{path} is {(type == Link ? "a link" : "not a plain file")}.");
        if (size > largestSize)
            throw new UnfitFileException($"{path} is larger than the {largestSize} bytes that it can be.");
        return true;
    }

    private static SafeFileHandle OpenHandle(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        // Not blocking: a FIFO opens at once, and is then turned down for what it is.
        var handle = new SafeFileHandle(open(path, NonBlocking | CloseOnExec), ownsHandle: true);
        if (handle.IsInvalid)
            throw ErrorOf(path, Marshal.GetLastPInvokeError());
        try
        {
            (int type, _) = StatOf((int)handle.DangerousGetHandle(), "", EmptyPath);
            return type == Plain ? handle : throw new UnfitFileException($"{path} is not a plain file.");
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The type bits of the mode, 0 when nothing is there, and the size.</summary>
    private static unsafe (int Type, long Size) StatOf(int folder, string path, int flags)
    {
        byte* stat = stackalloc byte[StatSize];
        if (statx(folder, path, flags, TypeAndSize, stat) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error == NoSuchFile ? (0, 0) : throw ErrorOf(path, error);
        }
        return (*(ushort*)(stat + ModeOffset) & TypeMask, *(long*)(stat + SizeOffset));
    }

    private static (int Type, long Size) FallbackStat(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            return (Link, 0);
        if (Directory.Exists(path))
            return (Folder, 0);
        return info.Exists ? (Plain, info.Length) : (0, 0);
    }

    private static IOException ErrorOf(string path, int error) => error == NoSuchFile
        ? new FileNotFoundException($"There is no {path}.", path)
        : new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int folder, string path, int flags, uint mask, byte* stat);
}
