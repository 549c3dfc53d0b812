namespace OrchardWorks.Controls;

/// <summary>A piece of the logo: its colour shimmers, and now and then a swell runs down the three of them.</summary>
/// <param name="ColourPerSecond">How fast red, green and blue each sink to their minimum and rise again.</param>
/// <param name="AngleOnScaleWave">How far behind the top piece it swells, in degrees.</param>
internal sealed record LogoAnimation(Rgb ColourPerSecond, float AngleOnScaleWave)
{
    private const float LOGO_R_MIN = 0.85f, LOGO_G_MIN = 0.75f, LOGO_B_MIN = 0.80f;
    private const float LOGO_SCALE_WAVE_INC_PER_SEC = 50;
    private const float LOGO_SCALE_WAVE_MAX_ANGLE = 540;
    private const float LOGO_SCALE_WAVE_MAX_EFFECTIVE_ANGLE = 180;
    private const float LOGO_SCALE_WAVE_AMPLITUDE = 0.5f;

    /// <summary>Null for an item that is no piece of the logo.</summary>
    public static LogoAnimation? Of(ITEM_TYPES type) => type switch
    {
        ITEM_TYPES.LOGO_TOP => new(new(0.05f, 0.15f, 0.10f), AngleOnScaleWave: 0),
        ITEM_TYPES.LOGO_MID => new(new(0.10f, 0.05f, 0.15f), AngleOnScaleWave: 40),
        ITEM_TYPES.LOGO_BTM => new(new(0.15f, 0.10f, 0.05f), AngleOnScaleWave: 80),
        _ => null,
    };

    public Rgb ColourAfter(float seconds) => new(
        Channel(LOGO_R_MIN, ColourPerSecond.R * seconds),
        Channel(LOGO_G_MIN, ColourPerSecond.G * seconds),
        Channel(LOGO_B_MIN, ColourPerSecond.B * seconds));

    public float ScaleAfter(float seconds)
    {
        float angle = LOGO_SCALE_WAVE_INC_PER_SEC * seconds % LOGO_SCALE_WAVE_MAX_ANGLE - AngleOnScaleWave;
        bool isSwelling = angle is >= 0 and < LOGO_SCALE_WAVE_MAX_EFFECTIVE_ANGLE;
        return isSwelling ? 1 + LOGO_SCALE_WAVE_AMPLITUDE * Angle.Sin(angle) : 1;
    }

    private static float Channel(float minimum, float travelled) =>
        float.Lerp(1, minimum, Wave.Triangle(travelled / (2 * (1 - minimum))));
}
