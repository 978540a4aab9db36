namespace Radudi.Driver;

/// <summary>The draws that the seeded runs share.</summary>
internal static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int count) => random.Next(count) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T Weighted<T>(IReadOnlyList<(int Weight, T Choice)> choices)
        {
            var left = random.Next(choices.Sum(entry => entry.Weight));
            return choices.First(entry => (left -= entry.Weight) < 0).Choice;
        }

        public Vector2 PointIn(Rect area) =>
            area.Min + ((area.Max - area.Min) * new Vector2(random.NextSingle(), random.NextSingle()));

        /// <summary>Between one second and the longest, with every order of magnitude equally likely.</summary>
        public TimeSpan SpanUpTo(TimeSpan longest) =>
            TimeSpan.FromSeconds(Math.Round(Math.Pow(longest.TotalSeconds, random.NextDouble()), 1));
    }
}
