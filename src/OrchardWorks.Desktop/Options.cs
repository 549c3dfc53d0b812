/*
 * Turns the arguments into an immutable record, one option per recursive call, and throws
 * CannotStartException with a line for the user on the first thing it cannot accept.
 */
namespace OrchardWorks.Desktop;

/// <summary>The command line.</summary>
public sealed record Options(
    (int Width, int Height)? Size = null, bool Fullscreen = false, bool Verbose = false, bool Help = false)
{
    public const string Usage = """
        Orchard Works

        Usage: orchard-works [options]
          --size WxH     the window's size, such as 1280x720
          --fullscreen   fill the screen
          --verbose      write every log line to standard error, not only warnings and errors
          --help         show this text
        """;

    private const int LargestSide = 16384;

    /// <summary>
    /// The rest is parsed before the option in front is applied, so the first of two equal options
    /// wins: "--size 800x600 --size 1024x768" gives 800x600. A mistake further along is reported
    /// even after --help.
    /// </summary>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new(),
        ["--size", var size, .. var rest] => Parse(rest) with { Size = ParseSize(size) },
        ["--size"] => throw new CannotStartException("--size needs a size, such as 1280x720."),
        ["--fullscreen", .. var rest] => Parse(rest) with { Fullscreen = true },
        ["--verbose", .. var rest] => Parse(rest) with { Verbose = true },
        ["--help", .. var rest] => Parse(rest) with { Help = true },
        [var other, ..] => throw new CannotStartException($"Unknown option \"{other}\". Try --help."),
    };

    /// <summary>
    /// "1280x720" splits into two sides. "1280" gives one part and "1x2x3" three, so both are
    /// refused, as is a side out of range.
    /// </summary>
    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var first, var second] && ParseSide(first) is { } width && ParseSide(second) is { } height
            ? (width, height)
            : throw new CannotStartException($"\"{text}\" is not a size such as 1280x720.");

    /// <summary>
    /// Null stands for text that is no integer, and for sides such as 0 or 16385.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, out int side) && side is > 0 and <= LargestSide ? side : null;
}
