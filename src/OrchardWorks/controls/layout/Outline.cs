namespace OrchardWorks.Controls;

/// <summary>A closed shape, as its corners in clockwise order with y up.</summary>
public sealed record Outline(IReadOnlyList<Vector2> Corners)
{
    private const int StepsPerBend = 8;

    /// <summary>A regular polygon with a corner at the top, or turned on from there by a fraction of a side.</summary>
    public static Outline Regular(int sides, float radius, float turn = 0) => Radial(sides, _ => radius, turn);

    /// <summary>Corners at equal angles from the top, each at its own distance from the centre.</summary>
    public static Outline Radial(int corners, Func<int, float> radius, float turn = 0) => new(
    [
        .. from corner in Enumerable.Range(0, corners)
           let angle = 2 * (corner + turn) / corners
           select radius(corner) * new Vector2(float.SinPi(angle), float.CosPi(angle)),
    ]);

    /// <summary>The shape stretched along each axis; a negative factor mirrors it.</summary>
    public Outline Scaled(float x, float y)
    {
        var corners = Corners.Select(corner => corner * new Vector2(x, y));
        return new([.. x * y < 0 ? corners.Reverse() : corners]);
    }

    /// <summary>The shape with a bend for every corner, beginning up to <paramref name="reach"/> before it.</summary>
    public Outline Rounded(float reach)
    {
        return new(
        [
            .. from index in Enumerable.Range(0, Corners.Count)
               let corner = Corners[index]
               let start = Towards(corner, Corner(index - 1))
               let end = Towards(corner, Corner(index + 1))
               from step in Enumerable.Range(0, StepsPerBend + 1)
               let along = (float)step / StepsPerBend
               select Vector2.Lerp(Vector2.Lerp(start, corner, along), Vector2.Lerp(corner, end, along), along),
        ]);

        Vector2 Towards(Vector2 corner, Vector2 neighbour) =>
            Vector2.Lerp(corner, neighbour, Math.Min(0.5f, reach / Vector2.Distance(corner, neighbour)));
    }

    /// <summary>Points at equal distances once round the edge.</summary>
    public Vector2[] Sample(int count)
    {
        float spacing = Enumerable.Range(0, Corners.Count).Sum(SideLength) / count;
        var points = new Vector2[count];
        int side = 0;
        float along = 0;
        for (int i = 0; i < count; i++, along += spacing)
        {
            while (along >= SideLength(side))
                along -= SideLength(side++);
            points[i] = Vector2.Lerp(Corner(side), Corner(side + 1), along / SideLength(side));
        }
        return points;
    }

    private Vector2 Corner(int index) => Corners[(index + Corners.Count) % Corners.Count];

    private float SideLength(int side) => Vector2.Distance(Corner(side), Corner(side + 1));
}
