namespace OrchardWorks.Machine;

/// <summary>The five slots of a cog, in a plus shape.</summary>
public enum GEM_SQUARES { TOP, RGT, BTM, LFT, CTR }
