using OrchardWorks.Core;
using static OrchardWorks.Controls.HiScElementScript.AVAILABLE_FRAMES;

namespace OrchardWorks.Controls;

/// <summary>The words HIGH and SCORE, which dance round the score box, each the other's opposite.</summary>
internal sealed class HighScoreCaption
{
    // Seconds for one cycle of each motion.
    private const float SwayPeriod = 5, BobPeriod = 4, TurnPeriod = 6, SwellPeriod = 3.5f;

    private static readonly RandomTicker ColourTimer = new((0.15f, 0.45f), firstAfter: 0.25f);
    private static readonly float SwayReach = 0.25f * CameraPlacement.VisibleView.Max.X;

    private readonly HiScElementScript[] highScoreMessage =
        Scene.Create<HiScElementScript>(HiScElementScript.Template, 2);

    private float mElapsed;
    private RandomTicker mTimeTillNewColours = ColourTimer;

    public void ManualUpdate(bool isWanted)
    {
        if (!isWanted)
        {
            mElapsed = 0;
            mTimeTillNewColours = ColourTimer;
            foreach (var word in highScoreMessage)
                word.DisableItem();
            return;
        }

        mElapsed += Time.Delta;
        PoseWords();
        if (!mTimeTillNewColours.Tick())
            return;
        foreach (var word in highScoreMessage)
            word.ChangeColour();
    }

    /// <summary>Eases from -1 to 1 and back in every whole cycle.</summary>
    private static float Swing(float cycles) => Curve.CURVE_ACCDEC.Between(-1, 1, Wave.Triangle(cycles));

    private void PoseWords()
    {
        var centre = ScoreArrayScript.ScoreBox.Centre;
        float size = ScoreArrayScript.DigitScale;
        // A quarter of a cycle on, the sway starts from the middle.
        Vector2 offset = new(SwayReach * Swing(mElapsed / SwayPeriod + 0.25f), Angle.Sin(360 * mElapsed / BobPeriod));
        float scale = size * (1 + Swing(mElapsed / SwellPeriod) / 2);
        float rotation = 360 * (mElapsed / TurnPeriod % 1);
        highScoreMessage[0].Show(WORD_HIGH, new(centre + offset + new Vector2(0, size), scale, rotation));
        highScoreMessage[1].Show(WORD_SCORE, new(centre - offset, -scale, -rotation));
    }
}
