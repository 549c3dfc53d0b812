using System.Runtime.CompilerServices;

namespace OrchardWorks.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The running engine's log.</summary>
public static class Log
{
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
