namespace OrchardWorks.Baker;

/// <summary>The display letters' pen lines, from <c>assets/lettering/alphabet.svg</c>, and their spacing.</summary>
internal static class Alphabet
{
    public const float Height = 100;
    public const float Pen = 29;

    private const float Gap = 8;
    private const float WordGap = 42;
    private const float DeepestTuck = 12;
    private const float SampleStep = 4;

    private static readonly Dictionary<char, string> Lines = Drawings.PathsOf("lettering/alphabet")
        .ToDictionary(path => path.Key[^1], path => path.Value.Attribute("d")!.Value);

    public static bool Covers(string text) => text.All(letter => letter == ' ' || Lines.ContainsKey(letter));

    /// <summary>The line of each letter of the text, moved to its place; the first begins at x 0.</summary>
    public static List<SKPath> Set(string text)
    {
        var placed = new List<SKPath>();
        foreach (var (index, letter) in text.Index().Where(each => each.Item != ' '))
        {
            var line = Shapes.Parse(
                Lines.GetValueOrDefault(letter) ?? throw new MissingResourceException("letter", $"{letter}"));
            float x = index == 0 ? 0 : Following(placed[^1], line) + (text[index - 1] == ' ' ? WordGap : 0);
            placed.Add(line.Moved(x, 0));
        }
        return placed;
    }

    /// <summary>Kerning: how far right a letter must move to keep the gap to the one before it.</summary>
    private static float Following(SKPath before, SKPath letter)
    {
        const float Reach = Pen + Gap;
        SKPoint[] points = [.. Samples(letter)];
        return Samples(before).SelectMany(_ => points, (left, right) => left - right)
            .Where(apart => Math.Abs(apart.Y) < Reach)
            .Select(apart => apart.X + MathF.Sqrt(Reach * Reach - apart.Y * apart.Y))
            .Append(before.TightBounds.Right + Reach - DeepestTuck)
            .Max();
    }

    private static IEnumerable<SKPoint> Samples(SKPath line)
    {
        using var measure = new SKPathMeasure(line);
        do
        {
            for (float along = 0; along < measure.Length + SampleStep; along += SampleStep)
                yield return measure.GetPosition(along);
        }
        while (measure.NextContour());
    }
}
