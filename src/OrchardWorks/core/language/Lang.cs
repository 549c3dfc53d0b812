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
        try
        {
            reader.MoveToContent();
            reader.Read();
            if (reader.IsStartElement(language) || reader.ReadToNextSibling(language))
                ReadTexts(reader);
            else
                Log.Error($"The specified language does not exist: {language}");
        }
        catch (XmlException failure)
        {
            Log.Error($"{path} cannot be read: {failure.Message}");
        }
    }

    private static FileStream OpenText(string path)
    {
        try
        {
            return PlainFile.OpenRead(path, LargestSize);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new MissingResourceException("readable text resource", path);
        }
    }

    private void ReadTexts(XmlReader reader)
    {
        int languageDepth = reader.Depth;
        string key = "";
        while (reader.Read() && reader.Depth > languageDepth)
        {
            if (reader.Depth == languageDepth + 1 && reader.NodeType == XmlNodeType.Element)
            {
                key = reader.GetAttribute("name") ?? "";
                Strings[key] = "";
            }
            else if (reader.Depth > languageDepth + 1 && reader.NodeType != XmlNodeType.Comment)
            {
                Strings[key] += reader.Value;
            }
        }
    }
}
