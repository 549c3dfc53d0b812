namespace OrchardWorks.Platform;

/// <summary>What the game needs from its platform besides the engine.</summary>
public sealed record GamePlatform(
    GameSettings Settings,
    IGameServicesClient GameServices,
    IAdvertising Advertising,
    IShareChooser Share,
    ILinkOpener Links);

/// <summary>Opens an address in whatever the user reads such addresses with.</summary>
public interface ILinkOpener
{
    void Open(string address);
}

/// <summary>Lets the user pass a text on.</summary>
public interface IShareChooser
{
    void Share(ShareIntent intent, string chooserTitle);
}

/// <summary>What is to be shared.</summary>
/// <param name="Type">Its media type.</param>
public sealed record ShareIntent(string Type, string Subject, string Text);
