namespace OrchardWorks.Platform;

/// <summary>Content that covers the screen.</summary>
public interface IShowableContent
{
    /// <summary>The completion call comes once, on the main thread, in a later frame.</summary>
    void Show(Action<ShowResult> completed);
}
