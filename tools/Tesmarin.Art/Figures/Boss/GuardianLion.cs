/*
 * Draws a lion's face about the origin, to be scaled and set as an ornament on armour or weapons.
 * Face lays a ring of Curls first, so that the metal covers their inner sides, then the mouth and
 * teeth; eyes, brows and fangs are drawn on the +x side and mirrored to make the pair.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The lion's face that bites the belt and the sleeves of a temple guardian's armour, about its middle.</summary>
internal static class GuardianLion
{
    /// <summary>
    /// Drawn at radius 13 and scaled by radius / 13, so a radius of 15 enlarges disc and spiral
    /// together by about 1.15.
    /// </summary>
    public static Drawing Curl(double radius, Pigment hair) =>
        (Dot(0, 0, 13, Bokashi(hair.Lighter(.25), hair.Darker(.2)), 2) + Ink("-11,5 -7,-7 4,-8 8,1 2,6 -3,2 0,-2", 2.2, PaleGold))
            .Scaled(radius / 13);

    /// <summary>From the front, about 120 units across.</summary>
    public static Drawing Face(Pigment metal, Pigment mane) =>
    [
        Curl(15, mane).At(0, -50).Around(13),
        Shape("0,-46 28,-42 44,-20 42,2! 47,20 32,44 0,52 -32,44 -47,20 -42,2! -44,-20 -28,-42",
            Bokashi(metal.Lighter(.45), metal, metal.Darker(.3)), 3),
        Shape("-34,16! -16,18 0,14! 16,18 34,16! 26,36 0,42 -26,36", Crimson.Darker(.35), 2.4,
            Steps(-14, 14, 7, x => Rect(x - 3.5, 12, 7, 13, Shell, 2, 1))),
        Drawing.Layers(
        [
            Shape("19,18! 30,16! 28,30 22,42!", Shell, 1.6),
            Shape("7,-10! 14,-22 33,-23! 30,-10 18,-6", Shell, 2.2, Dot(18, -15, 5.4, Vermilion, 1) + Dot(18, -15, 2.6, Sumi)),
            Shape("2,-14! 8,-28 22,-32 28,-40! 32,-33 44,-36! 36,-23 18,-23", mane, 1.8),
            Ink("12,0 26,2 36,10 38,22|2,-26 4,-34 2,-42", 2.2),
        ]).Paired(),
        Shape("0,-10 8,-4 15,4 9,11 0,13 -9,11 -15,4 -8,-4", metal.Lighter(.2), 2, Ellipse(7, 7, 3.6, 2.4, Sumi).Paired()),
    ];
}
