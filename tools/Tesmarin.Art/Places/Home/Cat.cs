/*
 * Draws a sleeping cat on a round cushion, around a local origin. The cushion comes first and sits
 * 6 lower, so the cat lies on it.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The calico who has taken the only cushion.</summary>
internal static class Cat
{
    public static Drawing Draw() => Cushion().At(0, 6) + Sleeper();

    private static Drawing Cushion() =>
        Props.Shade(140).At(0, 26) + Ellipse(0, 10, 128, 38, Wood, 2.4)
            + Steps(128, 20, -18, reach => Ellipse(0, 0, reach, reach * .29, Roofs.Straw, 1.8, Bark));

    /// <summary>
    /// Body, tail, paw and head are painted in that order, so the head rests on the rest. The tail
    /// is a line of 17 under one of 13, which leaves an outline of 2 on both sides, and its dashes
    /// form the stripes.
    /// </summary>
    private static Drawing Sleeper()
    {
        // These belong to the body's shape and are handed to it, which puts them beneath the tail
        // and the head.
        Drawing patches = [Flat("-6,-84 50,-80 70,-50 36,-40 6,-52", Ochre), Flat("56,-46 90,-50 94,-10 66,-14", Lacquer),
            Ink("36,-44 24,-24 34,-4", 2)];
        return
        [
            Shape("-60,4! -62,-36 -30,-64 20,-74 66,-58 86,-22 72,6! 0,12", Bokashi(Shell, Shell, Silk), 2.6, patches),
            Line("78,-4 56,14 10,18 -14,12", 17) + Line("78,-4 56,14 10,18 -14,12", 13, Ochre)
                + Line("40,17 10,18 -14,12", 13, Bark, (5, 8)),
            Ellipse(-72, 6, 20, 9, Shell, 2) + Line("-30,-48 -18,-26 -28,-2", 6, Vermilion),
            Shape("-90,-22 -88,-40! -92,-66! -70,-54! -52,-56! -34,-72! -28,-46! -24,-24 -38,-4 -58,0 -78,-6", Shell, 2.4,
                Flat("-100,-74 -64,-60 -66,-38 -94,-28", Lacquer) + Flat("-50,-60 -30,-80 -20,-36 -42,-38", Ochre)),
            Ink("-81,-25 -74,-21 -66,-25|-52,-26 -44,-23 -37,-28|-66,-10 -61,-9 -58,-14! -55,-9 -50,-11", 2.2),
            Flat("-62,-18! -54,-18! -58,-13!", Vermilion.Lighter(.3)),
            Ink("-76,-14 -104,-16|-76,-11 -102,-5|-42,-15 -14,-19|-42,-12 -16,-8", 1.1),
        ];
    }
}
