/*
 * Holds the flight of each letter as ranges and turns a stage's progress into a pose. At moves the
 * letter between the two ends of the ranges and then lays a sine wave over its height.
 * Neighbouring stages must join: where one ends, the next has to begin with the same place, scale
 * and alpha, and with angles that are equal or whole turns apart, or the letter jumps. O, for
 * instance, arrives with its wave at 180 degrees and goes on from 900, which is two turns more.
 */
using OrchardWorks.Core;

namespace OrchardWorks.Machine;

/// <summary>The way of one letter of GAME OVER through one stage of the firework.</summary>
/// <param name="Sine">The angle of the wave that the letter rides, in degrees.</param>
internal readonly record struct LetterPath(
    FloatRange X, FloatRange Y, FloatRange Scale, FloatRange Rotation, FloatRange Alpha, FloatRange Sine)
{
    /// <summary>
    /// The wave lifts or lowers a letter by at most this much from the line that Y gives.
    /// </summary>
    private const float SINE_AMPLITUDE = 1;

    /// <summary>By letter, then by stage.</summary>
    public static readonly LetterPath[][] TRANSFORM_DATA =
    [
        [ // G
            new(X: (-8, -4), Y: (0, 0), Scale: (2, 1), Rotation: (0, 360), Alpha: (0, 1), Sine: (-180, 0)),
            new(X: (-4, -4), Y: (0, 0), Scale: (1, 1), Rotation: (0, 0), Alpha: (1, 1), Sine: (0, 720)),
            new(X: (-4, 0), Y: (0, -6), Scale: (1, 0), Rotation: (0, 360), Alpha: (1, 0), Sine: (0, 180)),
        ],
        [ // A
            new(X: (-6, -3), Y: (0, 0), Scale: (2, 1), Rotation: (45, 360), Alpha: (0, 1), Sine: (-135, 45)),
            new(X: (-3, -3), Y: (0, 0), Scale: (1, 1), Rotation: (0, 0), Alpha: (1, 1), Sine: (45, 765)),
            new(X: (-3, 0), Y: (0, -6), Scale: (1, 0), Rotation: (0, 315), Alpha: (1, 0), Sine: (45, 225)),
        ],
        [ // M
            new(X: (-4, -2), Y: (0, 0), Scale: (2, 1), Rotation: (90, 360), Alpha: (0, 1), Sine: (-90, 90)),
            new(X: (-2, -2), Y: (0, 0), Scale: (1, 1), Rotation: (0, 0), Alpha: (1, 1), Sine: (90, 810)),
            new(X: (-2, 0), Y: (0, -6), Scale: (1, 0), Rotation: (0, 270), Alpha: (1, 0), Sine: (90, 270)),
        ],
        [ // E
            new(X: (-2, -1), Y: (0, 0), Scale: (2, 1), Rotation: (135, 360), Alpha: (0, 1), Sine: (-45, 135)),
            new(X: (-1, -1), Y: (0, 0), Scale: (1, 1), Rotation: (0, 0), Alpha: (1, 1), Sine: (135, 855)),
            new(X: (-1, 0), Y: (0, -6), Scale: (1, 0), Rotation: (0, 225), Alpha: (1, 0), Sine: (135, 315)),
        ],
        [ // O
            new(X: (2, 1), Y: (0, 0), Scale: (2, 1), Rotation: (225, 0), Alpha: (0, 1), Sine: (360, 180)),
            new(X: (1, 1), Y: (0, 0), Scale: (1, 1), Rotation: (0, 0), Alpha: (1, 1), Sine: (900, 180)),
            new(X: (1, 0), Y: (0, 6), Scale: (1, 0), Rotation: (360, 225), Alpha: (1, 0), Sine: (180, 0)),
        ],
        [ // V
            new(X: (4, 2), Y: (0, 0), Scale: (2, 1), Rotation: (270, 0), Alpha: (0, 1), Sine: (405, 225)),
            new(X: (2, 2), Y: (0, 0), Scale: (1, 1), Rotation: (0, 0), Alpha: (1, 1), Sine: (945, 225)),
            new(X: (2, 0), Y: (0, 6), Scale: (1, 0), Rotation: (360, 90), Alpha: (1, 0), Sine: (225, 45)),
        ],
        [ // E
            new(X: (6, 3), Y: (0, 0), Scale: (2, 1), Rotation: (315, 0), Alpha: (0, 1), Sine: (450, 270)),
            new(X: (3, 3), Y: (0, 0), Scale: (1, 1), Rotation: (0, 0), Alpha: (1, 1), Sine: (990, 270)),
            new(X: (3, 0), Y: (0, 6), Scale: (1, 0), Rotation: (360, 45), Alpha: (1, 0), Sine: (270, 90)),
        ],
        [ // R
            new(X: (8, 4), Y: (0, 0), Scale: (2, 1), Rotation: (360, 0), Alpha: (0, 1), Sine: (495, 315)),
            new(X: (4, 4), Y: (0, 0), Scale: (1, 1), Rotation: (0, 0), Alpha: (1, 1), Sine: (1035, 315)),
            new(X: (4, 0), Y: (0, 6), Scale: (1, 0), Rotation: (360, 0), Alpha: (1, 0), Sine: (315, 135)),
        ],
    ];

    /// <summary>
    /// Rotation is passed on in plain degrees, not reduced to a single turn, so that G can arrive
    /// by going from 0 to 360.
    /// </summary>
    private Pose Start => new(new(X.From, Y.From), Scale.From, Rotation.From, Alpha.From);

    private Pose End => new(new(X.To, Y.To), Scale.To, Rotation.To, Alpha.To);

    /// <summary>
    /// Depends on nothing but its arguments and the ranges, so a stage can be entered part of the
    /// way through.
    /// </summary>
    public Pose At(Swoop swoop, float progress)
    {
        var pose = swoop.Between(Start, End, progress);
        // The wave runs on the swoop's other curve, not on the one that moves the pose. Where that
        // curve gives 0.125, G in its middle stage is at 90 degrees of its 720 and stands 1 unit
        // above its line.
        float wave = SINE_AMPLITUDE * Angle.Sin(Sine.At(swoop.Otherwise.At(progress)));
        // Added last, because the wave comes on top of the height from Y and must leave x alone.
        return pose with { Position = pose.Position + new Vector2(0, wave) };
    }
}
