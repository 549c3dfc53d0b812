/*
 * Checks how the score display lays out digits, swells when bumped and animates its caption. The
 * first tests set the score in the running game and read the digit sprites after a step. The
 * caption test creates a display of its own and updates it by hand, so that frames can be counted
 * exactly. Each test starts once the constructor has seen the first digits appear.
 */
using OrchardWorks.Controls;

namespace OrchardWorks.Tests;

public sealed class ScoreDisplayTests : IDisposable
{
    private const float DigitWidth = 0.421875f;

    private static readonly Vector2 BoxCentre = new(6.25f, -4.10546875f);

    private readonly HeadlessGame mGame = HeadlessGame.InPlay(bottomRow: "");

    public ScoreDisplayTests() => mGame.RunUntil(() => Digits.Length > 0);

    /// <summary>
    /// Sorted from left to right at each use, so the sprites can be read as text whatever order the
    /// layer gives them in.
    /// </summary>
    private Sprite[] Digits => [.. mGame.Shown(Layer.Digits).OrderBy(digit => digit.Pose.Position.X)];

    public void Dispose() => mGame.Dispose();

    [Theory]
    [InlineData(0, "0")]
    [InlineData(10, "10")]
    [InlineData(90_507, "90507")]
    [InlineData(10_000_000, "10000000")]
    [InlineData(123_456_789, "99999999")]
    [InlineData(-1, "---")]
    public void A_number_stands_centred_in_its_box(int score, string expected)
    {
        // Scores beyond eight digits show as 99999999, and negative ones as three dashes.
        mGame.App.Score.OnDisplay = score;
        mGame.Step();

        Assert.Equal(expected, string.Concat(Digits.Select(digit => "0123456789-"[digit.Frame])));
        // Measured between the centres of the outer digits: five digits reach 4 * 0.421875 / 2 =
        // 0.84375 to either side.
        Vector2 halfRow = new((expected.Length - 1) * DigitWidth / 2, 0);
        Near.Equal(BoxCentre - halfRow, Digits[0].Pose.Position);
        Near.Equal(BoxCentre + halfRow, Digits[^1].Pose.Position);
    }

    [Fact]
    public void Bumps_add_up_and_fall_away_over_a_second_from_the_last()
    {
        mGame.App.Score.OnDisplay = 42;
        (float Bump, float Scale)[] halfSeconds = [(0.4f, 1.2f), (0.6f, 1.4f), (0, 1), (0, 1)];
        // A bump of 0.4 has fallen to 0.2 after half a second. Adding 0.6 makes 0.8, which
        // restarts the second and stands at 0.4 half a second later, then at 0.
        foreach (var (bump, scale) in halfSeconds)
        {
            if (bump > 0)
                mGame.App.Score.RequestBumpScoreScale(bump);
            mGame.Run(0.5f);
            Near.Equal(new(DigitWidth * scale), Digits[0].Pose.Scale);
            Near.Equal(new(DigitWidth * scale, 0), Digits[1].Pose.Position - Digits[0].Pose.Position);
        }
    }

    [Fact]
    public void The_caption_words_dance_opposite_each_other_and_start_afresh_every_time()
    {
        var display = Scene.Create<ScoreArrayScript>(ScoreArrayScript.Template);
        for (int showing = 0; showing < 2; showing++)
        {
            display.ManualUpdate(pVisible: false, pAsHighInGame: true);
            // White on the first update of both showings proves that hiding the caption reset its
            // dance.
            Assert.All(mGame.Shown(Layer.Caption), word => Assert.Equal(Rgb.White, word.Tint));
            // With the update above this makes sixty, at which the two words are turned 60 and -60
            // degrees.
            for (int frame = 1; frame < 60; frame++)
                display.ManualUpdate(pVisible: false, pAsHighInGame: true);

            var (high, score) = (mGame.Shown(Layer.Caption).First(), mGame.Shown(Layer.Caption).Last());
            Assert.Equal((0, 1), (high.Frame, score.Frame));
            Near.Equal(BoxCentre + new Vector2(2.13988f, 1 + DigitWidth), high.Pose.Position);
            Near.Equal(BoxCentre - new Vector2(2.13988f, 1), score.Pose.Position);
            Near.Equal(new(0.46881f, -0.46881f), new(high.Pose.Scale.X, score.Pose.Scale.Y));
            Near.Equal(new(60, -60), new(high.Pose.Rotation, score.Pose.Rotation));
            Assert.NotEqual(high.Tint, score.Tint);

            display.ManualUpdate(pVisible: false, pAsHighInGame: false);
            Assert.Empty(mGame.Shown(Layer.Caption));
        }
    }
}
