/*
 * Builds all its pictures in the constructor and then, in each frame, derives their size, turn and
 * fading from the time elapsed, so no animation keeps state of its own. The cogs turn first, the
 * fruit pops up one after another, and the points follow with a pulsing ring. A shrinking bar
 * shows the time left. The card closes as finished when time is up, or as skipped on a press or
 * back.
 */
using OrchardWorks.Core;
using OrchardWorks.Machine;

namespace OrchardWorks.Desktop;

/// <summary>An interstitial without words: fruit pops into a pattern on the cogs, with its points beside it.</summary>
public sealed class PatternCard : ServiceScreen<ShowResult>
{
    public const float Duration = 4;

    private const float PixelsPerUnit = 62, FruitScale = 0.68f, PointsScale = 1.7f;
    private const float CogTurnTime = 0.35f, FruitInterval = 0.08f, PopTime = 0.3f, PopOvershoot = 0.5f;
    private const float SwayDegrees = 7, SwayDegreesPerSecond = 240, SwayLag = 50;
    private const float RingSize = 290, RingsPerSecond = 0.8f;

    private static readonly Vector2 PanelSize = new(850, 560);
    private static readonly Box Stage = new(0, 20, 764, 432);
    private static readonly Vector2 GridCentre = new(-165, 20), PointsCentre = new(205, 20);
    private static readonly Box TimeTrack = new(0, -221, 752, 22);
    private static readonly Rgb Dusk = Rgb.Hex(0x6A7090), Idle = Rgb.Hex(0x585C6C), Gold = Rgb.Hex(0xFFD75A);

    private readonly List<Image> mTurningCogs = [];

    /// <summary>The fruit and last the points, each with its full size.</summary>
    private readonly List<(Image Picture, Vector2 Size)> mPopping = [];

    private readonly Image mRing;
    private readonly Image mTimeLeft;
    private float mElapsed;

    public PatternCard(Pattern pattern, Action<ShowResult> completed) : base(PanelSize, completed)
    {
        var example = PatternExample.Of(pattern);
        AddReadout(Stage);
        Add(new Image(Pictures.Starfield, Stage.Inset(11, 11)) { Tint = Dusk });
        foreach (var centre in PatternExample.CogCentres)
        {
            var cog = Add(new Image(Pictures.Cog, new(PlaceOf(centre), Pictures.Cog.Size * PixelsPerUnit)));
            // A cog turns only if the example has a cell on it; the others are dimmed and stay
            // still.
            if (example.Cells.Any(cell => PatternExample.CogOf(cell) == PatternExample.CogOf(centre)))
                mTurningCogs.Add(cog);
            else
                cog.Tint = Idle;
        }
        foreach (var (cell, fruit) in example.Cells.Zip(example.Fruit))
            AddPopping(Pictures.Gems, (int)fruit, PlaceOf(cell), FruitScale);
        mRing = Add(new Image(Pictures.UnderPulse, new(PointsCentre, Vector2.Zero)));
        // Must be added after all the fruit: the place in the list sets the moment of popping, and
        // the ring takes its time from the last entry.
        AddPopping(Pictures.FlyingScores, (int)pattern.Score, PointsCentre, PointsScale).Tint = Gold;

        AddWell(TimeTrack.Inset(-4, -4));
        float radius = TimeTrack.Size.Y / 2;
        mTimeLeft = Add(new Image(Pictures.DialogButton, TimeTrack, (int)Enamel.Green) { Corner = radius });
    }

    protected override void EveryFrame()
    {
        mElapsed += Time.Delta;
        // Starts a quarter turn away and comes to rest upright after 0.35 seconds, just as the
        // first fruit pops.
        foreach (var cog in mTurningCogs)
            cog.Rotation = Curve.CURVE_DECEL.Between(90, 0, Math.Min(mElapsed / CogTurnTime, 1));
        for (int i = 0; i < mPopping.Count; i++)
        {
            var (picture, size) = mPopping[i];
            float popped = Math.Min(TimeSincePop(i) / PopTime, 1);
            // The sine adds up to half the full size midway through the pop and nothing at its
            // end, so the picture swells past its size and settles.
            float swell = Curve.CURVE_DECEL.At(popped) + PopOvershoot * Angle.Sin(180 * popped);
            picture.Box = picture.Box with { Size = size * swell };
            // Each picture sways 50 degrees of phase behind the one before, about 0.2 seconds, so
            // the motion runs through them like a wave.
            picture.Rotation = SwayDegrees * Angle.Sin(mElapsed * SwayDegreesPerSecond - i * SwayLag);
        }
        // Runs from 0 up to 1 every 1.25 seconds, and stays at 0 until the points pop. The ring
        // fades out completely as it reaches 1, which hides the jump back.
        float spread = TimeSincePop(mPopping.Count - 1) * RingsPerSecond % 1;
        mRing.Box = new(PointsCentre, new(RingSize * Curve.CURVE_DECEL.At(spread)));
        mRing.Alpha = 1 - spread * spread;

        // It ends as a bead as wide as it is high: any narrower and its corners would be squashed.
        float width = float.Lerp(TimeTrack.Size.X, TimeTrack.Size.Y, mElapsed / Duration);
        mTimeLeft.Box = InReadingOrder(Box.Between(TimeTrack.Min, new(TimeTrack.Min.X + width, TimeTrack.Max.Y)));
        if (mElapsed >= Duration)
            Close(ShowResult.Finished);
    }

    /// <summary>
    /// Close counts only once, so a press in the card's last moments cannot report a second result.
    /// </summary>
    protected override void OnPress() => Close(ShowResult.Skipped);

    protected override void OnBack() => Close(ShowResult.Skipped);

    private static Vector2 PlaceOf(Cell cell) => GridCentre + PatternExample.OffsetOf(cell) * PixelsPerUnit;

    /// <summary>
    /// The picture starts with no size, so its full size is kept in the list for EveryFrame to
    /// scale.
    /// </summary>
    private Image AddPopping(SpriteSheet sheet, int frame, Vector2 centre, float scale)
    {
        var picture = Add(new Image(sheet, new(centre, Vector2.Zero), frame));
        mPopping.Add((picture, sheet.Size * scale * PixelsPerUnit));
        return picture;
    }

    /// <summary>
    /// Zero until the picture's turn comes. Index 3, for example, pops at 0.35 + 3 * 0.08 = 0.59
    /// seconds.
    /// </summary>
    private float TimeSincePop(int index) => Math.Max(mElapsed - CogTurnTime - index * FruitInterval, 0);
}
