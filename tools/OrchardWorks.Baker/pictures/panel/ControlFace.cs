using OrchardWorks.Controls;
using static OrchardWorks.Controls.ITEM_TYPES;

namespace OrchardWorks.Baker;

/// <summary>What a lit control and its socket share: shape, colour and symbol, at the size it is drawn.</summary>
internal sealed record ControlFace(ControlLayout Layout)
{
    public const float PipsDrop = 31;

    /// <summary>Its centre on the machine frame.</summary>
    public SKPoint Centre => new(Layout.Position.X * Artwork.Unit, -Layout.Position.Y * Artwork.Unit);

    public SKPath Shape => Shapes.Polygon(ControlOutlines.Of(Layout.Type).Corners
        .Select(corner => corner * Layout.Size * Artwork.Unit)
        .Select(corner => new SKPoint(corner.X, -corner.Y)));

    /// <summary>Its shape where it stands on the machine frame.</summary>
    public SKPath Footprint => Place(Shape);

    public SKColor Colour => Layout.Type switch
    {
        <= LOGO_BTM => Palette.Red.Darker(0.15f),
        <= HOLD_RGT => Palette.Orange,
        <= SPIN_RGT => Palette.Green,
        <= BTM_ROW_LFT_ARROW => Palette.Laser,
        WIND_BUTTON or (>= WIND_ACCUMULATOR_1 and <= WIND_ACCUMULATOR_5) => Palette.Wind,
        LIGHTNING_BUTTON or >= LIGHTNING_ACCUMULATOR_1 => Palette.Lightning,
        WILDCARD => Palette.BrassLight,
        >= SCORE_100 and <= SCORE_5000 => Palette.Purple,
        _ => Palette.Blue.Cooled(0.2f).Mix(Palette.Purple, 0.12f),
    };

    /// <summary>The number on a score button.</summary>
    public string? Number => Layout.Type switch
    {
        SCORE_100 => "100",
        SCORE_500 => "500",
        SCORE_1000 => "1000",
        SCORE_5000 => "5000",
        _ => null,
    };

    /// <summary>On a hold or spin button, the pips of its chute.</summary>
    public SKPath? Pips => Layout.Type is >= HOLD_LFT and <= SPIN_RGT
        ? Glyphs.Pips((Layout.Type - HOLD_LFT) % 3 + 1).Moved(0, PipsDrop)
        : null;

    public static ControlFace Of(ITEM_TYPES type) => new(ControlLayout.Of(type));

    public static IEnumerable<ControlFace> Range(ITEM_TYPES first, ITEM_TYPES last) =>
        ControlLayout.All.Take((int)first..((int)last + 1)).Select(layout => new ControlFace(layout));

    /// <summary>Moves a shape from the control's picture to the machine frame.</summary>
    public SKPath Place(SKPath shape) =>
        shape.Transformed(SKMatrix.CreateScaleTranslation(Layout.FlipFactor, 1, Centre.X, Centre.Y));

    /// <summary>The symbol, if it has one, at a <paramref name="phase"/> of its movement from 0 to 1.</summary>
    public SKPath? Glyph(float phase) => (Layout.Type switch
    {
        QUIT => Glyphs.Cross(),
        >= HOLD_LFT and <= HOLD_RGT => Glyphs.Pause(phase),
        >= SPIN_LFT and <= SPIN_RGT => Glyphs.Reel(phase),
        >= TOP_ROW_RGT_ARROW and <= BTM_ROW_LFT_ARROW => Glyphs.Beam(phase),
        WIND_BUTTON => Glyphs.Gust(phase),
        LIGHTNING_BUTTON => Glyphs.Bolt(phase),
        ROTATE_CW => Glyphs.Turn(phase),
        ROTATE_CCW => Glyphs.Turn(phase).Mirrored(),
        WILDCARD => Glyphs.Star(phase),
        _ => null,
    })?.Scaled(Layout.Size);

    /// <summary>The room for its number, which swells with the phase.</summary>
    public SKRect NumberBox(float phase)
    {
        var box = Shape.Bounds;
        return SKRect.Inflate(box, box.Width * (0.025f * phase - 0.085f), box.Height * (0.025f * phase - 0.19f));
    }
}
