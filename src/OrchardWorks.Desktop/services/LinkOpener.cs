namespace OrchardWorks.Desktop;

/// <summary>Opens web and mail addresses, and nothing else: a settings file could name anything.</summary>
/// <param name="launch">Hands an address to the system. Returns what went wrong, or null.</param>
public sealed class LinkOpener(Func<string, string?> launch) : ILinkOpener
{
    public LinkOpener() : this(address => SDL_OpenURL(address) ? null : SDL_GetError() ?? "no reason given")
    {
    }

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning($"\"{address}\" was not opened: it is not an http, https or mailto address.");
        else if (launch(uri.Scheme == "mailto" ? MailWithoutExtras(uri) : uri.AbsoluteUri) is { } failure)
            Log.Warning($"\"{address}\" could not be opened: {failure}");
    }

    /// <summary>A mail keeps its recipients, subject and body: another field could attach a file, say.</summary>
    private static string MailWithoutExtras(Uri uri)
    {
        string[] parts = uri.AbsoluteUri.Split('#')[0].Split('?', 2);
        string kept = string.Join('&', parts.ElementAtOrDefault(1)?.Split('&').Where(IsSubjectOrBody) ?? []);
        return kept.Length > 0 ? $"{parts[0]}?{kept}" : parts[0];
    }

    private static bool IsSubjectOrBody(string field) =>
        Uri.UnescapeDataString(field.Split('=')[0]).ToLowerInvariant() is "subject" or "body";
}
