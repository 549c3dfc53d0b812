using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>Owns what flies over the machine: scores, lasers, small explosions and the game-over firework.</summary>
public sealed class ProjectileArrayScript
{
    public const string Template = "Prefabs/InGamePrefabs/ProjectilePrefabs/ProjectileArray";

    private const int MAX_FLYING_SCORES = 30;

    private readonly SmallExplosions mSmallExplosions = new();

    private readonly EffectPool<FlyingScoreScript> mFlyingScores =
        new(Scene.Create<FlyingScoreScript>(FlyingScoreScript.Template, MAX_FLYING_SCORES));

    private readonly LaserPicture mLasers = new();
    private readonly GameOverFirework mFirework = new();

    internal ProjectileArrayScript() => Log.Info("Activated Projectiles");

    // Kept as it is: nothing in the game calls it, but it is one of the projectile pool's outward operations.
    public bool IsGameOverFireworkStarted => mFirework.IsStarted;

    /// <summary>Never true before the firework has started.</summary>
    public bool IsGameOverFireworkFinished => mFirework.IsFinished;

    /// <summary>Awards points, which are pending until their number has landed.</summary>
    /// <returns>The number's handle, or -1 if all are in the air: the points then arrive at once.</returns>
    public int AddFlyingScore(AVAILABLE_SCORES pScoreType, Vector2 at)
    {
        if (pScoreType is < AVAILABLE_SCORES.SCORE_10 or > AVAILABLE_SCORES.SCORE_10000)
            pScoreType = AVAILABLE_SCORES.SCORE_10;

        var score = PersistentScript.Instance.Score;
        int points = Award.Of(pScoreType).Points;
        score.AddtoRunningScore_Pending(points);
        if (mFlyingScores.Take(out int handle) is { } number)
            number.Launch(pScoreType, at);
        else
            score.TransferPendingScoreToOnDisplay(points);
        return handle;
    }

    // Kept as it is: nothing in the game calls it, but it is one of the projectile pool's outward operations.
    public void AddSmallExplodeCluster(
        Vector2 centre, float pBaseScale, float pAddRadius, int pMaxItems, int pMaxCyclesPerItem) =>
        mSmallExplosions.AddCluster(centre, pBaseScale, pAddRadius, pMaxItems, pMaxCyclesPerItem);

    /// <summary>To be called in every frame of a laser, with the whole picture.</summary>
    public void ReceiveActiveLaserDetails(in LaserDetails details) => mLasers.Draw(details);

    public void RemoveAllLaserElements() => mLasers.Hide();

    /// <summary>Starts the firework, unless it has been started since the last reset.</summary>
    public void InitGameOverFirework() => mFirework.Start();

    public void ManualUpdate()
    {
        mSmallExplosions.ManualUpdate();
        mFlyingScores.ManualUpdate();
        mFirework.ManualUpdate();
    }

    /// <summary>Scores in the air arrive at once. The firework is left to run.</summary>
    public void StartDisappearing()
    {
        mSmallExplosions.StartDisappearing();
        mFlyingScores.RemoveAll();
        mLasers.Hide();
    }

    public void ResetAllToPassive()
    {
        mSmallExplosions.RemoveAll();
        mFlyingScores.RemoveAll();
        mLasers.Hide();
        mFirework.Reset();
    }
}
