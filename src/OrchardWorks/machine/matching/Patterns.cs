using static OrchardWorks.Machine.AVAILABLE_SCORES;
using static OrchardWorks.Machine.CellSparks;
using static OrchardWorks.Machine.LightRequests;
using static OrchardWorks.Machine.MATCH_PATTERNS;
using static OrchardWorks.Machine.MatchRules;

namespace OrchardWorks.Machine;

/// <summary>The rules of the game.</summary>
public static class Patterns
{
    // Kept as it is: some scores look out of order, some messages are misspelt ("Coloum", "Coloumn") and a few
    // cells throw uneven sparks, so that old high scores and old logs still compare and the rows look as they did.
    /// <summary>In the order in which they are tried at each anchor.</summary>
    public static readonly Pattern[] All =
    [
        new(P33_COL_OF_5_ITEM, Anchor.Any, [(1, 0), (2, 0), (3, 0), (4, 0)], TestTypeMatch,
            SoundLevel: 7, SCORE_1500, Lights: [Hold, Hold, Wind, Wind, Wind], "5 ITEM Coloum Of 5 Removed",
            Sparks: [Down(7) + 7, Down(3) + 12, 12, Up(3) + 7, Up(7) + 7]),
        new(P34_COL_OF_5_COLOUR, Anchor.Any, [(1, 0), (2, 0), (3, 0), (4, 0)], TestColourMatch,
            SoundLevel: 7, SCORE_1000, Lights: [Hold, Hold, Score], "5 COLOUR Column Of 5 Removed",
            Sparks: [Down(5) + 5, Down(3) + 10, 10, Up(5) + 10, Up(5) + 5]),

        new(P31_ROW_OF_5_ITEM, Anchor.Any, [(0, 1), (0, 2), (0, 3), (0, 4)], TestTypeMatch,
            SoundLevel: 6, SCORE_2500, Lights: [Hold, Hold, Wind, Wind, Wind], "5 ITEM Row Of 5 Removed",
            Sparks: [Left(7) + 7, Left(3) + 12, 12, Right(3) + 7, Right(7) + 7]),
        new(P32_ROW_OF_5_COLOUR, Anchor.Any, [(0, 1), (0, 2), (0, 3), (0, 4)], TestColourMatch,
            SoundLevel: 6, SCORE_1000, Lights: [Hold, Hold, Score], "5 COLOUR Row Of 5 Removed",
            Sparks: [Left(5) + 5, Left(3) + 10, 10, Right(3) + 10, Right(5) + 5]),

        new(P29_FULL_COG_ITEM, Anchor.Bottom, [(1, 0), (2, 0), (1, -1), (1, 1)], TestTypeMatch,
            SoundLevel: 6, SCORE_1500, Lights: [Hold, Hold, Hold, Hold, Score], "5 ITEM FULL COG Removed",
            Sparks: [Down(8) + 10, 15, Up(8) + 10, Left(8) + 10, Right(8) + 10]),
        new(P30_FULL_COG_COLOUR, Anchor.Bottom, [(1, 0), (2, 0), (1, -1), (1, 1)], TestColourMatch,
            SoundLevel: 5, SCORE_1500, Lights: [Hold, Hold, Hold, Hold, Score], "5 COLOUR FULL COG Removed",
            Sparks: [Down(5) + 7, 10, Up(5) + 7, Left(5) + 7, Right(5) + 7]),

        new(P28_RAINBOW_COL, Anchor.Any, [(1, 0), (2, 0), (3, 0), (4, 0), (5, 0)], TestRainbowMatch6,
            SoundLevel: 6, SCORE_2500, Lights: [Hold, Hold, Hold, Hold, Hold, Hold, Arrows],
            "6 ITEM Rainbow COLUMN Removed",
            Sparks: [Down(7) + 6, Down(7) + 6, Down(7) + 6, Up(7) + 6, Up(7) + 6, Up(7) + 6]),

        new(P27_RAINBOW_ROW, Anchor.Any, [(0, 1), (0, 2), (0, 3), (0, 4), (0, 5)], TestRainbowMatch6,
            SoundLevel: 6, SCORE_2500, Lights: [Hold, Hold, Hold, Hold, Hold, Hold, Arrows],
            "6 ITEM Rainbow ROW Removed",
            Sparks: [Left(7) + 6, Left(7) + 6, Left(7) + 6, Right(7) + 6, Right(7) + 6, Right(7) + 6]),

        new(P25_BIG_CIRCLE_ITEM, Anchor.WhereFourCogsMeet,
            [(1, -1), (2, -1), (3, 0), (3, 1), (2, 2), (1, 2), (0, 1)], TestTypeMatch,
            SoundLevel: 6, SCORE_2000, Lights: [Hold, Hold, Hold, Hold, Hold, Hold, Arrows],
            "8 ITEM BIG Circle Removed",
            Sparks: [Left(4) + Down(4) + 6, Left(4) + Down(4) + 6, Left(4) + Up(4) + 6, Left(4) + Up(4) + 6,
                Right(4) + Up(4) + 6, Right(4) + Up(4) + 6, Right(4) + Down(4) + 6, Right(4) + Down(4) + 6]),
        new(P26_BIG_CIRCLE_COLOUR, Anchor.WhereFourCogsMeet,
            [(1, -1), (2, -1), (3, 0), (3, 1), (2, 2), (1, 2), (0, 1)], TestColourMatch,
            SoundLevel: 5, SCORE_1500, Lights: [Hold, Hold, Hold, Hold, Score, Arrows], "8 COLOUR BIG Circle Removed",
            Sparks: [Left(4) + Down(4) + 6, Left(4) + Down(4) + 6, Left(4) + Up(4) + 6, Left(4) + Up(4) + 6,
                Right(4) + Up(4) + 6, Right(4) + Up(4) + 6, Right(4) + Down(4) + 6, Right(4) + Down(4) + 6]),

        new(P24_9CENTRES_ITEM, Anchor.At(1, 1),
            [(3, 0), (6, 0), (0, 3), (3, 3), (6, 3), (0, 6), (3, 6), (6, 6)], TestTypeMatch,
            SoundLevel: 7, SCORE_10000, Lights: [Hold, Hold, Hold, Hold, Hold, Hold, Arrows],
            "9 ITEM ALL CENTREs Removed",
            Sparks: [Left(4) + Down(4) + 6, Left(6) + 8, Left(4) + Up(4) + 6, Down(6) + 8, 10, Up(6) + 8,
                Right(4) + Down(4) + 6, Right(6) + 8, Right(4) + Up(4) + 6]),

        new(P23_CROSS_ITEM, Anchor.At(1, 4), [(3, 0), (6, 0), (3, -3), (3, 3)], TestTypeMatch,
            SoundLevel: 5, SCORE_5000, Lights: [Hold, Hold, Hold, Hold, Score], "5 ITEM CENTRE CROSS Removed",
            Sparks: [Down(8) + 10, 15, Up(8) + 10, Left(8) + 10, Right(8) + 10]),

        new(P22_DIAG_CENTRES_FROM_BTM_RGT_ITEM, Anchor.At(1, 7), [(3, -3), (6, -6)], TestTypeMatch,
            SoundLevel: 4, SCORE_750, Lights: [Hold, Hold, Hold, Hold, Score], "3 ITEM DIAG Centres UP-LEFT Removed",
            Sparks: [Right(4) + Down(4) + 10, 15, Up(4) + Left(4) + 10]),

        new(P21_DIAG_CENTRES_FROM_BTM_LFT_ITEM, Anchor.At(1, 1), [(3, 3), (6, 6)], TestTypeMatch,
            SoundLevel: 4, SCORE_750, Lights: [Hold, Hold, Hold, Hold, Score], "3 ITEM DIAG Centres UP-RIGHT Removed",
            Sparks: [Left(4) + Down(4) + 10, 15, Up(4) + Right(4) + 10]),

        new(P20_CENTRES_ON_COL_ITEM, Anchor.BottomRowCentre, [(3, 0), (6, 0)], TestTypeMatch,
            SoundLevel: 4, SCORE_500, Lights: [Hold, Hold, Score, Arrows], "3 ITEM Centres on Column Removed",
            Sparks: [Down(6) + 10, 15, Up(6) + 10]),

        new(P19_CENTRES_ON_ROW_ITEM, Anchor.LeftColumnCentre, [(0, 3), (0, 6)], TestTypeMatch,
            SoundLevel: 4, SCORE_500, Lights: [Hold, Hold, Score, Arrows], "3 ITEM Centres on Row Removed",
            Sparks: [Left(6) + 10, 15, Right(6) + 10]),

        new(P17_T_SHAPE_LF_ITEM, Anchor.Bottom, [(1, 0), (2, 0), (1, -1)], TestTypeMatch,
            SoundLevel: 4, SCORE_200, Lights: [Hold, Hold, Hold, Hold, Score, Arrows], "4 ITEM T Shape LF Removed",
            Sparks: [Down(8) + 8, 8, Up(8) + 8, Left(8) + 8]),
        new(P18_T_SHAPE_LF_COLOUR, Anchor.Bottom, [(1, 0), (2, 0), (1, -1)], TestColourMatch,
            SoundLevel: 3, SCORE_100, Lights: [Hold, Hold, Hold, Score, Arrows], "4 COLOUR T Shape LF Removed",
            Sparks: [Down(6) + 6, 6, Up(6) + 6, Left(6) + 6]),

        new(P15_T_SHAPE_DN_ITEM, Anchor.Bottom, [(1, -1), (1, 0), (1, 1)], TestTypeMatch,
            SoundLevel: 4, SCORE_200, Lights: [Hold, Hold, Hold, Hold, Score, Arrows], "4 ITEM T Shape DN Removed",
            Sparks: [Down(8) + 8, Left(8) + 8, 8, Right(8) + 8]),
        new(P16_T_SHAPE_DN_COLOUR, Anchor.Bottom, [(1, -1), (1, 0), (1, 1)], TestColourMatch,
            SoundLevel: 3, SCORE_100, Lights: [Hold, Hold, Hold, Score, Arrows], "4 COLOUR T Shape DN Removed",
            Sparks: [Down(6) + 6, Left(6) + 6, 6, Right(6) + 6]),

        new(P13_T_SHAPE_RT_ITEM, Anchor.Bottom, [(1, 0), (2, 0), (1, 1)], TestTypeMatch,
            SoundLevel: 4, SCORE_200, Lights: [Hold, Hold, Hold, Hold, Score, Arrows], "4 ITEM T Shape RT Removed",
            Sparks: [Down(8) + 8, 8, Up(8) + 8, Right(8) + 8]),
        new(P14_T_SHAPE_RT_COLOUR, Anchor.Bottom, [(1, 0), (2, 0), (1, 1)], TestColourMatch,
            SoundLevel: 3, SCORE_100, Lights: [Hold, Hold, Hold, Score, Arrows], "4 COLOUR T Shape RT Removed",
            Sparks: [Down(6) + 6, 6, Up(6) + 6, Right(6) + 6]),

        new(P11_T_SHAPE_UP_ITEM, Anchor.Left, [(0, 1), (0, 2), (1, 1)], TestTypeMatch,
            SoundLevel: 4, SCORE_200, Lights: [Hold, Hold, Hold, Hold, Score, Arrows], "4 ITEM T Shape UP Removed",
            Sparks: [Left(8) + 8, 8, Right(8) + 8, Up(8) + 8]),
        new(P12_T_SHAPE_UP_COLOUR, Anchor.Left, [(0, 1), (0, 2), (1, 1)], TestColourMatch,
            SoundLevel: 3, SCORE_100, Lights: [Hold, Hold, Hold, Score, Arrows], "4 COLOUR T Shape UP Removed",
            Sparks: [Left(6) + 6, 6, Right(6) + 6, Up(6) + 6]),

        new(P09_ONE_COG_CIRCLE_ITEM, Anchor.Bottom, [(1, -1), (1, 1), (2, 0)], TestTypeMatch,
            SoundLevel: 5, SCORE_250, Lights: [Hold, Hold, Score, Arrows], "4 ITEM Cog Circle Of 4 Removed",
            Sparks: [Down(6) + 5, Left(6) + 5, Right(6) + 5, Up(6) + 5]),
        new(P10_ONE_COG_CIRCLE_COLOUR, Anchor.Bottom, [(1, -1), (1, 1), (2, 0)], TestColourMatch,
            SoundLevel: 4, SCORE_200, Lights: [Hold, Hold, Hold, Score, Arrows], "4 COLOUR Cog Circle Of 4 Removed",
            Sparks: [Down(6) + 5, Left(6) + 5, Right(6) + 5, Up(6) + 5]),

        new(P07_COL_OF_4_ITEM, Anchor.Any, [(1, 0), (2, 0), (3, 0)], TestTypeMatch,
            SoundLevel: 2, SCORE_50, Lights: [Hold, Hold, Score], "4 ITEM Column Of 4 Removed",
            Sparks: [Down(7) + 7, 12, 12, Up(7) + 7]),
        new(P08_COL_OF_4_COLOUR, Anchor.Any, [(1, 0), (2, 0), (3, 0)], TestColourMatch,
            SoundLevel: 1, SCORE_25, Lights: [Hold, Hold, Score], "4 COLOUR Coloumn Of 4 Removed",
            Sparks: [Down(5) + 5, 10, 10, Up(5) + 5]),

        new(P05_ROW_OF_4_ITEM, Anchor.Any, [(0, 1), (0, 2), (0, 3)], TestTypeMatch,
            SoundLevel: 2, SCORE_75, Lights: [Hold, Hold, Score], "4 ITEM Row Of 4 Removed",
            Sparks: [Left(7) + 7, 12, 12, Right(7) + 7]),
        new(P06_ROW_OF_4_COLOUR, Anchor.Any, [(0, 1), (0, 2), (0, 3)], TestColourMatch,
            SoundLevel: 1, SCORE_50, Lights: [Hold, Hold, Score], "4 COLOUR Row Of 4 Removed",
            Sparks: [Left(5) + 5, 10, 10, Right(5) + 5]),

        new(P03_COL_OF_3_ITEM, Anchor.Any, [(1, 0), (2, 0)], TestTypeMatch,
            SoundLevel: 2, SCORE_20, Lights: [Hold], "3 ITEM Column Of 3 Removed",
            Sparks: [Down(7) + 7, 12, Up(7) + 7]),
        new(P04_COL_OF_3_COLOUR, Anchor.Any, [(1, 0), (2, 0)], TestColourMatch,
            SoundLevel: 1, SCORE_10, Lights: [Hold], "3 COLOUR Coloumn Of 3 Removed",
            Sparks: [Down(5) + 5, 10, Up(5) + 5]),

        new(P01_ROW_OF_3_ITEM, Anchor.Any, [(0, 1), (0, 2)], TestTypeMatch,
            SoundLevel: 2, SCORE_20, Lights: [Hold], "3 ITEM Row Of 3 Removed",
            Sparks: [Left(7) + 7, 12, Right(7) + 7]),
        new(P02_ROW_OF_3_COLOUR, Anchor.Any, [(0, 1), (0, 2)], TestColourMatch,
            SoundLevel: 1, SCORE_25, Lights: [Hold], "3 COLOUR Row Of 3 Removed",
            Sparks: [Left(5) + 5, 10, Right(5) + 5]),
    ];
}
