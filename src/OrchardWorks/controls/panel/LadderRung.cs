using OrchardWorks.Core;
using OrchardWorks.Machine;
using static OrchardWorks.Controls.ITEM_TYPES;
using static OrchardWorks.Controls.PULSE_TYPES;
using static OrchardWorks.Core.SOUND_FX_ONESHOT;
using static OrchardWorks.Machine.LightRequests;

namespace OrchardWorks.Controls;

/// <summary>A claim to the one sound that a frame's new lights may make.</summary>
public sealed record Chime(SOUND_FX_ONESHOT? Sound, float Pitch = 1)
{
    /// <summary>Keeps the lights that follow quiet, and says nothing itself.</summary>
    public static readonly Chime Hush = new(Sound: null);
}

/// <summary>Items that light together after so many requests. The step is reached when its first is lit.</summary>
public sealed record LadderStep(ITEM_TYPES[] Items, UnderPulse Pulse, Chime? Chime = null, int Requests = 1);

/// <summary>A family of lights, which fills step by step and then passes its requests on.</summary>
public sealed record LadderRung(LightRequests Family, LightRequests PassesOnTo, LadderStep[] Steps)
{
    private const int SCORE_REQUESTS_FOR_LIGHT_100 = 2;
    private const int SCORE_REQUESTS_FOR_LIGHT_500 = 8;
    private const int SCORE_REQUESTS_FOR_LIGHT_1000 = 16;
    private const int SCORE_REQUESTS_FOR_LIGHT_5000 = 32;

    /// <summary>In the order in which they are served. A rung only passes on to later ones.</summary>
    public static readonly LadderRung[] All =
    [
        new(Hold, PassesOnTo: Spin, [new([HOLD_LFT, HOLD_MID, HOLD_RGT], new(BLUE_RINGS, 1, 3))]),
        new(Spin, PassesOnTo: Rotater, [new([SPIN_LFT, SPIN_MID, SPIN_RGT], new(BLUE_RINGS, 1, 3))]),
        new(Rotater, PassesOnTo: Wind,
        [
            new([ROTATER_ACCUMULATOR_MID], new(BLUE_RINGS, 0.5f, 2)),
            new([ROTATER_ACCUMULATOR_TOP, ROTATER_ACCUMULATOR_BTM], new(BLUE_RINGS, 0.5f, 2)),
            new([ROTATE_CW, ROTATE_CCW], new(BLUE_BALL, 1, 4), Chime.Hush),
        ]),
        new(Wind, PassesOnTo: Lightning | Score, Column(WIND_ACCUMULATOR_1, WIND_BUTTON, WIND_PRESSED)),
        new(Lightning, PassesOnTo: Score | Arrows | Wildcard,
            Column(LIGHTNING_ACCUMULATOR_1, LIGHTNING_BUTTON, LIGHTNING_PRESSED)),
        new(Score, PassesOnTo: Arrows,
        [
            new([SCORE_100], new(BLUE_RINGS, 0.5f, 1.5f), new(COLLECT_STAR_03, 1.0f), SCORE_REQUESTS_FOR_LIGHT_100),
            new([SCORE_500], new(BLUE_RINGS, 0.6f, 2), new(COLLECT_STAR_03, 1.1f), SCORE_REQUESTS_FOR_LIGHT_500),
            new([SCORE_1000], new(BLUE_RINGS, 0.8f, 2.5f), new(COLLECT_STAR_03, 1.2f), SCORE_REQUESTS_FOR_LIGHT_1000),
            new([SCORE_5000], new(BLUE_RINGS, 1, 3), new(COLLECT_STAR_03, 1.3f), SCORE_REQUESTS_FOR_LIGHT_5000),
        ]),
        new(Arrows, PassesOnTo: None,
        [
            new(
            [
                TOP_ROW_RGT_ARROW, MID_ROW_RGT_ARROW, BTM_ROW_RGT_ARROW,
                TOP_ROW_LFT_ARROW, MID_ROW_LFT_ARROW, BTM_ROW_LFT_ARROW,
            ], new(BLUE_BALL, 1, 3), new(ALT_MATCH05)),
        ]),
        new(Wildcard, PassesOnTo: None, [new([WILDCARD], new(BLUE_BALL, 1, 5), new(ALT_MATCH07))]),
    ];

    /// <summary>Five lamps that lead up to a button, each with a wider pulse than the last.</summary>
    private static LadderStep[] Column(ITEM_TYPES firstLamp, ITEM_TYPES button, SOUND_FX_ONESHOT sound) =>
    [
        new([firstLamp], new(BLUE_RINGS, 0.5f, 1.5f)),
        new([firstLamp + 1], new(BLUE_RINGS, 0.5f, 2)),
        new([firstLamp + 2], new(BLUE_RINGS, 0.5f, 2.5f)),
        new([firstLamp + 3], new(BLUE_RINGS, 0.5f, 3)),
        new([firstLamp + 4], new(BLUE_RINGS, 0.5f, 3.5f)),
        new([button], new(BLUE_BALL, 1, 4), new(sound, 1.1f)),
    ];
}
