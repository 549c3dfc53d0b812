/*
 * Registers one factory per machine script under that script's own Template key. Each lambda
 * builds a new instance when it is run, and the pictures for cogs and gems are looked up then, not
 * at registration.
 */
namespace OrchardWorks.Machine;

/// <summary>The templates of the machine.</summary>
internal static class MachineTemplates
{
    public static void AddTo(Templates templates)
    {
        templates.Add(InGameMasterScript.Template, () => new InGameMasterScript());
        templates.Add(CogArrayScript.Template, () => new CogArrayScript());
        templates.Add(SingleCogScript.Template, () => new SingleCogScript(Pictures.Cog.On(Layer.Cogs)));
        templates.Add(GemArrayScript.Template, () => new GemArrayScript());
        templates.Add(SingleGemScript.Template, () => new SingleGemScript(Pictures.Gems.On(Layer.Gems)));
        templates.Add(EntryChutesScript.Template, () => new EntryChutesScript());
    }
}
