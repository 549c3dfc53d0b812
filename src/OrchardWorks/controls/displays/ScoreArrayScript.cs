using OrchardWorks.Core;

namespace OrchardWorks.Controls;

/// <summary>A number as a centred row of digits: the running score in its box, or a row of the intro's table.</summary>
public sealed class ScoreArrayScript
{
    public const string Template = "Prefabs/InGamePrefabs/InGameUI/ScoreArray";
    public const int MAX_DIGITS = 8;

    /// <summary>The well in the machine's frame, which eight digits fill exactly.</summary>
    public static readonly Box ScoreBox = Box.Between(new(4.5625f, -4.4453125f), new(7.9375f, -3.765625f));

    /// <summary>The scale of a digit, and the distance from one to the next.</summary>
    internal static readonly float DigitScale = ScoreBox.Size.X / MAX_DIGITS;

    private const int Dashes = 3;
    private const long LargestNumber = 99_999_999;

    private readonly ScoreElementScript[] scoreDigits =
        Scene.Create<ScoreElementScript>(ScoreElementScript.Template, MAX_DIGITS);

    private readonly HighScoreCaption mCaption = new();
    private readonly ScoreBump mBump = new();

    /// <summary>A frame in play: the running score, and the caption while a new high score is celebrated.</summary>
    public void ManualUpdate(bool pVisible, bool pAsHighInGame)
    {
        var score = PersistentScript.Instance.Score;
        mBump.ManualUpdate(score);
        ManualUpdate(pVisible, score.OnDisplay, ScoreBox.Centre, ScoreElementScript.DASH_1);
        mCaption.ManualUpdate(pAsHighInGame);
    }

    /// <summary>A frame of any number. One that is unknown or negative shows as dashes.</summary>
    /// <param name="pDashFrame">What the dashes show while the leaderboard is loading.</param>
    public void ManualUpdate(bool pVisible, long? number, Vector2 centre, int pDashFrame)
    {
        var app = PersistentScript.Instance;
        long value = Math.Min(number ?? -1, LargestNumber);
        bool asDashes = value < 0;
        int dash = app.GameServices.IsExtractingHighScores ? pDashFrame : ScoreElementScript.DASH_1;
        int count = !pVisible ? 0 : asDashes ? Dashes : countDigitsRequiredForScoreValue(value);
        float scale = DigitScale * mBump.Scale;
        for (int place = 0; place < MAX_DIGITS; place++, value /= 10)
        {
            var position = centre + new Vector2(((count - 1) / 2f - place) * scale, 0);
            int frame = asDashes ? dash : (int)(value % 10);
            scoreDigits[^(place + 1)].setEverything(place < count, position, scale, frame);
        }
    }

    private static int countDigitsRequiredForScoreValue(long pVal) =>
        pVal < 10 ? 1 : 1 + countDigitsRequiredForScoreValue(pVal / 10);
}
