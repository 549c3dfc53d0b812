using OrchardWorks.Desktop;

namespace OrchardWorks.Playtest;

/// <summary>All the patterns with their points on one sheet, for the README.</summary>
internal sealed class PatternChart : Canvas
{
    private const int Columns = 9;
    private const float PixelsPerUnit = 21;

    private static readonly Vector2 Pitch = new(140, 176);

    public PatternChart() : base(new(1280, 720))
    {
        Add(new Image(Pictures.Solid, Everywhere) { Tint = Rgb.Hex(0x12343B) });
        foreach (var (index, pattern) in Patterns.All.OrderBy(pattern => pattern.Id).Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var centre = new Vector2(column - 4, 1.5f - row) * Pitch + new Vector2(0, 16);
            foreach (var cell in PatternExample.CogCentres)
                Add(new Image(Pictures.Cog, new(PlaceOf(cell), Pictures.Cog.Size * PixelsPerUnit)) { Alpha = 0.45f });

            var example = PatternExample.Of(pattern);
            foreach (var (cell, fruit) in example.Cells.Zip(example.Fruit))
                Add(new Image(Pictures.Gems, new(PlaceOf(cell), new(0.85f * PixelsPerUnit)), (int)fruit));

            var points = new Box(centre - new Vector2(0, 80), Pictures.FlyingScores.Size * 2 * PixelsPerUnit);
            Add(new Image(Pictures.FlyingScores, points, (int)pattern.Score));

            Vector2 PlaceOf(Cell cell) => centre + PatternExample.OffsetOf(cell) * PixelsPerUnit;
        }
    }
}
