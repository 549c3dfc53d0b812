using System.Xml;

namespace OrchardWorks.Core;

/// <summary>The string table: the texts of one language, by key.</summary>
public sealed class Lang
{
    public const string Unknown = "Unknown String";

    /// <summary>Fifty times the texts of every language.</summary>
    private const int LargestSize = 4 << 20;

    private readonly Dictionary<string, string> Strings = [];

    public Lang(string pathInResources, string language) => setLanguage(pathInResources, language);

    public string getString(string pElementTag) => Strings.GetValueOrDefault(pElementTag, Unknown);

    public void setLanguage(string pathInResources, string language)
    {
        Strings.Clear();
        string path = Path.Combine(GameEngine.Current.Host.AssetFolder, pathInResources + ".xml");
        if (!File.Exists(path))
            throw new MissingResourceException("text resource", pathInResources);

        using var file = OpenText(path);
        using var reader = XmlReader.Create(file, new() { DtdProcessing = DtdProcessing.Prohibit });
        bool isFound = false;
        try
        {
            // Every language is read, whichever is asked for: a damaged table stops the game as it starts, not later
            // at a change of language.
            reader.MoveToContent();
            while (reader.Read())
            {
                if (reader.Depth != 1 || reader.NodeType != XmlNodeType.Element)
                    continue;
                bool isAsked = !isFound && reader.Name == language;
                if (!TryReadTexts(reader, isAsked ? Strings : null))
                    throw Damaged(path);
                isFound |= isAsked;
            }
        }
        catch (XmlException)
        {
            throw Damaged(path);
        }
        if (!isFound)
            Log.Error($"The specified language does not exist: {language}");
    }

    private static FileStream OpenText(string path)
    {
        try
        {
            return PlainFile.OpenRead(path, LargestSize);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Damaged(path);
        }
    }

    private static MissingResourceException Damaged(string path) => new("readable text resource", path);

    /// <summary>Reads a language's texts into the table given, if any: each an element, its key the attribute
    /// "name".</summary>
    /// <returns>Whether the language holds texts alone, and each key once.</returns>
    private static bool TryReadTexts(XmlReader reader, Dictionary<string, string>? texts)
    {
        if (reader.IsEmptyElement)
            return true;
        int languageDepth = reader.Depth;
        HashSet<string> keys = [];
        string key = "";
        while (reader.Read() && reader.Depth > languageDepth)
        {
            bool isText = reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA;
            bool isSpace = reader.NodeType is XmlNodeType.Whitespace or XmlNodeType.SignificantWhitespace;
            if (reader.Depth > languageDepth + 1)
            {
                if (texts is not null && (isText || isSpace))
                    texts[key] += reader.Value;
            }
            else if (isText)
            {
                return false;
            }
            else if (reader.NodeType == XmlNodeType.Element)
            {
                key = reader.GetAttribute("name") ?? "";
                if (!keys.Add(key))
                    return false;
                texts?.Add(key, "");
            }
        }
        return true;
    }
}
