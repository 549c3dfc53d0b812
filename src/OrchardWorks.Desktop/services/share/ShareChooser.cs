namespace OrchardWorks.Desktop;

/// <summary>A desktop has no chooser of its own, so sharing puts up a <see cref="SharePanel"/>.</summary>
/// <param name="copy">Puts a text on the clipboard. Returns what went wrong, or null.</param>
public sealed class ShareChooser(ILinkOpener links, Func<string, string?> copy) : IShareChooser
{
    public ShareChooser(ILinkOpener links)
        : this(links, text => SDL_SetClipboardText(text) ? null : SDL_GetError() ?? "no reason given")
    {
    }

    public void Share(ShareIntent intent, string chooserTitle) =>
        _ = new SharePanel(intent, chooserTitle, copy: () => TryCopy(intent.Text), email: () => Email(intent));

    private bool TryCopy(string text)
    {
        string? failure = copy(text);
        if (failure is not null)
            Log.Warning($"The text could not be copied: {failure}");
        return failure is null;
    }

    private void Email(ShareIntent intent) =>
        links.Open($"mailto:?subject={Uri.EscapeDataString(intent.Subject)}&body={Uri.EscapeDataString(intent.Text)}");
}
