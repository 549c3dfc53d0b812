namespace OrchardWorks.Tests;

/// <summary>
/// The game and the tools beside the tests, or a published game, copied into a temporary folder that every account can
/// read: an install of its own, for a test to damage, or for programs run as other accounts, which may not reach the
/// build itself. A clone in the administrator's home lies in a folder that only its owner can enter.
/// </summary>
internal sealed class BuildCopy : IDisposable
{
    private const UnixFileMode ReadableByAll = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private const UnixFileMode EnterableByAll =
        ReadableByAll | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    private readonly TemporaryFolder mFolder = new();

    /// <param name="build">The folder to copy: the build beside the tests, or a published game's.</param>
    public BuildCopy(string? build = null)
    {
        build ??= AppContext.BaseDirectory;
        Open(mFolder.Path, EnterableByAll);
        foreach (string folder in Directory.EnumerateDirectories(build, "*", SearchOption.AllDirectories))
            Open(Directory.CreateDirectory(CopyOf(folder)).FullName, EnterableByAll);
        foreach (string file in Directory.EnumerateFiles(build, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, CopyOf(file));
            Open(CopyOf(file), ReadableByAll);
        }

        string CopyOf(string path) => this[System.IO.Path.GetRelativePath(build, path)];
    }

    public string Path => mFolder.Path;

    /// <summary>The path of something in the copy.</summary>
    public string this[string name] => mFolder[name];

    public void Dispose() => mFolder.Dispose();

    private static void Open(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | mode);
    }
}
