using OrchardWorks.Core;
using OrchardWorks.Machine;
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Controls;

/// <summary>Finds the buttons under a touch and presses them.</summary>
internal sealed class PressHandler(InGameUIItemScript[] items, ControlLights lights, ButtonSparkArrayScript sparks)
{
    private const float SecondLaserPitch = 1.25f;

    /// <summary>Presses every button at the point that is still lit when its turn comes.</summary>
    public void handleInteraction(Vector2 point, MachineParts machine)
    {
        foreach (var item in items)
        {
            if (CanBePressed(item) && !YieldsToNearerScore(item, point) && item.IsPointWithinHotspot(point))
                Press(item, machine);
        }
    }

    private static bool IsScoreButton(InGameUIItemScript item) => item.Type is >= SCORE_100 and <= SCORE_5000;

    /// <summary>After game over the score must stand as it is, so quitting is all that is left.</summary>
    private bool CanBePressed(InGameUIItemScript item) =>
        item.Layout.Pressable && lights.IsLit(item.Type)
        && (item.Type == QUIT || !PersistentScript.Instance.Score.IsGameOverCycleActive);

    /// <summary>Score buttons overlap, and pressing one forfeits the others: the nearest is the one meant.</summary>
    private bool YieldsToNearerScore(InGameUIItemScript item, Vector2 point)
    {
        if (!IsScoreButton(item))
            return false;
        foreach (var rival in items)
        {
            if (IsScoreButton(rival) && lights.IsLit(rival.Type) && rival.Hotspot.Contains(point)
                && Vector2.DistanceSquared(rival.Centre, point) < Vector2.DistanceSquared(item.Centre, point))
                return true;
        }
        return false;
    }

    private void Press(InGameUIItemScript item, MachineParts machine)
    {
        var press = ControlPress.Of(item.Type);
        var arrow = LaserArrow.Of(item.Type);
        float pitch = arrow is not null && machine.Cogs.IsLaserCycle1Requested ? SecondLaserPitch : 1;
        Log.Info(press.Message);
        press.Act(machine);
        if (press.Pulse is { } pulse)
        {
            sparks.AddButtonSparks_WhenPressed(item);
            lights.UseUp(item.Type, arrow?.Opposite);
            item.Pulse(pulse);
        }
        PersistentScript.Instance.PlayOneShotSound(press.Sound, pitch);
    }
}
