/*
 * Builds the game's settings by starting from the defaults and applying the properties of one JSON
 * object in turn. Trouble with the file never stops the start: the expected failures all lead back
 * to the defaults.
 */
using System.Text.Json;

namespace OrchardWorks.Desktop;

/// <summary>Reads <c>settings.json</c>. Whatever it leaves out keeps its default.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>A hundred times the settings there are.</summary>
    private const int LargestSize = 64 * 1024;

    public static GameSettings Read(string folder, IHost host)
    {
        string path = Path.Combine(folder, Name);
        try
        {
            using var json = JsonDocument.Parse(PlainFile.ReadText(path, LargestSize));
            // Properties apply in file order, so the last of two with the same name wins, and
            // unknown names change nothing. A root that is not an object, or one value of the
            // wrong type, throws and so discards the settings already applied as well.
            return json.RootElement.EnumerateObject().Aggregate(new GameSettings(), Apply);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            // Having no file is normal and gives no warning. This clause must stay ahead of the
            // next, whose IOException covers both of these types.
            return new();
        }
        // Not plain, too large, or not to be had just now: each means the defaults.
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or InvalidDataException
            or IOException or UnauthorizedAccessException)
        {
            host.Write(LogLevel.Warning, $"{path} cannot be used, so the default settings hold: {failure.Message}");
            return new();
        }
    }

    private static GameSettings Apply(GameSettings settings, JsonProperty setting) => setting.Name switch
    {
        "storeListing" => settings with { STORE_LISTING = TextOf(setting) },
        "storeListingShort" => settings with { STORE_LISTING_SHORT = TextOf(setting) },
        "privacyUrl" => settings with { PRIVACY_URL = TextOf(setting) },
        "leaderboardId" => settings with { LeaderboardId = TextOf(setting) },
        "leaderboardFile" => settings with { LeaderboardFile = TextOf(setting) },
        "interstitials" => settings with { Interstitials = setting.Value.GetBoolean() },
        "gameId" => settings with { GameId = TextOf(setting) },
        "testMode" => settings with { TestMode = setting.Value.GetBoolean() },
        _ => settings,
    };

    /// <summary>
    /// GetString returns null only for a JSON null, and throws InvalidOperationException for a
    /// number or a boolean. Read catches both exceptions.
    /// </summary>
    private static string TextOf(JsonProperty setting) =>
        setting.Value.GetString() ?? throw new JsonException($"\"{setting.Name}\" must be a text.");
}
