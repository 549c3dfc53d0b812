namespace OrchardWorks.Machine;

/// <summary>Within a frame no light request is lost: one that already stands passes on to the next rung.</summary>
public static class LightRequestLadder
{
    /// <summary>Adds the first free rung from <paramref name="rung"/> up. The arrows absorb the rest.</summary>
    public static LightRequests RequestLightON(this LightRequests standing, LightRequests rung)
    {
        while (rung != LightRequests.Arrows && (standing & rung) != 0)
            rung = (LightRequests)((int)rung << 1);
        return standing | rung;
    }
}
