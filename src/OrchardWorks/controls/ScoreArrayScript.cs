/*
 * Accepts the score's per-frame call and changes nothing in response.
 */
#pragma warning disable CA1822, CS9113 // Not built yet.
namespace OrchardWorks.Controls;

public sealed class ScoreArrayScript
{
    public void ManualUpdate(bool pVisible, bool pAsHighInGame) { }
}
