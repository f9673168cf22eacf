namespace Brontel.Vexa.Engine;

/// <summary>Even draws from any random source, for code that keeps a seed of its own.</summary>
public static class RandomExtensions
{
    extension(Random random)
    {
        /// <summary>From the minimum up to, but without, the top; the minimum when the range is empty.</summary>
        public int Range(int min, int top) => top > min ? random.Next(min, top) : min;

        public float Range(float min, float max) => min + (max - min) * random.NextSingle();

        public T Pick<T>(IReadOnlyList<T> entries) => entries[random.Next(entries.Count)];

        /// <summary>A point at most 1 from the origin.</summary>
        public Vector2 InDisc()
        {
            var angle = random.Range(0f, 360f);
            return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * MathF.Sqrt(random.NextSingle());
        }

        /// <inheritdoc cref="InDisc"/>
        public Vector3 InBall()
        {
            while (true)
            {
                var point = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }
}
