using OrchardWorks.Machine;
using static OrchardWorks.Machine.GemType;

namespace OrchardWorks.Baker;

/// <summary>The cog of the instructions, with fruit passing through it to the left or upwards.</summary>
internal static class DemoCog
{
    /// <summary>A run of frames moves the band by all three of its fruit, so it ends as it began.</summary>
    private const int BandLength = 3;
    private const float CogShare = 0.75f;
    private const float FruitHalf = 33;

    private static readonly GemType[] Row = [ORANGE, STRAWBERRY, APPLE], Column = [LEMON, STRAWBERRY, GRAPES];

    /// <summary>A colour matrix: a row each for red, green, blue and alpha.</summary>
    private static readonly float[] Spotlight =
    [
        1.5f, 0, 0, 0, 0,
        0, 1.5f, 0, 0, 0,
        0, 0, 1.3f, 0, 0,
        0, 0, 0, 1, 0,
    ];

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        var (along, progress) = Cog.Slide(frame);
        var (moving, resting) = along.X > 0 ? (Row, Column) : (Column, Row);
        float slots = -progress * BandLength;

        canvas.Scale(CogShare * bounds.Width / (2 * Cog.Radius));
        canvas.Fill(Shapes.Circle(0, 0, 0.95f * Cog.Radius), Palette.Hollow.Faded(0.6f), blur: 6);

        // Here the cog is the subject, so it gets more light than it has in the machine.
        using var spotlit = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(Spotlight) };
        canvas.SaveLayer(spotlit);
        Cog.Draw(canvas, along, slots);
        canvas.Restore();

        DrawFruit(canvas, resting[0], new(along.Y, along.X), -1);
        DrawFruit(canvas, resting[^1], new(along.Y, along.X), 1);
        for (int i = 0; i < 2 * BandLength; i++)
            DrawFruit(canvas, moving[i % BandLength], along, i - 1 + slots);
    }

    /// <summary>Fruit fades beyond the outer sockets and is gone before it would reach the picture's edge.</summary>
    private static void DrawFruit(SKCanvas canvas, GemType gemType, SKPoint along, float slot)
    {
        float opacity = (1.62f - Math.Abs(slot)) * 2;
        if (opacity <= 0)
            return;

        var box = Shapes.Square(Cog.SlotCentre(along, slot), FruitHalf);
        using var fading = new SKPaint { Color = SKColors.White.Faded(opacity) };
        canvas.SaveLayer(box, fading);
        FruitArt.Draw(canvas, gemType, box);
        canvas.Restore();
    }
}
