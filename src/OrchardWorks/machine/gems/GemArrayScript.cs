namespace OrchardWorks.Machine;

/// <summary>The pool of gem pictures. Which gem is where is the business of the reels and the cogs.</summary>
public sealed class GemArrayScript
{
    public const string Template = "Prefabs/InGamePrefabs/Gems/GemArray";
    public const int POOL_SIZE = 80;

    private const float TIME_BETWEEN_GEM_SPARKLE_STEP = 0.05f;
    private const float DisappearTime = 0.75f;

    private readonly Pool<SingleGemScript> GemItems =
        new(Scene.Create<SingleGemScript>(SingleGemScript.Template, POOL_SIZE));
    private FrameLoop mGemSparkle = new(GemTypes.Colours, TIME_BETWEEN_GEM_SPARKLE_STEP);

    /// <summary>Whether the last step of the pool found no gem dropping into a slot.</summary>
    public bool AreGemsStable { get; private set; }

    public bool IsInUse(int pGemIdx) => GemItems.IsTaken(pGemIdx);

    /// <summary>A new gem, or null when all are in use.</summary>
    public Gem? addGem(GemType type, in GemPose pose)
    {
        var gem = new Gem(GemItems.Take(), type, pose);
        if (gem.Handle == Pool<SingleGemScript>.None)
            return null;
        maintainOnScreenGem(gem);
        return gem;
    }

    /// <summary>Draws a gem as its owner has it in this frame.</summary>
    public void maintainOnScreenGem(in Gem gem) => GemItems[gem.Handle].ReceiveData(gem, mGemSparkle.Step);

    public void RemoveSpecificGem(int pIdx)
    {
        GemItems[pIdx].SetToDisappearComplete();
        GemItems.Free(pIdx);
    }

    public void RemoveAllGems()
    {
        for (int handle = 0; handle < POOL_SIZE; handle++)
            RemoveSpecificGem(handle);
    }

    public void DisappearAllGems()
    {
        for (int handle = 0; handle < POOL_SIZE; handle++)
            GemItems[handle].StartDisappearing(DisappearTime);
    }

    public void ManualUpdate(CogGrid grid)
    {
        mGemSparkle.Advance();

        for (int handle = 0; handle < POOL_SIZE; handle++)
        {
            var gem = GemItems[handle];
            if (gem.Phase != Phase.Disappearing)
                continue;
            gem.ManualUpdate();
            if (gem.Phase == Phase.DisappearComplete)
                GemItems.Free(handle);
        }
        AreGemsStable = !grid.IsGemEnteringAnySlot;
    }
}
