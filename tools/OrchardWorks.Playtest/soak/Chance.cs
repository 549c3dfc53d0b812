namespace OrchardWorks.Playtest;

/// <summary>The players' own dice. The game's are not theirs to roll.</summary>
internal static class Chance
{
    extension(Random random)
    {
        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public float Range(float from, float to) => float.Lerp(from, to, random.NextSingle());

        public bool OneIn(int times) => random.Next(times) == 0;

        /// <summary>A point at most <paramref name="reach"/> from the origin along each axis.</summary>
        public Vector2 Scatter(float reach) => new(random.Range(-reach, reach), random.Range(-reach, reach));
    }
}
