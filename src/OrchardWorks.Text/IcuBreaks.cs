using System.Runtime.InteropServices;

namespace OrchardWorks.Text;

/// <summary>
/// The system's ICU, asked where words begin and end, for it knows Chinese and Japanese words from its dictionaries,
/// and where a line may break.
/// The runtime's own copy of it is switched off (the game runs with invariant globalization), so it is loaded here,
/// and function pointers keep the calls free of marshalling code that a native compile could not make.
/// </summary>
internal static unsafe class IcuBreaks
{
    private const int WordIterator = 1, LineIterator = 2;
    private const int Done = -1;
    private const int OldestVersion = 50, NewestVersion = 99;

    // Linux names the library and every symbol in it by ICU's major version; Windows and macOS ship one of each.
    private static readonly string[] Libraries =
    [
        "icu.dll", "icuuc.dll", "/usr/lib/libicucore.dylib", "libicuuc.so",
        .. Enumerable.Range(OldestVersion, NewestVersion - OldestVersion + 1).Reverse().Select(v => $"libicuuc.so.{v}"),
    ];

    private static readonly delegate* unmanaged<int, byte*, char*, int, int*, nint> Open;
    private static readonly delegate* unmanaged<nint, int> Next;
    private static readonly delegate* unmanaged<nint, int> RuleStatus;
    private static readonly delegate* unmanaged<nint, void> Close;

    static IcuBreaks()
    {
        foreach (string library in Libraries)
        {
            if (NativeLibrary.TryLoad(library, out nint handle) && FindSuffix(handle) is { } suffix)
            {
                Open = (delegate* unmanaged<int, byte*, char*, int, int*, nint>)Export("ubrk_open");
                Next = (delegate* unmanaged<nint, int>)Export("ubrk_next");
                RuleStatus = (delegate* unmanaged<nint, int>)Export("ubrk_getRuleStatus");
                Close = (delegate* unmanaged<nint, void>)Export("ubrk_close");
                return;
            }

            nint Export(string name) => NativeLibrary.GetExport(handle, name + suffix);
        }
    }

    /// <summary>Whether the system has an ICU to ask. Without one, lines break as the layout library likes.</summary>
    public static bool Available => Open != null;

    /// <summary>Where each word of <paramref name="text"/> starts and ends, in UTF-16 units; none without ICU.
    /// </summary>
    /// <remarks>Spaces and punctuation between words are not words.</remarks>
    public static List<(int Start, int End)> Words(string text)
    {
        List<(int Start, int End)> words = [];
        // Statuses below 100 mark the runs of spaces and punctuation between words.
        Iterate(WordIterator, text, (start, end, status) =>
        {
            if (status >= 100)
                words.Add((start, end));
        });
        return words;
    }

    /// <summary>Where a line of <paramref name="text"/> may start, in UTF-16 units; none without ICU.</summary>
    public static HashSet<int> LineStarts(string text)
    {
        HashSet<int> starts = [];
        Iterate(LineIterator, text, (start, _, _) => starts.Add(start));
        return starts;
    }

    private static void Iterate(int kind, string text, Action<int, int, int> segment)
    {
        if (!Available || text.Length == 0)
            return;

        int status = 0;
        byte* anyLocale = stackalloc byte[] { 0 };
        fixed (char* characters = text)
        {
            nint iterator = Open(kind, anyLocale, characters, text.Length, &status);
            if (status > 0 || iterator == 0)
                return;
            for (int start = 0, end = Next(iterator); end != Done; start = end, end = Next(iterator))
                segment(start, end, RuleStatus(iterator));
            Close(iterator);
        }
    }

    private static string? FindSuffix(nint library)
    {
        if (NativeLibrary.TryGetExport(library, "ubrk_open", out _))
            return "";
        for (int version = NewestVersion; version >= OldestVersion; version--)
        {
            if (NativeLibrary.TryGetExport(library, $"ubrk_open_{version}", out _))
                return $"_{version}";
        }
        return null;
    }
}
