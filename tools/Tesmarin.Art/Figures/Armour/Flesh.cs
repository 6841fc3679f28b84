/*
 * Draws the parts of a bare body, each in the coordinates of the clothes that replace or cover it:
 * limbs hang down from a joint at the origin, and the trunk stands on the waist. A part is an
 * outline in Skin with a shadow on its left, then creases and highlights on top. The arms go
 * through Cloth.Seamless, which inks only chosen edges so that they join their neighbours. Ankle
 * is cut from Calf, so a change to the calf also shows below the hems of other outfits.
 */
namespace Tesmarin.Art.Figures.Armour;

/// <summary>Bare skin, modelled as in a warrior print: one warm shadow block, and a line for each muscle.</summary>
internal static class Flesh
{
    /// <summary>
    /// Mixed from Skin, so that the shadow follows when the skin's colour changes.
    /// </summary>
    public static Pigment Shadow => Skin.Mix("#b5603c", .36);

    public static Pigment Crease => Bark.Darker(.3);

    /// <summary>
    /// The second text repeats points of the outline, and the two must be changed together. Its
    /// strokes leave a gap over the shoulder, where a thinner crease line marks the muscle instead.
    /// Seamless tapers each stroke: 2.9 becomes about .7 at the ends and 3.3 in the middle.
    /// </summary>
    public static Drawing UpperArm() => Cloth.Seamless(
        "-22,-12 -4,-26 17,-19 26,2 23,26 19,36! 25,56 23,78 17,100 11,115 -3,119 -16,110 -19,88 -27,60 -24,36! -28,12", Skin,
        "2,-26 -10,-24 -22,-12 -28,12 -24,36! -27,60 -19,88 -16,110 -3,119 11,115 17,100|24,-6 26,8 23,26 19,36! 25,56 23,78 17,100",
        2.9,
        [
            Flat("-30,-14! -19,-8 -18,14 -8,34 1,44! 12,35 24,24! 20,40 6,48 -3,54! -5,76 0,96 -4,120! -30,120!", Shadow),
            Ink("-23,26 -12,36 0,48|22,28 12,37 3,45|0,52 -1,72 7,92|-14,52 -15,68 -10,84", 1.6, Crease),
            Line("-4,-26 17,-19 26,2", 2.2, Crease),
            Ink("4,-14 14,-2 15,14|13,50 17,62 15,76", 3.4, Shell.Thin(.45)),
        ]);

    /// <summary>
    /// Neither the elbow nor the wrist is inked, so the upper arm above and the hand below run into
    /// it without a line.
    /// </summary>
    public static Drawing Forearm() => Cloth.Seamless(
        "-17,-4 -10,-14 3,-16 15,-8 21,14 20,34 13,64 11,92! 0,96 -11,92! -13,66 -20,30", Skin,
        "-15,-9 -18,4 -20,30 -13,66 -11,92|18,2 21,16 20,34 13,64 11,92", 2.7,
        [
            Flat("-24,-14! -10,-6 -7,20 -5,44 -3,70 -4,98! -24,98!", Shadow),
            Ink("4,8 6,28 2,52|-8,22 -6,44 -3,66|6,60 5,72 5,84", 1.4, Crease),
            Ink("12,10 14,24 11,40", 3, Shell.Thin(.45)),
        ]);

    public static Drawing Calf() => Shape(Shins.Calf, Skin, 2.8,
    [
        Flat("-40,0! -12,10 -14,50 -8,78 -6,110 -8,144! -40,144!", Shadow),
        Ink("-6,30 -6,58 -16,84|12,30 11,70 8,108", 1.5, Crease),
    ]);

    /// <summary>What shows under the hem of long hakama.</summary>
    public static Drawing Ankle() => Calf().Inside("-30,84! 30,84! 30,150! -30,150!");

    /// <summary>What shows in the neck of a robe, from the front.</summary>
    public static Drawing Throat() => Shape("-22,-172! 22,-172! 26,-90! -26,-90!", Skin.Mix(Shadow, .4), 0,
        Ink("-20,-146 -10,-144 -3,-139|20,-146 10,-144 3,-139|0,-132 0,-100", 1.5, Crease));

    /// <summary>The chest from three-quarters, lean from a poor man's diet.</summary>
    public static Drawing Trunk() => Shape(
        "-42,4! -42,-22 -48,-50 -59,-84 -64,-116 -58,-144 -40,-160 -22,-168 -12,-180! 24,-178! 30,-164 46,-157 59,-144 "
        + "66,-122 65,-106 60,-96! 58,-78 52,-54 48,-28 50,4! 4,14", Skin, 3, [TrunkShadows(), Muscles(), Scar()]);

    /// <summary>
    /// The body's middle line lies near x = 27, not 0, because the trunk is turned. The two belly
    /// shadows sit just under the creases that Muscles draws at about y = -72 and -50, so they must
    /// move together.
    /// </summary>
    private static Drawing TrunkShadows() =>
    [
        Flat("-70,-170! -36,-164! -44,-130 -34,-108! -14,-95 8,-93 24,-102! 27,-112! 30,-102! 44,-95 66,-102! 60,-88! "
            + "42,-87 27,-94! 8,-84 -14,-85! -22,-70 -14,-52 -16,-30 -6,14! -70,14!", Shadow),
        Flat("4,-68! 27,-72! 48,-70! 28,-65 14,-63", Shadow),
        Flat("5,-46! 27,-50! 46,-48! 28,-43 15,-41", Shadow),
        Flat("-26,-154! 0,-150 20,-143! 30,-144! 50,-152! 36,-140 24,-137! 0,-144", Shadow),
        Ink("-8,-132 6,-130 16,-120|38,-134 50,-130 56,-120", 5, Shell.Thin(.45)),
    ];

    /// <summary>
    /// The far side is foreshortened: from the middle line at 27 one nipple is 33 away and the
    /// other 27, and the second is narrower.
    /// </summary>
    private static Drawing Muscles() =>
    [
        Ink("-36,-114 -18,-97 6,-93 22,-101 25,-114|28,-110 32,-100 46,-95 62,-101", 2.6),
        Ink("-30,-156 -10,-152 6,-150 18,-144|30,-145 40,-151 52,-151|24,-138 26,-124 26,-108", 1.8, Crease),
        Ink("27,-92 28,-64 27,-26|3,-70 14,-72 26,-72|30,-72 40,-73 49,-71|5,-48 15,-50 26,-50|30,-50 38,-51 46,-49", 1.6, Crease),
        Ink("20,-92 6,-84 1,-70 3,-58|2,-56 3,-42 8,-24|34,-90 46,-84 52,-72", 1.5, Crease),
        Ink("-36,-94 -26,-84 -14,-80|-36,-80 -26,-71 -13,-68|-32,-66 -24,-58 -12,-56|-50,-108 -44,-76 -34,-46", 1.5, Crease),
        Ellipse(-6, -105, 3, 2.2, Shadow.Darker(.25)) + Ellipse(54, -107, 2, 2.2, Shadow.Darker(.25)),
    ];

    /// <summary>
    /// Trunk draws this last, over shadow and muscle. Its colours are fixed and do not follow Skin.
    /// </summary>
    private static Drawing Scar() =>
        Ink("58,-138 51,-124 42,-110", 2.6, "#c9795c") + Line("52,-133 58,-130|48,-126 54,-122|44,-119 49,-115", .9, "#a85a42");
}
