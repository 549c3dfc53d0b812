using OrchardWorks.Machine;
using SkiaSharp;
using Svg.Skia;

namespace OrchardWorks.Tests;

public class FruitDrawingTests
{
    /// <summary>Points across each picture, in both directions, at which the pictures are compared.</summary>
    private const int Samples = 40;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "fruit-drawings");

    /// <summary>
    /// The cherry and the strawberry are both red, so only their shapes tell them apart. Each baked fruit must look
    /// more like the drawing named after its kind than like any other drawing of fruit.
    /// </summary>
    [Fact]
    public void Each_fruit_is_painted_from_the_drawing_that_bears_its_name()
    {
        var drawings = Directory.GetFiles(Folder, "*.svg").ToDictionary(file => Path.GetFileName(file), Render);
        var baked = BakedFrame.AllOf(Pictures.Gems, density: 72);
        var fruit = Enum.GetValues<GemType>().Where(type => !type.IsWildcard());
        Assert.All(fruit, type =>
        {
            string kind = Spelling($"{type}");
            string own = Assert.Single(drawings.Keys, file => Spelling(Path.GetFileNameWithoutExtension(file)) == kind);
            var frame = Sample(baked[(int)type]);
            string nearest = drawings.MinBy(drawing => Apart(frame, drawing.Value)).Key;
            Assert.True(own == nearest, $"The {type} on the board is painted from {nearest}, not from {own}.");
        });
    }

    /// <summary>A name as it is spelt, whatever the case, hyphens and doubled letters: BROCOLLI is broccoli.</summary>
    private static string Spelling(string name)
    {
        var letters = name.ToLowerInvariant().Where(char.IsLetter).ToArray();
        return new([.. letters.Where((letter, i) => i == 0 || letter != letters[i - 1])]);
    }

    /// <summary>A drawing stretched over the whole picture: premultiplied colour and opacity at each point.</summary>
    private static Vector4[] Render(string file)
    {
        using var svg = SKSvg.CreateFromFile(file);
        var picture = svg.Picture!;
        using var bitmap = new SKBitmap(new SKImageInfo(Samples, Samples, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Samples / picture.CullRect.Width, Samples / picture.CullRect.Height);
            canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
            canvas.DrawPicture(picture);
        }
        return [.. Points().Select(point =>
        {
            var pixel = bitmap.GetPixel(point.X, point.Y);
            float alpha = pixel.Alpha / 255f;
            return new Vector4(new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255 * alpha, alpha);
        })];
    }

    private static Vector4[] Sample(BakedFrame frame) => [.. Points().Select(point =>
    {
        var (colour, alpha) = frame[(new Vector2(point.X, point.Y) + new Vector2(0.5f)) / Samples];
        return new Vector4(colour * alpha, alpha);
    })];

    private static IEnumerable<(int X, int Y)> Points() =>
        from y in Enumerable.Range(0, Samples) from x in Enumerable.Range(0, Samples) select (x, y);

    private static float Apart(Vector4[] a, Vector4[] b) => a.Zip(b, Vector4.DistanceSquared).Sum();
}
