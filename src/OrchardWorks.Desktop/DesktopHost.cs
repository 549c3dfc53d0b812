/*
 * Answers the engine's requests with SDL, the file system and the shared mixer, and sends its log
 * lines to standard error.
 */
using OrchardWorks.Text;
using static System.Environment;

namespace OrchardWorks.Desktop;

/// <summary>The operating system, as the engine sees it.</summary>
public sealed class DesktopHost(Mixer mixer, bool verbose) : IHost
{
    /// <summary>
    /// Static, because the picture loader needs the path before a host exists.
    /// </summary>
    public static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    public bool IsVerbose => verbose;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; the default option would
    /// give an empty string.
    /// </summary>
    public string DataFolder { get; } = Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "OrchardWorks");

    public unsafe string SystemLanguage
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            // A failed query gives null and a system without preferences an empty list; both end
            // as an empty string.
            return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? "" : "";
        }
    }

    public string AssetFolder => Assets;

    public void Write(LogLevel level, string line) => StandardStreams.TryTell(level switch
    {
        LogLevel.Warning => $"warning: {line}",
        LogLevel.Error => $"error: {line}",
        _ => line,
    });

    public IVoice LoadSound(string name, bool loops) => mixer.Add(SoundClip.Read(Assets, name), loops);

    public Vector2 MeasureText(TextLayout layout) => Typesetter.Measure(layout);

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void Quit() => EventPump.RequestQuit();
}
