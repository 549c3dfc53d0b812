/*
 * Checks that reading a file gives all its bytes at a cost that follows its size and not the
 * limit, and that a source with no end is refused.
 */
namespace OrchardWorks.Engine.Tests;

public sealed class PlainFileTests : IDisposable
{
    private const int Limit = 64 << 20;

    private readonly string mFolder = Directory.CreateTempSubdirectory("orchard-works-files-").FullName;

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(100_000)]
    public void A_file_comes_back_whole_at_the_cost_of_its_own_size_whatever_the_limit(int size)
    {
        string path = Path.Combine(mFolder, "clip.wav");
        var written = new byte[size];
        new Random(size).NextBytes(written);
        File.WriteAllBytes(path, written);

        // Counts this thread's allocations only, so tests running beside it do not disturb the
        // figure. A file of 3 bytes may cost 16,387, nowhere near the limit of 64 MiB.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var read = PlainFile.Read(path, Limit);
        long cost = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(written, read);
        Assert.InRange(cost, 0, size + 16 * 1024);
    }

    [Fact]
    public void A_device_that_never_ends_is_read_no_further_than_the_limit()
    {
        if (!OperatingSystem.IsLinux())
            return;
        string path = Path.Combine(mFolder, "endless");
        File.CreateSymbolicLink(path, "/dev/zero");
        Assert.Throws<UnfitFileException>(() => PlainFile.Read(path, 1000));
    }
}
