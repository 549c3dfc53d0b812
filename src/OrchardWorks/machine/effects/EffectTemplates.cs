namespace OrchardWorks.Machine;

/// <summary>The templates of the machine's effects.</summary>
internal static class EffectTemplates
{
    public static void AddTo(Templates templates)
    {
        _ = templates;
    }
}
