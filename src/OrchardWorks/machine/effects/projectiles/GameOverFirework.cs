/*
 * Runs the letters once between resets. Start launches them, ManualUpdate advances them and notes
 * the end once none is active, and Reset clears both flags so that another run can start.
 */
namespace OrchardWorks.Machine;

/// <summary>The letters of GAME OVER, which fly in, ride a wave and fly out. Once a game.</summary>
internal sealed class GameOverFirework
{
    private const int MAX_GAME_OVERS = 8;

    private readonly EffectPool<GameOverElementScript> mLetters =
        new(Scene.Create<GameOverElementScript>(GameOverElementScript.Template, MAX_GAME_OVERS));

    public bool IsStarted { get; private set; }

    public bool IsFinished { get; private set; }

    public void Start()
    {
        if (IsStarted)
            return;
        IsStarted = true;
        // Empties the pool. The number that comes with each letter picks its picture and its path,
        // so the pool must not outgrow the rows of TRANSFORM_DATA.
        while (mLetters.Take(out int number) is { } letter)
            letter.StartAppearing(number);
    }

    public void ManualUpdate()
    {
        if (!IsStarted || IsFinished)
            return;
        mLetters.ManualUpdate();
        IsFinished = mLetters.ActiveCount == 0;
        if (IsFinished)
            Log.Info("End Game Over Firework (this is on manual update)");
    }

    public void Reset()
    {
        mLetters.RemoveAll();
        IsStarted = IsFinished = false;
    }
}
