namespace OrchardWorks.Machine;

/// <summary>The parts of the machine that work on each other, and that the control panel works.</summary>
public sealed record MachineParts(
    CogArrayScript Cogs, GemArrayScript Gems, EntryChutesScript Chutes, ProjectileArrayScript Projectiles)
{
    public CogGrid Grid => Cogs.Grid;

    /// <summary>No cog is moving and no gem is dropping: what patterns and powers wait for.</summary>
    public bool IsAtRest => Gems.AreGemsStable && !Grid.IsAnyCogMoving;
}
