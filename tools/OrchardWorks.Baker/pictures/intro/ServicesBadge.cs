/*
 * Paints the badge, the buttons that go with it and the spinner, each method drawing one frame
 * about the origin. What the frame number means differs: a state for the badge and the leaderboard
 * button, a language for the sign-in and sign-out buttons, a moment in time for the spinner.
 * Several methods move the canvas partway to reach a part that is drawn about the origin, so the
 * order of their steps matters.
 */
namespace OrchardWorks.Baker;

/// <summary>The laurelled badge that carries the sign-in and leaderboard buttons.</summary>
internal static class ServicesBadge
{
    /// <summary>
    /// Frames of two different pictures: Connected belongs to Plate, Pressable to Leaderboard.
    /// </summary>
    private const int Connected = 1, Pressable = 0;
    private const float ButtonRadius = 90;

    public static readonly SKColor SignInBlue = 0xFF1F4884;

    /// <summary>Signing in gilds the laurels and lights the lamp.</summary>
    public static void Plate(SKCanvas canvas, SKRect bounds, int frame)
    {
        SKColor laurel = frame == Connected ? 0xFFE8AE2C : 0xFF256E4C;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Nine pairs a side, from 38 to 174 degrees clockwise from the top, which leaves room
            // for the lamp. The leaves are turned back from the outward direction, so they sweep
            // up towards it.
            for (float degrees = 38; degrees < 175; degrees += 17)
            {
                canvas.Leaf(Shapes.Polar(108, side * degrees), 45, side * (degrees - 48), laurel.Darker(0.15f));
                canvas.Leaf(Shapes.Polar(107, side * (degrees + 6)), 42, side * (degrees - 76), laurel);
            }
        }

        var rim = Shapes.Circle(0, 0, 106).Plus(Shapes.Circle(0, -114, 22));
        canvas.Shadow(rim, 3);
        canvas.Brass(rim, 3);
        canvas.Recess(Shapes.Circle(0, 0, 96), Palette.Enamel, 4);

        // Dome and Halo paint about the origin, so it moves to the lamp; anything for the badge
        // itself must be painted before this.
        canvas.Translate(0, -116);
        canvas.Dome(13, frame == Connected ? 0xFF52F04A : 0xFF6A2028);
        if (frame == Connected)
            canvas.Halo(default, 32, Palette.Green.Lighter(0.5f).Faded(0.8f));
    }

    public static void SignIn(SKCanvas canvas, SKRect bounds, int frame)
    {
        canvas.Dome(ButtonRadius, SignInBlue);
        // The words go on before the canvas moves up by 27, or their box would rise into the
        // figure.
        Wording.All[frame].Draw(canvas, "signIn", new(-70, 10, 70, 58));
        canvas.Translate(0, -27);
        Symbols.Draw(canvas, "player", 72, Finish.Cream);
    }

    /// <summary>The same button without its words, its figure grown into their room.</summary>
    public static void SignInKey(SKCanvas canvas, SKRect bounds, int frame)
    {
        // Lets the drawing keep units of 200 across: a width of 50 scales the dome's radius from
        // 90 to 22.5.
        canvas.Scale(bounds.Width / 200);
        canvas.Dome(ButtonRadius, SignInBlue);
        Symbols.Draw(canvas, "player", 112, Finish.Cream);
    }

    public static void SignOut(SKCanvas canvas, SKRect bounds, int frame)
    {
        var rim = Shapes.Rounded(new(-108, -29, 108, 27), 28);
        var face = rim.Grown(-6);
        canvas.Shadow(rim, 2);
        canvas.Brass(rim, 2.4f);
        canvas.Stroke(face, Palette.Ink, 2.5f);
        canvas.Enamel(face, Palette.EnamelLight);
        Wording.All[frame].Draw(canvas, "signOut", new(-90, -23, 90, 19));
    }

    public static void Leaderboard(SKCanvas canvas, SKRect bounds, int frame)
    {
        // In any other frame the dome is dark and carries no trophy.
        canvas.Dome(ButtonRadius, frame == Pressable ? SignInBlue : Palette.NightLight);
        if (frame == Pressable)
            Symbols.Draw(canvas, "trophy", 112, Finish.Gold);
    }

    /// <summary>Two lights chase each other round a dial that hides the button's words.</summary>
    public static void Spinner(SKCanvas canvas, SKRect bounds, int frame)
    {
        const int Lamps = 8;
        int steps = Pictures.ServicesSpinner.Frames;
        var dial = Shapes.Circle(0, 0, 72);
        canvas.Brass(dial);
        canvas.Recess(Shapes.Circle(0, 0, 67), Palette.Night);
        for (int lamp = 0; lamp < Lamps; lamp++)
        {
            // A lamp is at 1 when its turn comes and loses 1/steps each frame. With 4 steps, lamps
            // 0 and 4 peak in frame 0, then 1 and 5. Adding Lamps keeps the remainder from going
            // negative; steps must divide Lamps for the pattern to close round the ring.
            float light = 1 - (frame - lamp + Lamps) % steps / (float)steps;
            var at = Shapes.Polar(49, lamp * 360f / Lamps);
            canvas.Halo(at, 22, Palette.Yellow.Faded(light * light));
            canvas.Enamel(Shapes.Circle(at, 5 + 4 * light), Palette.BrassShadow.Mix(Finish.Gold.Middle, light));
        }
        var gear = Shapes.RoundedGear(Lamps, 28).Minus(Shapes.Circle(0, 0, 9));
        // Over the whole run the gear turns by one tooth, 45 degrees, so the last frame leads
        // smoothly into the first.
        canvas.Brass(gear.Rotated(frame * 360f / Lamps / steps));
    }
}
