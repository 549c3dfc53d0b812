namespace OrchardWorks.Baker;

/// <summary>The window's icon: cherries on a brass cog, bold enough for a task bar.</summary>
internal static class CherryCog
{
    public static void Paint(SKCanvas canvas)
    {
        canvas.Brass(Shapes.Gear(teeth: 8, root: 47, tip: 56.5f).Grown(1.5f), bevel: 2);
        var face = Shapes.Circle(0, 0, 40);
        canvas.Stroke(face, Palette.BrassShadow, 2.5f);
        canvas.Fill(face, Palette.Cream);
        canvas.Bevel(face, 3, Palette.Brass, Palette.BrassLight);
        canvas.DrawSvg("fruit/cherry", SKRect.Create(-42, -48, 84, 84));
    }
}
