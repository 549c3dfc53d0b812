namespace OrchardWorks.Baker;

/// <summary>A cog: four toothed plates round a plus-shaped channel, in which two chains of sockets slide.</summary>
internal static class Cog
{
    public const float Radius = Artwork.Unit;

    private const float SlotPitch = 2 * Radius * 85 / 256;
    private const int StepsPerSlot = 8;
    private const int Locked = 15;
    private const float SocketRadius = 30;

    private static readonly SKRect Box = new(-Radius, -Radius, Radius, Radius);
    private static readonly SKPoint Right = new(1, 0), Down = new(0, 1);

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        var (along, slots) = Slide(frame);
        Draw(canvas, along, slots);
        if (frame == Locked)
            canvas.DrawColor(SKColors.Black.Faded(0.12f), SKBlendMode.SrcATop);
    }

    /// <summary>Which way a frame's band has slid, and by what part of a slot.</summary>
    public static (SKPoint Along, float Slots) Slide(int frame) => frame switch
    {
        Locked => (Right, 0),
        < StepsPerSlot => (Right, (float)frame / StepsPerSlot),
        _ => (Down, (frame + 1f - StepsPerSlot) / StepsPerSlot),
    };

    public static SKPoint SlotCentre(SKPoint along, float slot) =>
        new(along.X * slot * SlotPitch, along.Y * slot * SlotPitch);

    public static void Draw(SKCanvas canvas, SKPoint along, float slots)
    {
        canvas.DrawSvg("machine/cog-bed", Box);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(Shapes.Circle(0, 0, Radius - 0.5f), antialias: true);
            DrawChain(canvas, new(along.Y, along.X), [-1, 1]);
            DrawChain(canvas, along, [.. Enumerable.Range(-2, 5).Select(slot => slot + slots % 1)]);
        }
        canvas.DrawSvg("machine/cog-plates", Box);

        // Only a hint of the light's direction: more would jump when the cog snaps back after a turn.
        canvas.Glaze(Materials.Linear(new(-60, -80), new(60, 80), SKColors.Empty, SKColors.Black.Faded(0.14f)));
    }

    private static void DrawChain(SKCanvas canvas, SKPoint along, float[] sockets)
    {
        foreach (float slot in sockets)
        {
            var link = Shapes.Line([SlotCentre(along, slot - 0.58f), SlotCentre(along, slot + 0.58f)]);
            canvas.Stroke(link, Palette.Ink.Darker(0.7f), 11);
            canvas.Stroke(link, Palette.BrassShadow, 8);
            canvas.Stroke(link, Palette.Brass.Darker(0.2f), 2.5f, blur: 1);
        }
        foreach (float slot in sockets)
            canvas.DrawSvg("machine/socket", Shapes.Square(SlotCentre(along, slot), SocketRadius));
    }
}
