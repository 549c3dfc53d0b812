namespace OrchardWorks.Baker;

/// <summary>The window's icon: cherries on a brass cog, bold enough for a task bar.</summary>
internal static class CherryCog
{
    public static void Paint(SKCanvas canvas)
    {
        canvas.Brass(Medallions.Gear(teeth: 8, root: 47, tip: 56.5f).Grown(1.5f), bevel: 2);
        var face = Shapes.Circle(0, 0, 40);
        canvas.Stroke(face, Palette.BrassShadow, 2.5f);
        canvas.Recess(face, Palette.Enamel);
        canvas.DrawSvg("fruit/cherry", SKRect.Create(-39, -44, 78, 78));
    }
}
