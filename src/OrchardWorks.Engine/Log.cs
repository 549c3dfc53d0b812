using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;

namespace OrchardWorks.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The running engine's log.</summary>
public static class Log
{
    // The controls of C0 and C1 and DEL, the separators of lines and paragraphs, and the marks, embeddings, overrides
    // and isolates of direction.
    private static readonly SearchValues<char> Unprintable = SearchValues.Create(
        [.. Between('\0', '\u001F'), .. Between('\u007F', '\u009F'), '\u061C', '\u200E', '\u200F',
            .. Between('\u2028', '\u202E'), .. Between('\u2066', '\u2069')]);

    public static void Info(string line)
    {
        var host = GameEngine.Current.Host;
        if (host.IsVerbose)
            host.Write(LogLevel.Info, line);
    }

    /// <summary>An interpolated line is only put together when somebody reads information lines.</summary>
    public static void Info(ref InfoLine line)
    {
        if (line.IsWanted)
            Info(line.Finish());
    }

    public static void Warning(string line) => GameEngine.Current.Host.Write(LogLevel.Warning, line);

    public static void Error(string line) => GameEngine.Current.Host.Write(LogLevel.Error, line);

    /// <summary>
    /// The line as a host writes it, with each control character, and each that turns the direction of what follows,
    /// spelt out (a newline as \n). Then a path or a message from outside can neither begin a line of its own, nor
    /// give the terminal commands, nor turn the rest of the line round. A backslash stays as it is: Windows paths are
    /// full of them.
    /// </summary>
    public static string Printable(string line)
    {
        int first = line.AsSpan().IndexOfAny(Unprintable);
        if (first < 0)
            return line;
        var printable = new StringBuilder(line, 0, first, line.Length + 16);
        foreach (char character in line.AsSpan(first))
        {
            if (!Unprintable.Contains(character))
                printable.Append(character);
            else
                printable.Append(character switch
                {
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
                    _ => $@"\u{(int)character:X4}",
                });
        }
        return printable.ToString();
    }

    private static char[] Between(char first, char last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(character => (char)character)];

    [InterpolatedStringHandler]
    public ref struct InfoLine
    {
        private DefaultInterpolatedStringHandler mText;

        public InfoLine(int literalLength, int formattedCount, out bool isWanted)
        {
            IsWanted = isWanted = GameEngine.Current.Host.IsVerbose;
            mText = isWanted ? new(literalLength, formattedCount) : default;
        }

        internal bool IsWanted { get; }

        public void AppendLiteral(string text) => mText.AppendLiteral(text);

        public void AppendFormatted<T>(T value) => mText.AppendFormatted(value);

        internal string Finish() => mText.ToStringAndClear();
    }
}
