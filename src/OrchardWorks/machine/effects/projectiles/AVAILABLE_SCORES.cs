namespace OrchardWorks.Machine;

/// <summary>The awards there are, in the order of their pictures.</summary>
public enum AVAILABLE_SCORES
{
    SCORE_10,
    SCORE_20,
    SCORE_25,
    SCORE_50,
    SCORE_75,
    SCORE_100,
    SCORE_200,
    SCORE_250,
    SCORE_500,
    SCORE_750,
    SCORE_1000,
    SCORE_1500,
    SCORE_2000,
    SCORE_2500,
    SCORE_5000,
    SCORE_10000,
}

/// <summary>What an award is worth, and how much fuss it makes.</summary>
/// <param name="Bump">How much the score display swells when the award lands.</param>
/// <param name="Brightest">The ceiling of the number's flickering colour.</param>
internal readonly record struct Award(int Points, float Bump, Rgb Brightest)
{
    private static readonly Award[] SCORE_VALUES =
    [
        new(10, Bump: 0.25f, Brightest: new(1, 0.5f, 0.5f)),
        new(20, Bump: 0.25f, Brightest: new(1, 0.75f, 0.5f)),
        new(25, Bump: 0.25f, Brightest: new(1, 0.75f, 0.5f)),
        new(50, Bump: 0.25f, Brightest: new(1, 1, 0.5f)),
        new(75, Bump: 0.5f, Brightest: new(0.75f, 1, 0.5f)),
        new(100, Bump: 0.5f, Brightest: new(0.5f, 1, 0.5f)),
        new(200, Bump: 0.5f, Brightest: new(0.5f, 0.75f, 1)),
        new(250, Bump: 0.5f, Brightest: new(0.5f, 1, 1)),
        new(500, Bump: 0.75f, Brightest: new(0.5f, 0.5f, 1)),
        new(750, Bump: 0.75f, Brightest: new(1, 0.5f, 0.75f)),
        new(1000, Bump: 0.75f, Brightest: new(1, 0.5f, 0.75f)),
        new(1500, Bump: 0.75f, Brightest: new(1, 0.25f, 1)),
        new(2000, Bump: 0.75f, Brightest: new(1, 1, 1)),
        new(2500, Bump: 0.75f, Brightest: new(1, 1, 1)),
        new(5000, Bump: 1, Brightest: new(1, 1, 1)),
        new(10000, Bump: 1, Brightest: new(1, 1, 1)),
    ];

    public static Award Of(AVAILABLE_SCORES score) => SCORE_VALUES[(int)score];
}
