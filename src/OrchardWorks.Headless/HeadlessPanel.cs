using OrchardWorks.Controls;

namespace OrchardWorks.Headless;

/// <summary>Working the control panel of a headless game in play.</summary>
public static class HeadlessPanel
{
    extension(HeadlessGame game)
    {
        public InGameUIArrayScript Panel => game.Master.Panel;

        /// <summary>The items that are lit, but for the quit button and the logo, which always are.</summary>
        public ITEM_TYPES[] EarnedLights =>
            [.. Enum.GetValues<ITEM_TYPES>().Where(item => item > ITEM_TYPES.LOGO_BTM && game.Panel.IsLit(item))];

        /// <summary>Asks for each item's family of lights until the ladder has reached it, as removals would.</summary>
        public void Light(params ReadOnlySpan<ITEM_TYPES> items)
        {
            foreach (var item in items)
            {
                var rung = LadderRung.All.Single(rung => rung.Steps.Any(step => step.Items.Contains(item)));
                while (!game.Panel.IsLit(item))
                    game.Panel.ReceiveNewLightRequests(rung.Family);
            }
        }

        /// <summary>Lights all but the quit button and the logo, which are always on.</summary>
        public void LightAll() => game.Light(Enum.GetValues<ITEM_TYPES>().AsSpan((int)ITEM_TYPES.HOLD_LFT));

        /// <summary>Clicks the middle of an item, lit or not.</summary>
        public void Click(ITEM_TYPES item) => game.Click(ControlLayout.Of(item).Position);
    }
}
