using OrchardWorks.Core;

namespace OrchardWorks.Frontend;

/// <summary>What sets one of the five game-services widgets apart from the others.</summary>
/// <param name="Scale">As a multiple of the plate's.</param>
/// <param name="IsNeeded">Whether it is to be shown, given that the intro is wanted.</param>
/// <param name="Picture">Its frame, or the first of its animation's.</param>
public sealed record GMSWidgetKind(
    SpriteSheet Sheet, Layer Layer, float Scale, Func<GameServices, bool> IsNeeded, Func<PersistentScript, int> Picture)
{
    private const int DISCONNECTED = 0, CONNECTED = 1;
    private const int PRESSABLE = 0, BLANK = 1;

    // The plate's path, which the others follow.
    private static readonly Pose PlateEntry = new(new(11.25f, 2.5f), scale: 3, alpha: 0);
    private static readonly Pose PlateRest = new(new(6.75f, 2.25f), scale: 2.5f);
    private static readonly Pose PlateExit = new(new(11.25f, 2.25f), scale: 0, alpha: 0);

    public static GMSWidgetKind BaseLayer { get; } = new(Pictures.ServicesPlate, Layer.ServicesPlate, Scale: 1,
        IsNeeded: _ => true,
        Picture: app => app.GameServices.IsSignedIn ? CONNECTED : DISCONNECTED);

    public static GMSWidgetKind SignInButton { get; } = new(Pictures.SignInButton, Layer.IntroButtons, Scale: 0.8f,
        IsNeeded: services => !services.IsSignedIn,
        Picture: app => (int)(app.GameServices.IsSigningIn ? LANGUAGES.US : app.Language.Number))
    { Press = GMSPresses.SignIn };

    public static GMSWidgetKind LeaderboardButton { get; } = new(
        Pictures.LeaderboardButton, Layer.IntroButtons, Scale: 0.8f,
        IsNeeded: services => services.IsSignedIn,
        Picture: app => IsBusy(app.GameServices) ? BLANK : PRESSABLE)
    { Press = GMSPresses.OpenLeaderboard };

    public static GMSWidgetKind SignOutButton { get; } = new(Pictures.SignOutButton, Layer.IntroButtons, Scale: 0.8f,
        IsNeeded: services => services.IsSignedIn,
        Picture: app => (int)app.Language.Number)
    { Drop = 0.6f, Press = GMSPresses.SignOut };

    public static GMSWidgetKind TimerIcon { get; } = new(Pictures.ServicesSpinner, Layer.ServicesSpinner, Scale: 0.6f,
        IsNeeded: IsBusy,
        Picture: _ => 0)
    { AnimationFrames = 4 };

    public static IReadOnlyList<GMSWidgetKind> All { get; } =
        [BaseLayer, SignInButton, LeaderboardButton, SignOutButton, TimerIcon];

    /// <summary>The left bound of the group, for whatever stands beside it.</summary>
    public static float BoundLeft => PlateRest.Position.X - 0.75f * PlateRest.Scale.X;

    /// <summary>How far below the plate's centre it hangs, as a multiple of the plate's scale.</summary>
    public float Drop { get; private init; }

    public int AnimationFrames { get; private init; } = 1;

    /// <summary>What a touch in its hot spot does, given whether the widget is at rest.</summary>
    public Action<PersistentScript, bool>? Press { get; private init; }

    public Pose Entry => Following(PlateEntry);

    public Pose Rest => Following(PlateRest);

    public Pose Exit => Following(PlateExit);

    private static bool IsBusy(GameServices services) => services.IsSigningIn || services.IsCoveringScreen;

    private Pose Following(Pose plate) =>
        plate with { Position = plate.Position - Drop * plate.Scale * Vector2.UnitY, Scale = plate.Scale * Scale };
}
