using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace OrchardWorks.Engine;

/// <summary>Opens a file for reading on Linux without waiting on a pipe, and asks the open file what it is.</summary>
internal static class UnixFile
{
    private const int O_RDONLY = 0, O_NOCTTY = 0x100, O_NONBLOCK = 0x800, O_CLOEXEC = 0x80000;
    private const int LOCK_SH = 1, LOCK_NB = 4;
    private const int AT_EMPTY_PATH = 0x1000, STATX_TYPE = 1;
    private const int S_IFMT = 0xF000, S_IFREG = 0x8000;
    private const int EPERM = 1, ENOENT = 2, ENXIO = 6, EACCES = 13, ENOTDIR = 20, EWOULDBLOCK = 11, ELOOP = 40;
    private const int ENOSYS = 38, SEEK_END = 2;

    /// <summary>Opens a plain file to read, sharing it as the runtime's own readers do.</summary>
    public static SafeFileHandle OpenPlain(string path)
    {
        // Without waiting: a pipe would wait for a writer, perhaps for ever.
        int descriptor = open(Terminated(path), O_RDONLY | O_NONBLOCK | O_NOCTTY | O_CLOEXEC);
        if (descriptor < 0)
            throw Failure(Marshal.GetLastPInvokeError(), path);
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (!IsPlain(descriptor))
                throw PlainFile.NotPlain();
            // The lock that the runtime's readers take, so that a program that holds the file for itself is respected.
            if (flock(descriptor, LOCK_SH | LOCK_NB) != 0)
                throw Failure(Marshal.GetLastPInvokeError(), path);
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Asks the open file itself, so that nothing can be swapped in after a look at its name.</summary>
    private static bool IsPlain(int descriptor)
    {
        if (statx(descriptor, [0], AT_EMPTY_PATH, STATX_TYPE, out var status) == 0)
            return (status.Mode & S_IFMT) == S_IFREG;
        // A kernel or a sandbox without statx: a pipe still cannot seek, and the read is bounded in any case.
        int error = Marshal.GetLastPInvokeError();
        return error is ENOSYS or EPERM ? lseek(descriptor, 0, SEEK_END) >= 0 : throw Failure(error, "");
    }

    private static Exception Failure(int error, string path)
    {
        string reason = Marshal.GetPInvokeErrorMessage(error);
        return error switch
        {
            ENOENT => new FileNotFoundException(reason, path),
            ENOTDIR => new DirectoryNotFoundException(reason),
            EACCES or EPERM => new UnauthorizedAccessException(reason),
            EWOULDBLOCK => new IOException("Another program holds it locked."),
            // A socket, or a loop of links: nothing that could be read.
            ENXIO or ELOOP => PlainFile.NotPlain(),
            _ => new IOException(reason),
        };
    }

    private static byte[] Terminated(string path) => [.. Encoding.UTF8.GetBytes(path), 0];

    [DllImport("libc", SetLastError = true)]
    private static extern int open(byte[] path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern long lseek(int descriptor, long offset, int whence);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int descriptor, byte[] path, int flags, int mask, out Status status);

    /// <summary>The kernel's <c>struct statx</c>, the same on every processor; only the type is read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
