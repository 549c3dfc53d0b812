/*
 * Checks that logging an error returns normally even when standard error throws on the write, by
 * swapping Console.Error for a writer that fails and restoring it in a finally block for later
 * tests.
 */
namespace OrchardWorks.Tests;

public class DesktopHostTests
{
    [Fact]
    public void A_log_on_a_full_disk_does_not_end_the_game()
    {
        var standardError = Console.Error;
        Console.SetError(new FullDisk());
        try
        {
            var host = new DesktopHost(new Mixer(), verbose: false);
            Assert.Null(Record.Exception(() => host.Write(LogLevel.Error, "The game could not be saved.")));
        }
        finally
        {
            Console.SetError(standardError);
        }
    }

    private sealed class FullDisk : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("No space left on device");
    }
}
