namespace OrchardWorks.Engine;

/// <summary>Trigonometry in degrees. Angles run counter-clockwise, with y up.</summary>
public static class Angle
{
    private const float ToRadians = 0.017453292f;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    /// <summary>Turns of about a third of a degree or less count as none, which keeps resting sprites crisp.</summary>
    public static bool IsNegligible(float degrees) => degrees * degrees <= 0.1f;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        if (IsNegligible(degrees))
            return vector;
        var (sin, cos) = MathF.SinCos(degrees * ToRadians);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The unit vector at an angle from straight up: 90 is left, 180 down, 270 right.</summary>
    public static Vector2 Direction(float degrees) => Vector2.UnitY.Rotated(degrees);

    /// <summary>The vector at unit length. Zero stays zero.</summary>
    public static Vector2 Normalised(this Vector2 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : default;
}
