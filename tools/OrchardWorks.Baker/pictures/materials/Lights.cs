namespace OrchardWorks.Baker;

/// <summary>The kinds of light that effects and scenery are made of.</summary>
internal static class Lights
{
    private static readonly SKBlender Uncovering = SKRuntimeEffect.CreateBlender("""
        half4 main(half4 cover, half4 painted) { return half4(painted.rgb, painted.a * cover.a); }
        """, out _).ToBlender();

    /// <summary>A round glow that is gone at <paramref name="radius"/>.</summary>
    public static void Halo(this SKCanvas canvas, SKPoint centre, float radius, SKColor colour) =>
        canvas.Fill(Shapes.Circle(centre, radius), Materials.Radial(centre, radius,
            colour, colour.Faded(0.8f), colour.Faded(0.42f), colour.Faded(0.13f), colour.Faded(0)));

    /// <summary>A four-pointed twinkle, white at the heart.</summary>
    public static void Glint(this SKCanvas canvas, SKPoint centre, float radius, SKColor colour)
    {
        var rays = Shapes.Parse("M0-1C.08-.1.1-.08 1 0C.1.08.08.1 0 1C-.08.1-.1.08-1 0C-.1-.08-.08-.1 0-1Z")
            .Placed(centre, radius);
        canvas.Halo(centre, radius * 0.85f, colour.Faded(0.85f));
        canvas.Fill(rays, Materials.Radial(centre, radius,
            SKColors.White, colour.Lighter(0.75f), colour.Lighter(0.3f).Faded(0.5f)));
    }

    /// <summary>A thread of electricity through the points.</summary>
    public static void Filament(this SKCanvas canvas, IEnumerable<SKPoint> points, SKColor colour, float width)
    {
        var thread = Shapes.Line(points);
        canvas.Stroke(thread, colour, width * 2.4f, blur: width);
        canvas.Stroke(thread, colour.Lighter(0.85f), width);
    }

    /// <summary>Lays a shader over what is already painted, and nowhere else.</summary>
    public static void Glaze(this SKCanvas canvas, SKShader shader)
    {
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(paint);
    }

    /// <summary>Lets scenery sink into the night at its edges, where the masks of an odd-shaped screen begin.</summary>
    public static void Vignette(this SKCanvas canvas, SKRect scenery)
    {
        const float Reach = 60;
        var (night, all) = (Palette.Night, Shapes.Rectangle(scenery));
        SKColor[] fade = [night, night.Faded(0.5f), night.Faded(0.2f), night.Faded(0.05f), night.Faded(0)];
        SKPoint near = scenery.Location, far = new(scenery.Right, scenery.Bottom);
        foreach (var inwards in (ReadOnlySpan<SKPoint>)[new(Reach, 0), new(0, Reach)])
        {
            canvas.Fill(all, Materials.Linear(near, near + inwards, fade));
            canvas.Fill(all, Materials.Linear(far, far - inwards, fade));
        }
    }

    /// <summary>
    /// Turns what is painted into light. It keeps its premultiplied colour but hides only a share of what is behind
    /// it, so on screen it adds to its ground, stays bright as it fades and burns towards white where it overlaps.
    /// </summary>
    public static void Shine(this SKCanvas canvas, float cover)
    {
        using var paint = new SKPaint { Color = SKColors.Black.Faded(cover), Blender = Uncovering };
        canvas.DrawPaint(paint);
    }
}
