namespace OrchardWorks.Core;

/// <summary>The templates of the dialogs.</summary>
internal static class DialogTemplates
{
    public static void AddTo(Templates templates)
    {
        _ = templates;
    }
}
