using OrchardWorks.Frontend;
using static OrchardWorks.Frontend.OtherOptionItemScript.ITEM_TYPES;

namespace OrchardWorks.Baker;

/// <summary>The five buttons of the column, the play button with its spin and shine, and the share button.</summary>
internal static class OptionButtons
{
    private const int Play = 5, FirstLit = 13, Share = 17;
    private const int PlayTeeth = 16;

    /// <summary>A button of the column, found by the frame that the game shows it with.</summary>
    private static (string Symbol, SKColor Colour) ColumnButton(int frame) =>
        OptionLayout.ON_DATA.First(layout => layout.Frames.Contains(frame)).Type switch
        {
            QUIT_GAME => ("power", 0xFFC42B38),
            SHOW_INSTRUCTIONS => ("question", 0xFF2478DC),
            RATE_GAME => ("star", 0xFFE0761A),
            PRIVAC => ("shield", 0xFF8640BE),
            LOCALE_BTN => ("globe", 0xFF15949A),
            var option => throw new MissingResourceException("option button", $"{option}"),
        };

    public static Vector2 DrawnSize(int frame) => new(frame switch { < Play => 4 / 3f, < Share => 3, _ => 7 / 3f });

    public static void Paint(SKCanvas canvas, SKRect bounds, int frame)
    {
        switch (frame)
        {
            case < Play:
                var (symbol, colour) = ColumnButton(frame);
                canvas.Button(59, colour);
                Symbols.Draw(canvas, symbol, 60, Finish.Cream);
                break;
            case < FirstLit:
                PlayButton(canvas, turn: (frame - Play) / (float)(FirstLit - Play), light: 0);
                break;
            case < Share:
                PlayButton(canvas, turn: 0, light: (frame - FirstLit + 1) / (float)(Share - FirstLit));
                break;
            default:
                ShareButton(canvas, turn: (frame - Share) / (float)(Pictures.OptionButtons.Frames - Share));
                break;
        }
    }

    /// <summary>Over a whole <paramref name="turn"/> the cog and the arrow come to look as they did at rest.</summary>
    private static void PlayButton(SKCanvas canvas, float turn, float light)
    {
        var glow = Finish.Gold.Middle.Faded(0.72f + 0.28f * light);
        canvas.Fill(Shapes.Circle(0, 0, 149), SKShader.CreateRadialGradient(default, 149,
            [glow, glow.Faded(0.3f), glow.Faded(0)], [0.7f, 0.87f, 1], SKShaderTileMode.Clamp));

        var cog = Shapes.RoundedGear(PlayTeeth, 130).Rotated(-turn * 2 * 360 / PlayTeeth);
        canvas.Stroke(cog, Finish.Gold.Outline, 6);
        canvas.Brass(cog, 3.5f);
        canvas.Fill(cog, Finish.Gold.Middle.Faded(0.26f + 0.22f * light));
        for (int rivet = 0; rivet < PlayTeeth; rivet++)
        {
            var at = Shapes.Polar(107, (rivet - turn * 2) * 360 / PlayTeeth);
            canvas.Rivet(at, 4);
            canvas.Halo(at, 15, Palette.Cream.Faded(light));
        }

        canvas.Dome(95, new SKColor(0xFF25B832).Mix(0xFF6CE83E, light * 0.8f));
        canvas.Halo(default, 95, Palette.Yellow.Lighter(0.4f).Faded(light * 0.9f));
        Symbols.Draw(canvas, "play", 112, Finish.Cream with { Outline = 0xFF0C4214 }, turn * 120);
        if (light > 0)
            canvas.Glint(new(-26, -46), 42 * light, Palette.Cream);
    }

    /// <summary>
    /// As full in its picture as the column's buttons are in theirs, since the whole square takes its presses; plain
    /// enamel leaves the glow to the play button. It flips over like a coin.
    /// </summary>
    private static void ShareButton(SKCanvas canvas, float turn)
    {
        const float Radius = 103, Thickness = 13;
        float facing = Math.Abs(float.CosPi(turn)), edge = Thickness * float.SinPi(turn) * (turn < 0.5f ? 1 : -1);
        var face = Shapes.Circle(0, 0, Radius).Scaled(facing, 1);
        var rim = Shapes.Rounded(new(-Math.Abs(edge), -Radius, Math.Abs(edge), Radius), 1);
        if (turn > 0)
            canvas.Brass(face.Moved(edge, 0).Plus(rim));

        canvas.Translate(-edge, 0);
        canvas.Scale(facing, 1);
        canvas.Button(Radius, Palette.EnamelLight);
        Symbols.Draw(canvas, "share", 84, Finish.Cream);
    }
}
