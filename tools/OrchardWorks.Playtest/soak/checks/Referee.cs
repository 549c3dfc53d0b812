using OrchardWorks.Controls;

namespace OrchardWorks.Playtest;

/// <summary>Checks, after every frame, all that must always hold.</summary>
internal sealed class Referee(HeadlessGame game)
{
    private readonly Ledger mLedger = new(game);
    private readonly Deadlines mDeadlines = new(game);
    private int mHighScore = game.App.HighScore;
    private int mSavedScore = game.App.Saved.sr_runningScore;

    /// <summary>A score that was saved in the middle of a game stands after the next launch, until a reset.</summary>
    private int mInheritedScore = game.TotalScore;

    /// <summary>The high score that the next launch must find if the window is closed now.</summary>
    public int HighScoreDue => Math.Max(mHighScore, Math.Max(mLedger.Awarded, mInheritedScore));

    /// <exception cref="BrokenRuleException">Something does not hold.</exception>
    public void Check()
    {
        int awardedBefore = mLedger.Awarded;
        if ((LoggedProblem() ?? LostFruit() ?? BadHealth() ?? BadDrawing() ?? PlayOnIntro()) is { } fault)
            throw new BrokenRuleException(fault);
        mLedger.Check();
        CheckSavedScores(awardedBefore);
        mDeadlines.Check();
    }

    /// <summary>Only what a game has earned is ever saved, and the high score never falls.</summary>
    private void CheckSavedScores(int awardedBefore)
    {
        var (high, running) = (game.App.HighScore, game.App.Saved.sr_runningScore);
        if (high != mHighScore && (high < mHighScore || !IsEarned(high)))
            throw new BrokenRuleException($"High score {mHighScore} became {high} in a game of {awardedBefore}.");
        if (running != mSavedScore && running != 0 && !IsEarned(running))
            throw new BrokenRuleException($"A running score of {running} was saved in a game of {awardedBefore}.");
        (mHighScore, mSavedScore) = (high, running);
        mInheritedScore = Math.Min(mInheritedScore, game.TotalScore);

        bool IsEarned(int score) => score == awardedBefore || score == mLedger.Awarded;
    }

    /// <summary>The game itself logs it when two gems take one slot.</summary>
    private string? LoggedProblem()
    {
        foreach (var (_, line) in game.Host.Problems)
        {
            if (!FickleServices.Explains(line))
                return $"The game logged \"{line}\"";
        }
        return null;
    }

    /// <summary>Outside a level the reels still name the gems of the last one.</summary>
    private string? LostFruit() =>
        game.App.IsGameControllerRequiringLiveLevel && !game.Panel.IsPassive ? FruitCensus.Check(game.Machine) : null;

    private string? BadHealth() =>
        game.App.Score.CurrentHealth is (< 0 or > 100) and var health ? $"Health is {health}." : null;

    private string? BadDrawing()
    {
        var list = game.Engine.Draw();
        foreach (ref readonly var quad in list.Quads)
        {
            if (!AreFinite(quad.Place, quad.Rotation, quad.Colour))
                return $"A picture is drawn as {quad}.";
        }
        foreach (ref readonly var text in list.Texts)
        {
            if (!AreFinite(new(text.Centre, text.Layout.Room), text.Layout.FontSize, text.Colour))
                return $"A text is drawn as {text}.";
        }
        return null;

        // A sum is finite only if all its terms are.
        static bool AreFinite(Box box, float number, Vector4 colour) =>
            float.IsFinite(Vector2.Sum(box.Centre + box.Size) + number + Vector4.Sum(colour));
    }

    private string? PlayOnIntro()
    {
        if (!game.App.IsGameControllerOnIntro)
            return null;
        for (var layer = Layer.MachineFrame; layer <= Layer.Digits; layer++)
        {
            foreach (var sprite in game.Engine.Sprites[(int)layer])
            {
                // The intro's table has digits too, but none on the line of the score box.
                bool isOfPlay = layer != Layer.Digits || sprite.Pose.Position.Y == ScoreArrayScript.ScoreBox.Centre.Y;
                if (sprite.Visible && isOfPlay)
                    return $"A picture of {sprite.Sheet.Name} shows on the intro.";
            }
        }
        return null;
    }
}
