using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places.Home;

/// <summary>The little that the hero owns, and the umbrellas that he papers to earn his rice.</summary>
internal static class Belongings
{
    public static Drawing OnTheWalls() => [RainCape().At(1540, 290), Shelf().At(1750, 470)];

    public static Drawing OnTheFloor() =>
    [
        Each((Outline)"1690,800 1810,806 1752,742", bale => Props.Bale(.7).Scaled(2.7).At(bale)),
        Desk().At(400, 880),
        Lamp().At(118, 900),
        Cushion().At(1290, 1010) + Cat().At(1290, 1004),
    ];

    public static Drawing Near() => [Umbrella().Turned(-24).At(96, 1060), Supper().At(470, 1040)];

    private static Drawing RainCape() =>
    [
        Each([(Top: 150, Reach: 84), (Top: 86, Reach: 74), (Top: 26, Reach: 56)], tier => Times(70, _ =>
        {
            var across = Spread(1);
            return Ink([(across * tier.Reach * .6, tier.Top), (across * tier.Reach * .9, tier.Top + 50), (across * tier.Reach, tier.Top + Between(96, 130))],
                6, OneOf(Roofs.Straw, Ochre, Bark.Mix(Wood, .5), Silk));
        })),
        Dot(5, 28, 74, Sumi.Thin(.3)),
        Dot(0, 20, 72, Bokashi(PaleGold, Roofs.Straw, Wood).Along((.2, .1), (.9, .9)), 2.4),
        (Line("8,0 71,0", 1, Bark.Thin(.6)).Around(36) + Steps(10, 66, 28, ring => Dot(0, 0, ring, Clear, 1.8, Bark))).At(0, 20),
        Line("-10,-50 0,-70 10,-50", 2, Indigo) + Dot(0, -70, 5, Room.Smoked, 1.4),
    ];

    private static Drawing Shelf() =>
    [
        Shape("-66,0! -76,-30 -62,-52! -62,-72! -48,-72! -48,-52! -34,-30 -44,0!", Bokashi(Shell, Silk), 2, Calligraphy.Column("酒", 22).At(-55, -26)),
        Times(3, i => Bowl(OneOf(Indigo, Crimson, Moss)).Scaled(.7).At(4, -i * 9)),
        Shape("44,0! 34,-26 46,-46! 76,-46! 88,-26 78,0!", Bokashi(Sumi, Bark, Wood), 2) + Rect(42, -52, 38, 8, Silk, 3, 1.6),
        Polygon("60,10 72,10 72,44", Room.Smoked).Paired(),
        Joinery.Timber(-96, 0, 196, 12, Room.Smoked.Lighter(.15)),
    ];

    private static Drawing Desk() =>
    [
        Props.Shade(200),
        Polygon("128,-76 150,-76 156,0 124,0 134,-36", Room.Smoked.Darker(.2), 2.2).Paired(),
        Polygon("-150,-112 176,-112 186,-76 -186,-76", Bokashi(Wood.Darker(.25), Wood), 2.2),
        Joinery.Timber(-186, -76, 372, 14, Room.Smoked),
        Shape("-64,-106! 60,-106! 60,-76! 64,-30! -62,-26! -70,-76!", Bokashi(Shell, Washi), 1.6,
            Steps(-48, 48, 16, x => Line([(x + 2, -102), (x - 2, -76), (x, Between(-64, -36))], 2.4, Sumi.Thin(.7), (Between(4, 9), 3)))),
        Polygon("92,-104 140,-104 146,-84 92,-84", Lacquer, 1.6) + Ellipse(118, -93, 16, 5, Sumi.Mix(Hanada, .3)),
        Line("78,-80 150,-78", 4, Roofs.Straw) + Ink("62,-81 84,-80", 6),
        Times(3, i => Polygon("-36,-8 40,-8 36,6 -46,6", OneOf(Indigo, Moss, Hanada), 1.4).At(-116, -94 - i * 8) + Box(-162, -88 - i * 8, 82, 5, Washi, 1)),
    ];

    private static Drawing Lamp() =>
    [
        Lanterns.Glow(260, .6).At(0, -120),
        Props.Shade(70),
        Each([-44, 36], x => Joinery.Timber(x, -190, 8, 180, Room.Smoked, 1.4)),
        Joinery.Lattice(-42, -178, 84, 104, 2, 3, Bokashi(Shell, PaleGold, Peach).Outward, 2.4, Room.Smoked),
        Joinery.Timber(-52, -28, 104, 28, Room.Smoked) + Dot(0, -14, 4, Gold, 1),
    ];

    private static Drawing Cushion() =>
        Props.Shade(140).At(0, 26) + Ellipse(0, 10, 128, 38, Wood, 2.4) + Steps(128, 20, -18, reach => Ellipse(0, 0, reach, reach * .29, Roofs.Straw, 1.8, Bark));

    private static Drawing Cat()
    {
        Drawing patches = [Flat("-6,-84 50,-80 70,-50 36,-40 6,-52", Ochre), Flat("56,-46 90,-50 94,-10 66,-14", Lacquer), Ink("36,-44 24,-24 34,-4", 2)];
        return
        [
            Shape("-60,4! -62,-36 -30,-64 20,-74 66,-58 86,-22 72,6! 0,12", Bokashi(Shell, Shell, Silk), 2.6, patches),
            Line("78,-4 56,14 10,18 -14,12", 17) + Line("78,-4 56,14 10,18 -14,12", 13, Ochre) + Line("40,17 10,18 -14,12", 13, Bark, (5, 8)),
            Ellipse(-72, 6, 20, 9, Shell, 2) + Line("-30,-48 -18,-26 -28,-2", 6, Vermilion),
            Shape("-90,-22 -88,-40! -92,-66! -70,-54! -52,-56! -34,-72! -28,-46! -24,-24 -38,-4 -58,0 -78,-6", Shell, 2.4,
                Flat("-100,-74 -64,-60 -66,-38 -94,-28", Lacquer) + Flat("-50,-60 -30,-80 -20,-36 -42,-38", Ochre)),
            Ink("-81,-25 -74,-21 -66,-25|-52,-26 -44,-23 -37,-28|-66,-10 -61,-9 -58,-14! -55,-9 -50,-11", 2.2),
            Flat("-62,-18! -54,-18! -58,-13!", Vermilion.Lighter(.3)),
            Ink("-76,-14 -104,-16|-76,-11 -102,-5|-42,-15 -14,-19|-42,-12 -16,-8", 1.1),
        ];
    }

    /// <summary>Half of its ribs still wait for their paper.</summary>
    private static Drawing Umbrella()
    {
        Outline papered = [new Point(0, 0).Corner, .. Enumerable.Range(0, 27).Select(rib => Point.Polar(170, 20 + rib * 10).Corner)];
        return
        [
            Polygon(papered, Crimson, 2.4, Dot(0, 0, 170, Bokashi(Vermilion, Crimson)) + Dot(0, 0, 100, Clear, 40, Washi)),
            (Line("0,0 176,0", 3.6, Bark) + Line("0,0 175,0", 1.6, Silk)).Around(36),
            Dot(0, 0, 168, Clear, 1.2, Silk) + Dot(0, 0, 18, Lacquer, 2),
        ];
    }

    private static Drawing Supper() =>
    [
        Props.Shade(110).At(0, 20),
        Polygon("-78,-22 86,-22 98,14 -98,14", Bokashi(Crimson, Vermilion), 2.2) + Box(-98, 14, 196, 12, Lacquer),
        Shape("-62,-34! -52,-52 -34,-58 -14,-50 -6,-34!", Shell, 1.6) + Bowl(Indigo).At(-34, -2),
        Ellipse(44, -34, 25, 6, Ochre, 1.6) + Bowl(Lacquer).Scaled(.8, .9).At(44, -4),
        Line("-50,7 60,4|-48,10 62,9", 2.4, Silk),
    ];

    private static Drawing Bowl(Pigment glaze) =>
        Shape("-32,-34! 0,-30 32,-34! 26,-14 12,-5! 13,0! -13,0! -12,-5! -26,-14", Bokashi(glaze.Lighter(.35), glaze).Across, 2, Line("-32,-26 0,-22 32,-26", 2, Washi, (4, 4)));
}
