namespace OrchardWorks.Baker;

/// <summary>Parts for the machine and its signs. Their brass has aged, so that it never outshines the fruit.</summary>
internal static class Fittings
{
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
        canvas.Fill(shape, Materials.Diagonal(box, colour.Lighter(0.07f), colour, colour.Darker(0.3f)));
        canvas.Bevel(shape, 9, SKColors.Black.Faded(0.45f), colour.Lighter(0.25f).Faded(0.4f));
        canvas.Moulding(shape, rim);
    }

    /// <summary>A dark opening with a moulding round it.</summary>
    public static void Well(this SKCanvas canvas, SKPath shape, float rim)
    {
        canvas.Recess(shape, Palette.Hollow, 10);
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

    /// <summary>Rivets at equal distances along the line, about <paramref name="spacing"/> apart.</summary>
    public static void Rivets(this SKCanvas canvas, SKPath line, float spacing, float radius)
    {
        using var measure = new SKPathMeasure(line);
        int count = (int)float.Round(measure.Length / spacing);
        for (int i = 0; i < count; i++)
            canvas.Rivet(measure.GetPosition((i + 0.5f) * measure.Length / count), radius);
    }

    /// <summary>A spoked wheel of the works.</summary>
    public static void GearWheel(this SKCanvas canvas, SKPoint centre, float radius, int teeth, float tarnish = 0)
    {
        var spokes = Shapes.Star(6, radius * 1.2f, radius * 0.2f).Plus(Shapes.Circle(default, radius * 0.3f));
        var windows = Shapes.Circle(default, radius * 0.62f).Minus(spokes);
        var wheel = Shapes.RoundedGear(teeth, radius).Minus(windows).Moved(centre);
        var groove = Shapes.Circle(centre, radius * 0.72f);
        canvas.Shadow(wheel, 4);
        canvas.Stroke(wheel, Tarnish, 5);
        canvas.Brass(wheel, 3);
        canvas.Stroke(groove.Moved(0.8f, 1.1f), Palette.BrassLight, 1.6f);
        canvas.Stroke(groove, Palette.BrassShadow, 1.6f);
        canvas.Rivet(centre, radius * 0.14f);
        canvas.Fill(wheel, Tarnish.Faded(tarnish));
    }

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
