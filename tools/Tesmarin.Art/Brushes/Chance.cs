namespace Tesmarin.Art.Brushes;

/// <summary>
/// The unevenness of the artist's hand. Each picture is drawn on one thread from its own seed, so editing one picture
/// changes no other. For the same reason a drawing is never kept in a static field.
/// </summary>
internal static class Chance
{
    [ThreadStatic]
    private static Random? random;

    private static Random Current => random ?? throw new InvalidOperationException("Drawing outside a picture.");

    public static double Between(double low, double high) => low + (high - low) * Current.NextDouble();

    public static double Spread(double reach) => Between(-reach, reach);

    public static bool Sometimes(double chance) => Current.NextDouble() < chance;

    public static T OneOf<T>(params ReadOnlySpan<T> choices) => choices[Current.Next(choices.Length)];

    /// <summary>Draws from a seed of its own, which leaves everything drawn afterwards as it would have been.</summary>
    public static T Seeded<T>(string seed, Func<T> draw)
    {
        var outer = random;
        random = new Random(seed.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        try
        {
            return draw();
        }
        finally
        {
            random = outer;
        }
    }
}
