using OrchardWorks.Controls;
using OrchardWorks.Frontend;

namespace OrchardWorks.Playtest;

/// <summary>Does all that a player, a window manager or a slow computer might do, at the worst moments.</summary>
internal sealed class Monkey(HeadlessGame game, Random random)
{
    /// <summary>More than the game follows.</summary>
    private const int Fingers = Input.MaxFingers + 2;

    private const float ShortestFrame = 0.001f, LongestFrame = GameEngine.MaxDeltaTime;

    /// <summary>In the calm ones the bot gets far enough to light the powers that the wild ones then abuse.</summary>
    private static readonly Mood[] Moods =
    [
        new(Longest: 900, Touches: 0, Escapes: 0, Resizes: 0),
        new(Longest: 400, Touches: 0, Escapes: 0, Resizes: 0.02f),
        new(Longest: 60, Touches: 2, Escapes: 0, Resizes: 0.05f),
        new(Longest: 20, Touches: 30, Escapes: 0, Resizes: 0.1f),
        new(Longest: 30, Touches: 8, Escapes: 0, Resizes: 0.1f, PushesBotAside: true),
        new(Longest: 40, Touches: 6, Escapes: 0.3f, Resizes: 0.3f, PushesBotAside: true),
        new(Longest: 10, Touches: 15, Escapes: 2, Resizes: 1),
    ];

    /// <summary>The shortest and the longest frame of a spell.</summary>
    private static readonly (float, float)[] Paces =
    [
        (1 / 60f, 1 / 60f), (1 / 30f, 1 / 30f), (ShortestFrame, 0.03f), (LongestFrame, LongestFrame),
        (ShortestFrame, LongestFrame), (ShortestFrame, LongestFrame),
    ];

    private static readonly Vector2[] Screens =
    [
        new(1280, 720), new(3840, 2160), new(720, 1280), new(5000, 300),
        new(1, 1), new(0, 0), new(800, 0), new(0, 600),
    ];

    private readonly Vector2?[] mFingers = new Vector2?[Fingers];
    private Mood mMood = Moods[0];
    private (float Shortest, float Longest) mPace;
    private float mSpellToGo;

    public bool PushesBotAside => mMood.PushesBotAside;

    /// <summary>To be called before each step of the game.</summary>
    public void Act()
    {
        mSpellToGo -= game.FrameTime;
        if (mSpellToGo <= 0)
            ChangeMood();
        game.FrameTime = random.Range(mPace.Shortest, mPace.Longest);

        for (int touches = TimesThisFrame(mMood.Touches); touches > 0; touches--)
            UseFinger(random.Next(1 + random.Next(Fingers)));
        if (TimesThisFrame(mMood.Escapes) > 0)
            game.Engine.Events.BackKeyDown();
        if (TimesThisFrame(mMood.Resizes) > 0)
            game.Engine.ScreenSize = random.Pick(Screens);
        else if (game.Engine.ScreenSize is { X: 0 } or { Y: 0 } && TimesThisFrame(perSecond: 1) > 0)
            game.Engine.ScreenSize = Screens[0];
    }

    private int TimesThisFrame(float perSecond) => (int)(perSecond * game.FrameTime + random.NextDouble());

    private void ChangeMood()
    {
        (mMood, mPace) = (random.Pick(Moods), random.Pick(Paces));
        mSpellToGo = random.Range(0, mMood.Longest);

        // As when the window loses the focus.
        game.Engine.Events.ReleaseAll();
        Array.Clear(mFingers);
    }

    private void UseFinger(int finger)
    {
        ref var at = ref mFingers[finger];
        if (at is null)
        {
            at = Target();
            game.Press(at.Value, finger);
        }
        else if (random.OneIn(2))
        {
            at += random.Scatter(0.7f);
            game.MoveTo(at.Value, finger);
        }

        if (random.OneIn(3))
        {
            game.Release(finger);
            at = null;
        }
    }

    /// <summary>Mostly something that answers to a touch.</summary>
    private Vector2 Target()
    {
        if (random.OneIn(10))
            return random.Scatter(10);
        if (game.Engine.Canvases.Topmost?.Widgets.OfType<Button>().ToArray() is [_, ..] buttons && !random.OneIn(3))
            return game.PlaceOf(random.Pick(buttons));
        if (game.App.IsGameControllerOnIntro)
        {
            return random.OneIn(3)
                ? random.Pick(GMSWidgetKind.All).Rest.Position
                : random.Pick(OptionLayout.ON_DATA).Rest.Centre;
        }

        // Only a mood that would press Escape aims for the quit button.
        var control = random.Pick(ControlLayout.All);
        return random.OneIn(3) && (control.Type != ITEM_TYPES.QUIT || mMood.Escapes > 0)
            ? control.Position
            : random.Pick(Cell.AllSlots).Position + random.Scatter(0.5f);
    }

    /// <summary>For how many seconds at most, and how often a second it does each thing.</summary>
    private sealed record Mood(float Longest, float Touches, float Escapes, float Resizes, bool PushesBotAside = false);
}
