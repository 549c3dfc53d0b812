namespace OrchardWorks.Baker;

/// <summary>Seven rows of coloured glints that flare and die down, and a row of white motes that scatter.</summary>
internal static class CogDust
{
    private const int FramesPerRow = 8;
    private const int Motes = 5;

    private static readonly SKColor[] GlintColours =
        [Palette.Green, Palette.Orange, Palette.Yellow, Palette.Red, Palette.Purple, Palette.Blue, Palette.Cream];

    public static void Draw(SKCanvas canvas, int frame)
    {
        var (row, step) = Math.DivRem(frame, FramesPerRow);
        float age = step / (FramesPerRow - 1f);
        if (row < GlintColours.Length)
            DrawGlint(canvas, GlintColours[row].Lighter(0.1f), age);
        else
            DrawMotes(canvas, age);
        canvas.Shine(cover: 0.3f);
    }

    // Dust is never more than half opaque in the game, so it is painted as bright as can be.
    private static void DrawGlint(SKCanvas canvas, SKColor colour, float age)
    {
        float radius = 36 + 13 * float.SinPi(0.25f + 0.75f * age);
        canvas.RotateDegrees(45 * age);
        canvas.Halo(default, radius, colour);
        canvas.Glint(default, radius, colour);
        canvas.Halo(default, 24 - 8 * age, SKColors.White);
    }

    private static void DrawMotes(SKCanvas canvas, float age)
    {
        var random = new Random(1);
        for (int mote = 0; mote < Motes; mote++)
        {
            float distance = random.Between(18, 26) * (1 + 0.4f * age);
            var at = Shapes.Polar(distance, mote * 360f / Motes + random.Between(-20, 20));
            float radius = random.Between(6, 10) * (1 - 0.4f * age);
            canvas.Halo(at, radius * 2.2f, SKColors.White);
            canvas.Fill(Shapes.Circle(at, radius), SKColors.White);
        }
    }
}
