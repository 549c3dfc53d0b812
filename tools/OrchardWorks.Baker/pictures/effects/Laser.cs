namespace OrchardWorks.Baker;

/// <summary>
/// The pieces of a laser beam. Each is drawn running to the right and turned if need be. Every open end shows the
/// same plain, symmetric beam, so that any two pieces meet whichever way they are mirrored.
/// </summary>
internal static class Laser
{
    private static readonly SKColor Colour = 0xFFFF5C8E;

    private const int AtArrow = 0, HorizontalEnd = 5, FirstJoin = 6, FourWayJoin = 9;
    private const int VerticalEndDown = 14, VerticalEndUp = 15;
    private const float Half = Artwork.Unit / 2;
    private const float GlowReach = 34, TipFade = 26;

    /// <summary>Pieces are drawn 5 per cent too long; this much of each end lies on its neighbour.</summary>
    private const float Overlap = Artwork.Unit * 0.05f / 1.05f;
    private const float Seam = Half - Overlap / 2;

    /// <summary>A join keeps its size, but its neighbours and their cross-fades are usually squeezed.</summary>
    private const float JoinCrossFade = 0.55f * Overlap;

    /// <summary>The beam's colours from the edge of its glow (0) to its axis (1).</summary>
    private static readonly (float Depth, SKColor Colour)[] Profile =
    [
        (0, Palette.Laser.Faded(0)),
        (0.22f, Palette.Laser.Faded(0.1f)),
        (0.45f, Palette.Laser.Faded(0.34f)),
        (0.65f, Palette.Laser.Faded(0.72f)),
        (0.8f, Colour.Faded(0.95f)),
        (0.9f, SKColors.White),
    ];

    /// <summary>Thins a beam so that two layers whose shares add up to 1 cover as one whole layer does.</summary>
    private static readonly SKBlender Thinning = SKRuntimeEffect.CreateBlender("""
        half4 main(half4 share, half4 beam) {
            return beam * (1 - pow(max(1 - beam.a, 0.002), share.a)) / max(beam.a, 0.002);
        }
        """, out _).ToBlender();

    public static void Draw(SKCanvas canvas, int frame)
    {
        var random = new Random(frame);
        canvas.RotateDegrees(frame switch { VerticalEndUp => -90, > FourWayJoin => 90, _ => 0 });
        switch (frame)
        {
            case AtArrow:
                DrawBeam(canvas, random, from: -22, to: Seam);
                DrawFlare(canvas, new(-20, 0), 29);
                break;
            case HorizontalEnd or VerticalEndDown or VerticalEndUp:
                DrawBeam(canvas, random, from: -Seam, to: 22);
                DrawFlare(canvas, new(20, 0), 29);
                break;
            case FourWayJoin:
                DrawBeam(canvas, random, -Seam, Seam, JoinCrossFade);
                canvas.RotateDegrees(90);
                DrawBeam(canvas, random, -Seam, Seam, JoinCrossFade);
                DrawFlare(canvas, default, 48);
                break;
            case >= FirstJoin and < FourWayJoin:
                DrawBeam(canvas, random, -Seam, Seam, JoinCrossFade);
                DrawFlare(canvas, default, 48 - 8 * (frame - FirstJoin));
                break;
            default:
                DrawBeam(canvas, random, -Seam, Seam);
                break;
        }
    }

    private static void DrawBeam(SKCanvas canvas, Random random, float from, float to, float crossFade = Overlap)
    {
        canvas.SaveLayer();
        canvas.Fill(Shapes.Rectangle(new(-Half, -GlowReach, Half, GlowReach)),
            SKShader.CreateLinearGradient(new(0, -GlowReach), default,
                [.. Profile.Select(stop => stop.Colour)], [.. Profile.Select(stop => stop.Depth)],
                SKShaderTileMode.Mirror));
        foreach (var (swing, width) in (ReadOnlySpan<(float, float)>)[(24, 0.9f), (17, 1.3f), (10, 2)])
            canvas.Filament(Crackle(random, from + Overlap / 2, to - Overlap / 2, swing), Colour, width);
        canvas.Fill(Shapes.Rectangle(new(-2 * Half, -3.2f, 2 * Half, 3.2f)), SKColors.White, blur: 1.4f);

        // An end inside the picture dies away under its flare; one at the edge makes room for the next piece.
        float fadeIn = from > -Seam ? TipFade : crossFade, fadeOut = to < Seam ? TipFade : crossFade;
        var (start, stop) = (from - fadeIn / 2, to + fadeOut / 2);
        using var shares = new SKPaint
        {
            Blender = Thinning,
            Shader = SKShader.CreateLinearGradient(new(start, 0), new(stop, 0),
                [SKColors.Empty, SKColors.Black, SKColors.Black, SKColors.Empty],
                [0, fadeIn / (stop - start), 1 - fadeOut / (stop - start), 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawPaint(shares);
        canvas.Restore();
    }

    /// <summary>A jagged line that leaves the core and comes back to it.</summary>
    private static IEnumerable<SKPoint> Crackle(Random random, float from, float to, float swing)
    {
        const int Kinks = 9;
        float phase = random.Between(0, 2), waves = random.Between(1.5f, 3);
        for (int kink = 0; kink <= Kinks; kink++)
        {
            float along = (float)kink / Kinks;
            float stray = 0.7f * float.SinPi(phase + waves * along) + random.Between(-0.4f, 0.4f);
            yield return new(float.Lerp(from, to, along), swing * stray * Math.Min(1, 2 * float.SinPi(along)));
        }
    }

    private static void DrawFlare(SKCanvas canvas, SKPoint centre, float radius)
    {
        canvas.Translate(centre);
        canvas.Halo(default, radius, Colour);
        canvas.Glint(default, radius, Colour);
        canvas.RotateDegrees(45);
        canvas.Glint(default, radius * 0.75f, Colour);
        canvas.Halo(default, radius * 0.75f, SKColors.White);
    }
}
