/*
 * Writes a page of noise to a temporary file and reads it back band by band, checking its size and
 * its bytes.
 */
namespace OrchardWorks.Tests;

public class AtlasPageFileTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(16, 256)] // whole vectors and whole bands
    [InlineData(37, 300)]
    public void A_page_comes_back_as_it_was_written_in_whatever_order_its_bands_are_read(int width, int height)
    {
        using var folder = new TemporaryFolder();
        var written = new byte[width * height * sizeof(uint)];
        // The fixed seed gives the same bytes on each run.
        new Random(1).NextBytes(written);
        AtlasPageFile.Write(folder["noise.page"], width, written);

        var file = new AtlasPageFile(folder["noise.page"]);
        var read = new byte[file.Height * file.Pitch];
        // Last band first, so a reader that relied on going forwards would fail.
        for (int band = file.Bands - 1; band >= 0; band--)
            file.ReadBand(band, read);
        Assert.Equal((width, height), (file.Width, file.Height));
        Assert.Equal(written, read);
    }
}
