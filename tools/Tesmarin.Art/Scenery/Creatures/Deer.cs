namespace Tesmarin.Art.Scenery;

/// <summary>The spotted deer of the temple woods, standing on the origin and facing right.</summary>
internal static class Deer
{
    /// <summary>190 tall with his antlers.</summary>
    public static Drawing Stag() =>
    [
        Shape("16,-62! 16,-32 12,-3 15,0! 8,0! 10,-32 5,-60!", Bark, 1.4),
        Shape("-20,-64! -24,-44 -31,-32! -24,-3 -21,0! -28,0! -38,-33! -40,-62!", Bark, 1.4),
        Ink("50,-132 42,-152 42,-172 52,-190|45,-146 56,-152 62,-162|42,-166 32,-176 30,-186", 3.4, Bark),
        Shape(
            """
            -52,-84 -30,-90 0,-86 22,-92 35,-112 42,-130! 54,-134 64,-127 77,-121! 74,-114 58,-113! 53,-96 45,-72
            36,-56! 34,-32 33,-5 37,0! 29,0! 28,-30 23,-54! 0,-52 -26,-58! -36,-44 -44,-32! -42,-5
            -38,0! -46,0! -51,-34! -50,-48 -58,-66
            """,
            Bokashi(Wood.Darker(.2), "#bf8446", Wood.Lighter(.2), Bark), 1.9,
            [
                Ink("-30,-54 0,-52 26,-56|58,-112 52,-92 44,-70|-55,-84 -58,-70 -52,-52", 9, Washi),
                Each(Scatter.About(36, 10, 22), spot => Ellipse(spot.X - 10, spot.Y - 76, 2, 1.4, Shell)),
                Ink("-30,-78 -24,-68 -27,-58|22,-80 19,-66 23,-54", 1.3),
            ]),
        Shape("45,-128! 34,-132 27,-142! 39,-140", Wood, 1.4),
        Ink("47,-132 34,-150 28,-170 34,-190|38,-144 46,-156 48,-166|29,-164 18,-172 14,-182", 3.8, Bark.Darker(.3)),
        Dot(58, -125, 1.8, Sumi) + Dot(75.5, -119, 2.2, Sumi),
    ];
}
