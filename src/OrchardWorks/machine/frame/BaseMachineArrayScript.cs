namespace OrchardWorks.Machine;

/// <summary>The backdrop of play: two halves that slide in from the sides and meet on the centre line.</summary>
public sealed class BaseMachineArrayScript() : NumberedGroup<BaseMachineElementScript>(
    Scene.Create<BaseMachineElementScript>(BaseMachineElementScript.Template, MAX_PARTS),
    new("Activated Base Machine Layer", "Base Machine starting disappear", "Base Machine SET TO disappear COMPLETE"))
{
    public const string Template = "Prefabs/InGamePrefabs/Machine/BaseMachineArray";

    private const int MAX_PARTS = 2;
}
