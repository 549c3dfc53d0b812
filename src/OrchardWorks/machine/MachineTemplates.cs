namespace OrchardWorks.Machine;

/// <summary>The templates of the machine.</summary>
internal static class MachineTemplates
{
    public static void AddTo(Templates templates)
    {
        templates.Add("Prefabs/InGamePrefabs/InGameMasterObject", () => new InGameMasterScript());
    }
}
