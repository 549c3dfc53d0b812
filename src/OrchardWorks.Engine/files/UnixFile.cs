using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace OrchardWorks.Engine;

/// <summary>
/// Opens a file for reading on Linux without waiting on a pipe, and asks the open file what it is; or looks at what
/// is at a path without following a link, on Linux and macOS.
/// </summary>
internal static class UnixFile
{
    private const int O_RDONLY = 0, O_CREAT = 0x40, O_NOCTTY = 0x100, O_NONBLOCK = 0x800, O_CLOEXEC = 0x80000;
    private const int LOCK_SH = 1, LOCK_EX = 2, LOCK_NB = 4;
    private const int AT_FDCWD = -100, AT_SYMLINK_NOFOLLOW = 0x100, AT_EMPTY_PATH = 0x1000;
    private const int STATX_TYPE = 1, STATX_MODE = 2, STATX_NLINK = 4, STATX_SIZE = 0x200;
    private const int MAC_AT_FDCWD = -2, MAC_AT_SYMLINK_NOFOLLOW = 0x20;
    private const int PermissionBits = 0xFFF;
    private const int S_IFMT = 0xF000, S_IFREG = 0x8000, S_IFLNK = 0xA000;
    private const int EPERM = 1, ENOENT = 2, ENXIO = 6, EACCES = 13, ENOTDIR = 20, EISDIR = 21, EWOULDBLOCK = 11;
    private const int ELOOP = 40;
    private const int ENOSYS = 38, SEEK_END = 2;

    /// <summary>Readable and writable by all but for the umask, as the runtime makes a file.</summary>
    private const int CreatedMode = 0x1B6;

    /// <summary>
    /// Opens a plain file to read, sharing it as the runtime's own readers do: with the lock that they take, so that a
    /// program that holds the file for itself is respected.
    /// </summary>
    public static SafeFileHandle OpenPlain(string path) =>
        TryOpenPlain(path, 0, LOCK_SH) ?? throw Failure(EWOULDBLOCK, path);

    /// <summary>
    /// Opens a plain file to read, made empty if there is none, and holds it for itself with the lock that the
    /// runtime takes for a file that is not shared; none while another program holds it.
    /// </summary>
    public static SafeFileHandle? TryHoldPlain(string path) => TryOpenPlain(path, O_CREAT, LOCK_EX);

    private static SafeFileHandle? TryOpenPlain(string path, int flags, int lockOperation)
    {
        // Without waiting: a pipe would wait for a writer, perhaps for ever.
        int descriptor = open(Terminated(path), O_RDONLY | O_NONBLOCK | O_NOCTTY | O_CLOEXEC | flags, CreatedMode);
        if (descriptor < 0)
            throw Failure(Marshal.GetLastPInvokeError(), path);
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (!IsPlain(descriptor))
                throw PlainFile.NotPlain(path);
            if (flock(descriptor, lockOperation | LOCK_NB) == 0)
                return handle;
            int error = Marshal.GetLastPInvokeError();
            if (error != EWOULDBLOCK)
                throw Failure(error, path);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
        handle.Dispose();
        return null;
    }

    /// <summary>
    /// What is at the path itself, a link not followed: its kind, size, mode and number of links (names), all from one
    /// call, so that none of them can belong to a file that was swapped in or taken away after another was read.
    /// </summary>
    public static (FileKind Kind, long Size, UnixFileMode Mode, int Links) StatusAt(string path)
    {
        var (result, mode, links, size) = OperatingSystem.IsMacOS() ? MacStatusAt(path) : LinuxStatusAt(path);
        if (result != 0)
        {
            // Numbers that macOS shares.
            int error = Marshal.GetLastPInvokeError();
            return error is ENOENT or ENOTDIR ? (FileKind.None, 0, UnixFileMode.None, 0) : throw Failure(error, path);
        }
        var kind = (mode & S_IFMT) switch
        {
            S_IFREG => FileKind.Plain,
            S_IFLNK => FileKind.Link,
            _ => FileKind.Other,
        };
        return (kind, size, (UnixFileMode)(mode & PermissionBits), links);
    }

    private static (int Result, int Mode, int Links, long Size) LinuxStatusAt(string path)
    {
        const int Wanted = STATX_TYPE | STATX_MODE | STATX_NLINK | STATX_SIZE;
        int result = statx(AT_FDCWD, Terminated(path), AT_SYMLINK_NOFOLLOW, Wanted, out var status);
        return (result, status.Mode, (int)status.Links, (long)status.Size);
    }

    private static (int Result, int Mode, int Links, long Size) MacStatusAt(string path)
    {
        MacStatus status;
        int result = RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? fstatat_inode64(MAC_AT_FDCWD, Terminated(path), out status, MAC_AT_SYMLINK_NOFOLLOW)
            : fstatat(MAC_AT_FDCWD, Terminated(path), out status, MAC_AT_SYMLINK_NOFOLLOW);
        return (result, status.Mode, status.Links, status.Size);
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
            // A socket, a loop of links, or a folder where a file would be made: nothing that could be read.
            ENXIO or ELOOP or EISDIR => PlainFile.NotPlain(path),
            _ => new IOException(reason),
        };
    }

    private static byte[] Terminated(string path) => [.. Encoding.UTF8.GetBytes(path), 0];

    [DllImport("libc", SetLastError = true)]
    private static extern int open(byte[] path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern long lseek(int descriptor, long offset, int whence);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, byte[] path, int flags, int mask, out Status status);

    /// <summary>macOS's own call, for Apple's processors.</summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int fstatat(int folder, byte[] path, out MacStatus status, int flags);

    /// <summary>The same for Intel's: there the plain name keeps an older layout, with a shorter file number.</summary>
    [DllImport("libc", EntryPoint = "fstatat$INODE64", SetLastError = true)]
    private static extern int fstatat_inode64(int folder, byte[] path, out MacStatus status, int flags);

    /// <summary>
    /// The kernel's <c>struct statx</c>, the same on every processor; only the links, type and mode and size are read.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(16)]
        public uint Links;

        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(40)]
        public ulong Size;
    }

    /// <summary>
    /// macOS's <c>struct stat</c> with 64-bit file numbers, the same on Intel and Apple processors: a 32-bit device,
    /// a 16-bit mode and a 16-bit count of links, then the file number, owners, device, four times and the size.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 144)]
    private struct MacStatus
    {
        [FieldOffset(4)]
        public ushort Mode;

        [FieldOffset(6)]
        public ushort Links;

        [FieldOffset(96)]
        public long Size;
    }
}
