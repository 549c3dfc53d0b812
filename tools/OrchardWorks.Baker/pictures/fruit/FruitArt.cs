using OrchardWorks.Machine;

namespace OrchardWorks.Baker;

/// <summary>The eighteen fruit and the six wildcard stars.</summary>
internal static class FruitArt
{
    /// <summary>The drawing of each fruit, named by its type so that no two can change places unseen.</summary>
    private static string FileOf(GemType fruit) => fruit switch
    {
        GemType.CHERRY => "cherry",
        GemType.ORANGE => "orange",
        GemType.LEMON => "lemon",
        GemType.WATERMELON => "watermelon",
        GemType.BLUEBERRY => "blueberry",
        GemType.BLACKBERRY => "blackberry",
        GemType.MELONSLICE => "melon-slice",
        GemType.CARROT => "carrot",
        GemType.BANANA => "banana",
        GemType.APPLE => "apple",
        GemType.GRAPES => "grapes",
        GemType.AUBERGINE => "aubergine",
        GemType.STRAWBERRY => "strawberry",
        GemType.PUMPKIN => "pumpkin",
        GemType.SWEETCORN => "sweetcorn",
        GemType.BROCOLLI => "broccoli",
        GemType.CABBAGE => "cabbage",
        GemType.PLUM => "plum",
        _ => throw new ArgumentOutOfRangeException(nameof(fruit), fruit, "Only fruit has a drawing."),
    };

    public static Artwork[] All =>
    [
        new(Pictures.Gems, Atlas.Play, 0.75f, (canvas, bounds, frame) => Draw(canvas, (GemType)frame, bounds)),
    ];

    /// <summary>Paints a fruit or a star with its contact shadow, all inside the box.</summary>
    public static void Draw(SKCanvas canvas, GemType gemType, SKRect box)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(box.Width / 100, box.Height / 100);
        if (gemType >= GemType.STAR_RED)
        {
            WildcardStar.Paint(canvas, gemType - GemType.STAR_RED);
            return;
        }

        using var shadow = SKImageFilter.CreateDropShadow(0.8f, 1.3f, 0.8f, 0.8f, SKColors.Black.Faded(0.55f));
        using var shadowed = new SKPaint { ImageFilter = shadow };
        canvas.SaveLayer(new SKRect(-50, -50, 50, 50), shadowed);
        canvas.DrawSvg($"fruit/{FileOf(gemType)}", SKRect.Create(-49, -49.3f, 97, 97));
    }
}
