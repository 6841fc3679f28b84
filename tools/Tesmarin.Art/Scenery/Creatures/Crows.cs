/*
 * Draws a crow at rest and one in flight, both filled from Plumage and lined in Hanada. The
 * perched bird is one outline over its legs, while the flying one is assembled from a body and two
 * uses of Wing.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Carrion crows, facing right: a flying one is about the origin.</summary>
internal static class Crows
{
    /// <summary>
    /// A property, so each use makes a new gradation.
    /// </summary>
    private static Gradation Plumage => Bokashi("#343a52", Sumi, Sumi);

    /// <summary>Hunched against the rain, with its feet on the origin.</summary>
    public static Drawing Perched() =>
    [
        Line("2,-22! -2,-10! 2,0! 10,2!|-10,-22! -14,-10! -10,0! -2,2!", 3),
        Shape("58,-74! 46,-83 34,-86! 22,-94 6,-88 -6,-76 -28,-60 -50,-30 -82,2! -70,4! -66,10! "
            + "-36,-18! -12,-16 14,-30 26,-52! 25,-58! 31,-60! 34,-71!",
            Plumage, 2, Ink("6,-68 6,-48 -16,-30 -52,-18|-6,-58 -22,-40 -48,-24|-14,-64 -30,-48 -44,-32|34,-78 54,-75", 1.6,
                Hanada)),
        Dot(25, -81, 2.8, PaleGold) + Dot(25.6, -81, 1.4, Sumi),
    ];

    /// <summary>
    /// The far wing is the same shape made smaller, turned by 26 and painted first; the body then
    /// hides its root, and the near wing overlaps the body.
    /// </summary>
    public static Drawing Flying() =>
    [
        Wing().Scaled(.8, .85).Turned(26).At(12, -2),
        Shape("66,2! 52,-6! 40,-12 22,-8 -10,-8 -36,-2! -76,-6! -72,4! -78,10! -68,14! -70,22! -34,12! -4,20 26,12 48,6!",
            Plumage, 2),
        Wing(),
        Dot(44, -4, 2.2, PaleGold),
    ];

    /// <summary>
    /// The root lies along y = 0 from x = 18 to -22, where it meets the body. Points marked with !
    /// are corners, and these make the ragged feather tips.
    /// </summary>
    private static Drawing Wing() => Shape(
        "18,0! 20,-30 8,-58 -22,-98! -18,-76! -40,-94! -30,-68! -54,-80! -38,-56! -60,-60! -40,-42! "
            + "-54,-38! -36,-28! -42,-18! -22,0!", Plumage, 2,
        Ink("6,-40 -18,-76|2,-32 -30,-68|-2,-24 -38,-56|-6,-16 -40,-42", 1.4, Hanada));
}
