using OrchardWorks.Platform;

namespace OrchardWorks.Headless;

/// <summary>A host without a window. It writes down what the game says, plays, opens and shares.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost, ILinkOpener, IShareChooser
{
    /// <summary>Switch this off to record no information lines and no sounds, which would allocate.</summary>
    public bool IsVerbose { get; set; } = true;

    public string DataFolder => dataFolder;

    public string SystemLanguage { get; init; } = "en";

    public string AssetFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Every log line.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The warnings and errors among them.</summary>
    public List<(LogLevel Level, string Line)> Problems { get; } = [];

    /// <summary>Every sound played, by the name of its clip.</summary>
    public List<(string Name, float Pitch)> Played { get; } = [];

    public Dictionary<string, IVoice> Voices { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public List<(ShareIntent Intent, string ChooserTitle)> Shared { get; } = [];

    public bool HasQuit { get; private set; }

    public void Write(LogLevel level, string line)
    {
        line = Log.Printable(line);
        Lines.Add(line);
        if (level != LogLevel.Info)
            Problems.Add((level, line));
    }

    public IVoice LoadSound(string name, bool loops) => Voices[name] = new RecordedVoice(this, name);

    /// <summary>As if set on one line, every letter as wide as a Chinese one.</summary>
    public Vector2 MeasureText(TextLayout layout) => new Vector2(layout.Text.Length, 1.5f) * layout.FontSize;

    public void KeepScreenAwake()
    {
    }

    public void Quit() => HasQuit = true;

    public void Open(string address) => OpenedLinks.Add(address);

    public void Share(ShareIntent intent, string chooserTitle) => Shared.Add((intent, chooserTitle));

    private sealed class RecordedVoice(HeadlessHost host, string name) : IVoice
    {
        public bool IsPlaying { get; private set; }

        public void Play(float pitch)
        {
            IsPlaying = true;
            if (host.IsVerbose)
                host.Played.Add((name, pitch));
        }

        public void Stop() => IsPlaying = false;
    }
}
