namespace OrchardWorks.Baker;

/// <summary>The machine's parts. Their brass has aged, so that it never outshines the fruit.</summary>
internal static class Fittings
{
    public static readonly SKColor Hollow = 0xFF060D14, Lacquer = 0xFF101B36;

    private static readonly SKColor Copper = 0xFFA85A32, Tarnish = 0xFF1C1206;

    /// <summary>A round brass bar that follows the line.</summary>
    public static void Moulding(this SKCanvas canvas, SKPath line, float width) =>
        canvas.Rod(line, width, Palette.Brass, Palette.BrassLight);

    public static void Pipe(this SKCanvas canvas, SKPath line, float width) =>
        canvas.Rod(line, width, Copper, Copper.Mix(Palette.Cream, 0.65f));

    /// <summary>A flat piece of brass standing on what is behind it.</summary>
    public static void Casting(this SKCanvas canvas, SKPath shape, float tarnish = 0.2f)
    {
        canvas.Shadow(shape, 3);
        canvas.Brass(shape, 1.8f);
        canvas.Fill(shape, Tarnish.Faded(tarnish));
    }

    /// <summary>A raised field of colour with a moulding round it.</summary>
    public static void Plate(this SKCanvas canvas, SKPath shape, SKColor colour, float rim = 5.5f)
    {
        var box = shape.Bounds;
        canvas.Shadow(shape, 7);
        canvas.Fill(shape, Materials.Linear(
            new(box.Left, box.Top), new(box.Right, box.Bottom), colour.Lighter(0.07f), colour, colour.Darker(0.3f)));
        canvas.Bevel(shape, 9, SKColors.Black.Faded(0.45f), colour.Lighter(0.25f).Faded(0.4f));
        canvas.Moulding(shape, rim);
    }

    /// <summary>A dark opening with a moulding round it.</summary>
    public static void Well(this SKCanvas canvas, SKPath shape, float rim)
    {
        canvas.Recess(shape, Hollow, 10);
        canvas.Moulding(shape, rim);
    }

    /// <summary>Brass off the lathe, such as a collar or a fin, with its axis upright or lying.</summary>
    public static void Turned(this SKCanvas canvas, SKPath shape, bool lying = false)
    {
        var (box, brass) = (shape.Bounds, Palette.Brass);
        canvas.Shadow(shape, 2);
        canvas.Stroke(shape, Tarnish, 2);
        SKPoint across = lying ? new(box.Left, box.Bottom) : new(box.Right, box.Top);
        canvas.Fill(shape, Materials.Linear(box.Location, across,
            Palette.BrassShadow, brass, brass.Mix(Palette.BrassLight, 0.8f), brass.Darker(0.1f), brass.Darker(0.35f),
            Palette.BrassShadow.Darker(0.25f), brass.Darker(0.4f)));
        canvas.Bevel(shape, 1.2f, Palette.BrassLight.Faded(0.6f), Tarnish.Faded(0.6f));
    }

    /// <summary>The reflection on the upper half of a piece of glass.</summary>
    public static void Gloss(this SKCanvas canvas, SKPath shape, float strength)
    {
        var box = shape.Bounds;
        var pane = shape.Grown(-1.5f - 0.04f * Math.Min(box.Width, box.Height));
        var sky = Shapes.Circle(box.MidX - box.Width * 0.3f, box.MidY - box.Width * 1.2f, box.Width * 1.2f);
        canvas.Fill(pane.Op(sky, SKPathOp.Intersect), Materials.Linear(new(box.MidX - box.Width * 0.15f, box.Top),
            new(box.MidX, box.MidY), SKColors.White.Faded(strength), SKColors.White.Faded(strength * 0.15f)));
    }

    /// <summary>Rivets at equal distances along the line, about <paramref name="spacing"/> apart.</summary>
    public static void Rivets(this SKCanvas canvas, SKPath line, float spacing, float radius)
    {
        using var measure = new SKPathMeasure(line);
        int count = (int)float.Round(measure.Length / spacing);
        for (int i = 0; i < count; i++)
        {
            var at = measure.GetPosition((i + 0.5f) * measure.Length / count);
            canvas.Rivet(at.X, at.Y, radius);
        }
    }

    /// <summary>A spoked wheel of the works, seen in the shade.</summary>
    public static void Gear(this SKCanvas canvas, float x, float y, float radius, float tarnish)
    {
        const int Spokes = 6;
        int teeth = (int)(radius / 3.4f);
        var wheel = Shapes.Polygon(Enumerable.Range(0, 4 * teeth)
            .Select(i => Shapes.Polar(i % 4 < 2 ? radius : radius - 9, i * 90f / teeth)));
        var windows = Shapes.Circle(0, 0, radius * 0.82f - 9).Minus(Shapes.Circle(0, 0, radius * 0.24f));
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            var line = Shapes.Polygon([default, Shapes.Polar(radius, x + spoke * 360f / Spokes)], closed: false);
            windows = windows.Minus(line.Thickened(radius * 0.13f));
        }
        canvas.Casting(wheel.Minus(windows).Minus(Shapes.Circle(0, 0, radius * 0.08f)).Moved(x, y), tarnish);
    }

    public static SKPath Mirrored(this SKPath shape) => shape.Transformed(SKMatrix.CreateScale(-1, 1));

    private static void Rod(this SKCanvas canvas, SKPath line, float width, SKColor body, SKColor light)
    {
        int layers = 3 + (int)(width * 0.8f);
        canvas.Stroke(line.Moved(width * 0.25f, width * 0.4f), SKColors.Black.Faded(0.6f), width * 1.1f, width * 0.3f);
        canvas.Stroke(line, Tarnish, width + 2);
        for (int layer = 0; layer < layers; layer++)
        {
            float height = layer / (layers - 1f);
            var colour = body.Darker(0.55f).Mix(body, height * 1.6f).Mix(light, height * 2.5f - 1.5f);
            using var pen = Materials.Pen(width * (1 - 0.84f * height));
            pen.Shader = Sheen(colour);
            canvas.DrawPath(line.Moved(-width * 0.13f * height, -width * 0.18f * height), pen);
        }
    }

    /// <summary>Slanting bands of light and shade that run across the whole machine.</summary>
    private static SKShader Sheen(SKColor colour) => SKShader.CreateLinearGradient(
        default, new(90, 70), [colour, colour.Darker(0.18f), colour.Darker(0.42f)], SKShaderTileMode.Mirror);
}
