/*
 * Writes random pixels to a page file and reads them back from the last band to the first, so each
 * band must find its own place in the shared buffer.
 */
namespace OrchardWorks.Engine.Tests;

public class AtlasPageFileTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(16, 256)] // whole vectors and whole bands
    [InlineData(37, 300)]
    public void A_page_comes_back_as_it_was_written_in_whatever_order_its_bands_are_read(int width, int height)
    {
        string path = Path.Combine(Path.GetTempPath(), $"orchard-works-{Guid.NewGuid():N}.page");
        // Write is given no height, so it must follow from the length: 37 * 300 * 4 bytes at 37 *
        // 4 a row make 300 rows.
        var written = new byte[width * height * sizeof(uint)];
        new Random(1).NextBytes(written);
        try
        {
            AtlasPageFile.Write(path, width, written);
            var file = new AtlasPageFile(path);
            var read = new byte[file.Height * file.Pitch];
            for (int band = file.Bands - 1; band >= 0; band--)
                file.ReadBand(band, read);
            Assert.Equal((width, height), (file.Width, file.Height));
            Assert.Equal(written, read);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
