namespace OrchardWorks.Engine;

/// <summary>What the engine needs from whoever runs it: a desktop window, or a test.</summary>
public interface IHost
{
    /// <summary>Whether information lines are wanted. Warnings and errors always are.</summary>
    bool IsVerbose { get; }

    /// <summary>A folder of the user's in which the game may keep files. It need not exist yet.</summary>
    string DataFolder { get; }

    /// <summary>The two-letter code of the system's language.</summary>
    string SystemLanguage { get; }

    /// <summary>The folder that holds the shipped assets.</summary>
    string AssetFolder { get; }

    void Write(LogLevel level, string line);

    IVoice LoadSound(string name, bool loops);

    Vector2 MeasureText(TextLayout layout);

    void KeepScreenAwake();

    void Quit();
}
