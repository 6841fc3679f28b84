using static Tesmarin.Art.Scenery.FolkParts;

namespace Tesmarin.Art.Scenery;

/// <summary>
/// The small people of a landscape. They face right and stand on the origin, about 64 tall beside the whole buildings.
/// </summary>
internal static class Folk
{
    /// <summary>Leaning into the road, with a staff and a pack.</summary>
    public static Drawing Traveller(Pigment coat) => Figure(
        Leg("2,-84 -10,-46 -34,-10", Shell, 35), Leg("6,-84 25,-49 25,-5", Shell),
        Shape("-6,-140! -26,-138 -33,-116 -24,-100! -6,-106!", Ochre, 2, Ink("-28,-130 -8,-122|-30,-114 -8,-112", 1.6)),
        Robe("6,-143! 20,-138 22,-116 16,-98! 27,-66! 4,-62 -20,-68! -10,-98! -9,-124", coat, "-8,-92 -10,-72|10,-92 16,-68"),
        Sash("-10,-99 17,-96"),
        Line("48,-138 56,0", 2.6, Bark), Arm("28,-112 38,-110 49,-116"),
        Robe("4,-137! 17,-132 34,-115! 27,-96! 8,-108", coat, "12,-124 22,-106"), Head(19, -152), Hat(20, -158, 8));

    /// <summary>Trotting under a pole with two baskets.</summary>
    public static Drawing Porter(Pigment coat) => Figure(
        Leg("-2,-80 -6,-44 -36,-20", Skin, 60), Leg("2,-80 26,-50 19,-5", Skin),
        Robe("4,-136! 19,-131 19,-110 12,-92! 17,-72! -2,-68 -18,-76! -12,-94! -8,-118", coat, "-6,-88 -8,-74"),
        Sash("-12,-93 13,-90"),
        Head(18, -146), Line("9,-152 27,-151|9,-152 2,-158", 3.4, Shell),
        Line("-70,-126 0,-134 76,-128", 3.4, Bark), Basket(-62, -127), Basket(68, -129),
        Arm("10,-124 28,-110 42,-131"), Robe("1,-131! 14,-131 24,-117! 14,-106! 2,-116", coat, "8,-122 14,-112"));

    /// <summary>In a trailing kimono, under a parasol.</summary>
    public static Drawing Lady(Pigment kimono, Pigment? parasol = null) =>
        Figure(Line("22,-108 -6,-186", 2, Bark), Parasol(parasol ?? Vermilion).Turned(-19).At(-4, -180),
            Ink("6,-2 24,-1|-14,-2 0,-1", 5),
            Robe("-4,-136! 9,-133 14,-114 13,-92 17,-56 13,-26 21,-6! 0,-4 -27,-5! -14,-24 -9,-56 -14,-86 -10,-112", kimono,
                "12,-88 6,-46 12,-8|-4,-52 -6,-26 -16,-8"),
            Shape("-11,-114! -24,-118 -27,-100 -22,-88! -12,-94!", Gold, 2),
            Polygon("-12,-112 15,-110 14,-93 -13,-94", Gold, 1.8), Arm("12,-106 18,-107 23,-112"),
            Robe("-3,-131! 7,-124 18,-110! 17,-84 10,-68! 0,-76 -3,-104", kimono, "4,-112 8,-80"),
            Ink("-4,-138 4,-129 10,-122", 3.4, Shell), Head(5, -147),
            Flat("-8,-144 -11,-156 -13,-165 -3,-167 4,-163 13,-158 4,-152 0,-143", Sumi), Line("-16,-158 12,-168", 1.6, Gold));

    /// <summary>Bent over a seedling.</summary>
    public static Drawing Farmer(Pigment coat) => Figure(
        Leg("-18,-80 -14,-44 -28,-5", Skin), Leg("-12,-80 6,-46 0,-5", Skin),
        Robe("-30,-84 -20,-104 8,-110 36,-98! 32,-78 6,-78 0,-62! -26,-64!", coat, "-6,-100 0,-82|-22,-84 -16,-68"),
        Sash("-14,-105 -2,-78"),
        Arm("28,-84 34,-54 44,-26"), Ink("44,-28 42,-6|44,-28 52,-8|44,-28 34,-12", 3, Moss),
        Robe("16,-100! 34,-96 39,-68! 22,-64!", coat, "26,-90 29,-70"), Head(48, -92), Hat(52, -98, 34));

    /// <summary>Running through rain in a straw cape.</summary>
    public static Drawing Runner() => Figure(
        Leg("-2,-78 -16,-46 -48,-36", Skin, 85), Leg("4,-78 32,-54 26,-5", Skin),
        Cape("-8,-104! 26,-100! 30,-62! 18,-68! 12,-56! 2,-66! -10,-56! -16,-68! -32,-64!"),
        Cape("16,-140! 36,-126 42,-92! 30,-98! 22,-86! 12,-96! 0,-86! -6,-98! -26,-92! -8,-122"),
        Head(34, -139), Hat(37, -144, 24));

    /// <summary>In wide trousers and winged shoulders, with two swords.</summary>
    public static Drawing Samurai(Pigment cloth) => Figure(
        Ink("6,-2 30,-1|-24,-2 -4,-1", 5.5), Line("-48,-74 -10,-90 30,-106", 4, Lacquer),
        Robe("-5,-142! 10,-140 15,-118 13,-96! -12,-96! -14,-122", cloth.Darker(.5), "8,-136 4,-104"),
        Shape("-12,-98! 13,-98! 22,-54 27,-7! 5,-6! 1,-40! -4,-6! -27,-7! -20,-56", cloth, 2.2,
            Ink("-7,-92 -17,-10|-2,-90 -10,-10|6,-92 13,-10|10,-90 20,-12", 1.4)),
        Sash("-12,-97 13,-97"),
        Robe("-14,-134! 0,-130 4,-114 16,-106! 10,-86! -16,-94", cloth.Darker(.5), "-8,-120 -4,-100"),
        Polygon("-24,-141 4,-142 20,-139 9,-112 -4,-122", cloth, 2),
        Line("16,-100 36,-108", 4, Shell), Dot(18, -101, 4, Skin, 1.4), Head(5, -154), Line("-5,-162 -3,-168 7,-167", 3.6));

    /// <summary>A foot soldier at his post.</summary>
    public static Drawing Spearman(Pigment lacing) =>
        Figure(Leg("-5,-84 -12,-46 -17,-5", Indigo), Leg("6,-84 14,-46 14,-5", Indigo), Line("36,0 36,-222", 2.6, Bark),
            Shape("36,-252! 39,-230 36,-220! 33,-230", Steel, 1.4), Arm("8,-132 20,-112 35,-122"),
            Shape("-13,-98! 14,-98! 23,-66! 0,-63 -22,-66!", lacing, 2,
                Line("-22,-88 22,-88|-22,-77 22,-77|-5,-98 -8,-62|6,-98 9,-62", 1.5)),
            Shape("-12,-140! 12,-140! 17,-120 14,-97! -13,-97! -16,-120", Lacquer, 2, Dot(3, -120, 6.5, Gold)),
            Sash("-13,-98 14,-98"), Arm("-14,-122 -24,-110 -12,-99"),
            Robe("-15,-140! -4,-134 -12,-114! -27,-118!", lacing, "-14,-132 -18,-120"), Head(3, -152), Hat(3, -158, 0, Lacquer));

    /// <summary>Throwing his weight on a pole.</summary>
    public static Drawing Boatman(Pigment coat) => Figure(
        Leg("-4,-80 -20,-46 -38,-5", Skin), Leg("2,-80 26,-50 20,-5", Skin), Line("70,-200 -34,44", 2.6, Bark),
        Arm("22,-128 40,-130 48,-148"),
        Robe("14,-138! 28,-129 22,-106 12,-90! 17,-68! -4,-66 -20,-72! -10,-96! 0,-120", coat, "-4,-88 -8,-72"),
        Sash("-10,-95 13,-90"),
        Arm("12,-124 12,-102 28,-101"), Head(29, -146), Hat(30, -152, 14));
}
