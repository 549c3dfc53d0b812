using static OrchardWorks.Machine.AVAILABLE_SCORES;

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
internal readonly record struct Award(AVAILABLE_SCORES Score, int Points, float Bump, Rgb Brightest)
{
    private static readonly Award[] SCORE_VALUES =
    [
        new(SCORE_10, 10, Bump: 0.25f, Brightest: new(1, 0.5f, 0.5f)),
        new(SCORE_20, 20, Bump: 0.25f, Brightest: new(1, 0.75f, 0.5f)),
        new(SCORE_25, 25, Bump: 0.25f, Brightest: new(1, 0.75f, 0.5f)),
        new(SCORE_50, 50, Bump: 0.25f, Brightest: new(1, 1, 0.5f)),
        new(SCORE_75, 75, Bump: 0.5f, Brightest: new(0.75f, 1, 0.5f)),
        new(SCORE_100, 100, Bump: 0.5f, Brightest: new(0.5f, 1, 0.5f)),
        new(SCORE_200, 200, Bump: 0.5f, Brightest: new(0.5f, 0.75f, 1)),
        new(SCORE_250, 250, Bump: 0.5f, Brightest: new(0.5f, 1, 1)),
        new(SCORE_500, 500, Bump: 0.75f, Brightest: new(0.5f, 0.5f, 1)),
        new(SCORE_750, 750, Bump: 0.75f, Brightest: new(1, 0.5f, 0.75f)),
        new(SCORE_1000, 1000, Bump: 0.75f, Brightest: new(1, 0.5f, 0.75f)),
        new(SCORE_1500, 1500, Bump: 0.75f, Brightest: new(1, 0.25f, 1)),
        new(SCORE_2000, 2000, Bump: 0.75f, Brightest: new(1, 1, 1)),
        new(SCORE_2500, 2500, Bump: 0.75f, Brightest: new(1, 1, 1)),
        new(SCORE_5000, 5000, Bump: 1, Brightest: new(1, 1, 1)),
        new(SCORE_10000, 10000, Bump: 1, Brightest: new(1, 1, 1)),
    ];

    /// <summary>By <see cref="AVAILABLE_SCORES"/>.</summary>
    private static readonly Award[] ByScore =
        [.. Enum.GetValues<AVAILABLE_SCORES>().Select(score => SCORE_VALUES.Single(award => award.Score == score))];

    public static Award Of(AVAILABLE_SCORES score) => ByScore[(int)score];
}
