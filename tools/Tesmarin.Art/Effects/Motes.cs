/*
 * Builds each mote from a few strokes or shapes near the origin; Ember and Firefly share Glow as a
 * halo beneath a bright core.
 */
namespace Tesmarin.Art.Effects;

/// <summary>The small things that the wind carries or a fall throws up, each about its middle.</summary>
internal static class Motes
{
    public static Drawing BambooLeaf() =>
        Shape("-38,3! -14,-8 12,-8 40,2! 12,5 -14,7", Bokashi(Leaf.Lighter(.2), Moss), 1.4,
            Ink("-36,3 -4,-2 34,1", 1, Pine), Pine);

    /// <summary>
    /// Its seven knots are not corners, so the spline rounds them into an uneven blob.
    /// </summary>
    public static Drawing Snowflake() =>
        Flat([.. Enumerable.Range(0, 7).Select(i => Point.Polar(Between(7.5, 10), i * 360.0 / 7))], "#ffffff");

    public static Drawing Raindrop() => Ink("-130,0 0,0 130,0", 3.6, Shell.Thin(.7));

    /// <summary>
    /// The hairs fan from -100 to 100 degrees, leaving the left side open for the seed.
    /// </summary>
    public static Drawing Thistledown() =>
        Steps(-100, 100, 20, angle => Ink("0,0 9,-1 19,1", 1.6, Shell).Turned(angle + Spread(6)))
            + Ink("0,0 -6,1 -13,0", 2.6, Wood);

    public static Drawing Ember() => Glow(22, Vermilion) + Flat("-16,1! -2,-5 9,0 0,5", Bokashi(Gold, PaleGold, Shell).Across);

    public static Drawing Firefly() => Glow(20, PaleGold) + Dot(0, 0, 4, Shell);

    public static Drawing Stone() =>
        Polygon("-14,-4 -4,-12 11,-8 15,4 4,11 -10,9", Ash.Mix(Wood, .5), 2,
            Flat("-16,2! 2,1! 16,-4! 16,14! -16,14!", Sumi.Thin(.3)));

    /// <summary>
    /// Opacity falls from .8 at the middle to 0 at the rim, so no edge shows.
    /// </summary>
    private static Drawing Glow(double radius, Pigment light) => Dot(0, 0, radius, Fade(light, .8).Outward);
}
