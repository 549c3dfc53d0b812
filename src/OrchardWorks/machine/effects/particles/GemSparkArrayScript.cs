/*
 * Each kind of burst is a SparkStyle, and the methods named for them only choose a style before
 * calling AddGemSparks, which the special cycles call directly with styles of their own. That
 * method takes sparks from one shared pool and launches them; once the pool runs out, the rest of
 * the burst is dropped. Unlike the dust, sparks move only when the owner calls ManualUpdate, once
 * a frame.
 */
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>The bursts over removed fruit and the streams of the special cycles.</summary>
public sealed class GemSparkArrayScript
{
    public const string Template = "Prefabs/InGamePrefabs/Gems/GemSparksArray";

    private const int POOL_SIZE = 400;

    private static readonly SparkStyle Edge = new()
    {
        StartDistance = (0.1f, 0.2f),
        Travel = (1, 2),
        Curve = Curve.CURVE_DECEL,
        StepAngles = true,
        GravityPerSec = 0.05f,
        StartScale = (0.35f, 0.4f),
        EndScale = (0.15f, 0.2f),
        Life = (1, 2),
        StarsOnly = true,
    };

    private static readonly SparkStyle Central = new()
    {
        StartDistance = (0.1f, 0.2f),
        Travel = (0.5f, 1),
        Curve = Curve.CURVE_ACCEL,
        StartScale = (0.15f, 0.2f),
        EndScale = (0.35f, 0.4f),
        Life = (1, 2),
        StarsOnly = true,
    };

    /// <summary>
    /// Starts further out than Central and keeps the type it is given, even one that is not a star.
    /// </summary>
    private static readonly SparkStyle LaserCentral =
        Central with { StartDistance = (0.25f, 0.75f), StarsOnly = false };

    /// <summary>
    /// Gravity is negative here, so it pulls these sparks the opposite way from the others.
    /// </summary>
    private static readonly SparkStyle ScoreToHealth = new()
    {
        Travel = (0.25f, 0.5f),
        Curve = Curve.CURVE_DECEL,
        GravityPerSec = -0.5f,
        StartScale = (0.15f, 0.2f),
        EndScale = (0.25f, 0.3f),
        Life = (1, 2),
        StarsOnly = true,
    };

    private readonly EffectPool<GemSparkElementScript> mSparks =
        new(Scene.Create<GemSparkElementScript>(GemSparkElementScript.Template, POOL_SIZE));

    internal GemSparkArrayScript() => Log.Info("Creating Button Spark Array");

    /// <summary>A star in any of the six colours.</summary>
    public static SparkType RandomStar() => (SparkType)Rng.Index((int)SparkType.CLOUD);

    /// <summary>Launches as many of the sparks as there is room for.</summary>
    public void AddGemSparks(SparkType type, int count, Vector2 centre, in SparkStyle style)
    {
        // For a stars-only style, a type past PURPLE is replaced, and each spark draws its own
        // colour.
        bool recolour = style.StarsOnly && type > SparkType.PURPLE;
        // The count is tested first, so no spark is taken from the pool without being launched.
        for (int i = 0; i < count && mSparks.Take() is { } spark; i++)
        {
            // Stepped angles start at the low end and stop one step short of the high end: three
            // sparks fanned Up get -45, -15 and 15. Without the cast, whole-number division would
            // send them all to -45.
            float angle = style.StepAngles ? style.Angles.At((float)i / count) : style.Angles.Random();
            spark.receiveData(recolour ? RandomStar() : type, centre, Angle.Direction(angle), style);
        }
    }

    /// <summary>A fan of stars, a quarter turn wide.</summary>
    public void AddGemEdgeSparks(Vector2 at, int count, SparkType type, SparkDirection direction) =>
        AddGemSparks(type, count, at, Edge with { Angles = Fan(direction) });

    public void AddGemCentralSparks(Vector2 at, int count, SparkType type) => AddGemSparks(type, count, at, Central);

    public void AddLaserCentralSparks(Vector2 at, int count, SparkType type) =>
        AddGemSparks(type, count, at, LaserCentral);

    public void AddScoretoHealthSparks(Vector2 at, int count, SparkType type) =>
        AddGemSparks(type, count, at, ScoreToHealth);

    public void ManualUpdate() => mSparks.ManualUpdate();

    public void RemoveAllSparks() => mSparks.RemoveAll();

    /// <summary>
    /// Angle 0 points up and grows towards the left. The last arm serves the remaining direction,
    /// right.
    /// </summary>
    private static FloatRange Fan(SparkDirection direction) => direction switch
    {
        SparkDirection.Up => (-45, 45),
        SparkDirection.Left => (45, 135),
        SparkDirection.Down => (135, 225),
        _ => (225, 315),
    };
}
