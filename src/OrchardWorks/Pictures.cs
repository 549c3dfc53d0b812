namespace OrchardWorks;

/// <summary>Every list of pictures in the game, with its size at scale 1. The baker paints exactly these.</summary>
public static class Pictures
{
    private static readonly List<SpriteSheet> Declared = [];

    // The machine
    public static readonly SpriteSheet MachineFrame = Sheet("machine-frame", 2);
    public static readonly SpriteSheet Gems = Sheet("gems", 24);
    public static readonly SpriteSheet Cog = Sheet("cog", 16, 2, 2);
    public static readonly SpriteSheet BlockedOverlay = Sheet("blocked-overlay", 8);
    public static readonly SpriteSheet TouchArrow = Sheet("touch-arrow", 6, 1.9f, 1.9f);
    public static readonly SpriteSheet Wheel = Sheet("wheel", 8);
    public static readonly SpriteSheet TimerHalf = Sheet("timer-half", 32, 0.5f, 1);
    public static readonly SpriteSheet PulseHalf = Sheet("pulse-half", 1, 0.5f, 1);

    // Effects
    public static readonly SpriteSheet CogDust = Sheet("cog-dust", 64);
    public static readonly SpriteSheet GemSparks = Sheet("gem-sparks", 64, 2, 2);
    public static readonly SpriteSheet ButtonSparks = Sheet("button-sparks", 64, 1.4f, 1.4f);
    public static readonly SpriteSheet UnderPulse = Sheet("under-pulse", 4);
    public static readonly SpriteSheet Explosion = Sheet("explosion", 8);
    public static readonly SpriteSheet Laser = Sheet("laser", 16);

    // The control panel
    public static readonly SpriteSheet Controls = Sheet("controls", 114);
    public static readonly SpriteSheet HealthBar = Sheet("health-bar", 16);

    // Display lettering
    public static readonly SpriteSheet Digits = Sheet("digits", 16, 1, 1.4f);
    public static readonly SpriteSheet CaptionWords = Sheet("caption-words", 2, 0.92f, 0.46f);
    public static readonly SpriteSheet FlyingScores = Sheet("flying-scores", 16, 2.4f, 0.8f);
    /// <summary>White light inside the figures of each flying score, to be tinted.</summary>
    public static readonly SpriteSheet FlyingScoreLights = Sheet("flying-score-lights", 16, 2.4f, 0.8f);
    public static readonly SpriteSheet GameOverLetters = Sheet("game-over-letters", 8, 1.4f, 1.6f);
    public static readonly SpriteSheet GameOverShade = Sheet("game-over-shade", 1, 3.2f, 3.2f);

    // The intro
    public static readonly SpriteSheet Starfield = Sheet("starfield", 1, 18, 10);
    public static readonly SpriteSheet OptionButtons = Sheet("option-buttons", 24);
    public static readonly SpriteSheet TitlePlate = Sheet("title-plate", 2);
    public static readonly SpriteSheet TitleWords = Sheet("title-words", 4, 2, 1);
    public static readonly SpriteSheet TableTitle = Sheet("table-title", 24, 3.15f, 1);
    public static readonly SpriteSheet TableLabels = Sheet("table-labels", 36, 1.6f, 0.5f);
    public static readonly SpriteSheet TableIcons = Sheet("table-icons", 3);
    public static readonly SpriteSheet TableUnderBar = Sheet("table-under-bar", 12);
    public static readonly SpriteSheet ServicesPlate = Sheet("services-plate", 2, 1.2f, 1.2f);
    public static readonly SpriteSheet SignInButton = Sheet("sign-in-button", 12);
    public static readonly SpriteSheet SignOutButton = Sheet("sign-out-button", 12, 1.2f, 0.36f);
    public static readonly SpriteSheet LeaderboardButton = Sheet("leaderboard-button", 2);
    public static readonly SpriteSheet ServicesSpinner = Sheet("services-spinner", 4);
    public static readonly SpriteSheet EdgeMask = Sheet("edge-mask", 1);
    public static readonly SpriteSheet WindowIcon = Sheet("window-icon", 1);

    // Dialogs
    /// <summary>Plain white, to be tinted.</summary>
    public static readonly SpriteSheet Solid = Sheet("solid", 1);
    /// <summary>Paper in a brass frame. Stretches as nine slices, which meet a quarter in from each side.</summary>
    public static readonly SpriteSheet DialogPanel = Sheet("dialog-panel", 1, 3, 3);
    /// <summary>A shallow rounded well in the paper. Stretches as nine slices.</summary>
    public static readonly SpriteSheet DialogWell = Sheet("dialog-well", 1);
    /// <summary>At rest, under the pointer and pressed: first in green enamel, then in teal. Nine slices.</summary>
    public static readonly SpriteSheet DialogButton = Sheet("dialog-button", 6, 1.2f, 1.2f);
    public static readonly SpriteSheet QuestionIcons = Sheet("question-icons", 4);
    /// <summary>The leaderboard's trophy, as a medallion like the questions' icons.</summary>
    public static readonly SpriteSheet SignInMedallion = Sheet("sign-in-medallion", 1);
    /// <summary>The sign-in button without its words, for the instructions' list: they would be too small.</summary>
    public static readonly SpriteSheet SignInKey = Sheet("sign-in-key", 1);
    public static readonly SpriteSheet Flags = Sheet("flags", 12, 1.5f, 1);
    public static readonly SpriteSheet ContinuePlate = Sheet("continue-plate", 6);
    public static readonly SpriteSheet ContinueButton = Sheet("continue-button", 5);
    /// <summary>The cog fills the middle three quarters; the rest is room for fruit that passes through.</summary>
    public static readonly SpriteSheet DemoCog = Sheet("demo-cog", 15);
    public static readonly SpriteSheet DemoArrow = Sheet("demo-arrow", 6);

    public static IReadOnlyList<SpriteSheet> All => Declared;

    private static SpriteSheet Sheet(string name, int frames, float width = 1, float height = 1)
    {
        Declared.Add(new(name, frames, new(width, height)));
        return Declared[^1];
    }
}
