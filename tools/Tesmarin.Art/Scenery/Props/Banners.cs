/*
 * Draws dyed cloth: an upright banner, a shop's split curtain and a camp curtain in bays. Nobori
 * is laid out at a height of 170 and scaled at the end, so its inner numbers belong to that size;
 * the two curtains work straight from the width and height they are given. Allied only picks
 * colours and a crest and leaves the drawing to Nobori, passing no characters so that the crest is
 * used.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Dyed cloth that says whose a place is: a banner stands on the origin, and a curtain hangs from it.</summary>
internal static class Banners
{
    /// <summary>A tall banner on a pole that stands on the origin, with characters or, given none, a crest 22 wide.</summary>
    public static Drawing Nobori(string characters, Pigment cloth, Pigment? dye = null,
        double height = 170, double line = 1.2, Drawing? crest = null)
    {
        var (mark, sway) = (dye ?? Shell, Between(2, 7));
        Outline flag =
        [
            (2.6, -171, true), (19, -170.4), (35, -171, true), (35 + sway * .5, -138), (33, -106), (36 + sway, -72),
            (35 + sway, -54), (39 + sway, -39, true), (28, -44), (15, -41), (2.6, -43, true), (3.6, -80), (2.6, -120),
        ];
        // Without characters the crest is drawn twice, 29 apart, below two bars. Characters shrink
        // from the fifth on so that the column keeps to about 108: four are 24 high, five 21.6 and
        // six 18.
        var device = characters == ""
            ? Times(2, i => (crest ?? Motifs.Crest(11, mark)).At(19.5, -136 + i * 29))
                + Rect(0, -164, 50, 5, mark) + Rect(0, -156, 50, 2, mark)
            : Calligraphy.Column(characters, Min(24, 108.0 / characters.Length), mark).At(20, -150);
        var folds = Flat("38,-150! 30,-112 31,-84 27,-40! 36,-40! 35,-90", Sumi.Thin(.13))
            + Flat("3,-92! 12,-72 14,-40! 20,-40! 17,-70", Sumi.Thin(.1))
            + Ink("3,-92 17,-70 20,-44|3,-62 8,-55 10,-44|34,-104 35,-76 33,-46|3,-165 9,-160 12,-150", line * .7, Sumi.Thin(.5));
        Strokes pole = "0,0 0,-178|-3,-173 38,-173";
        // The loops run to x = 4 while the cloth starts at 2.6, so the flag has to come after them
        // to cover their ends.
        Drawing banner =
        [
            Line(pole, line * 2.7) + Line(pole, line * 1.5, Wood),
            Steps(-166, -45, 12, y => Rect(-line * 1.4, y, 4 + line * 1.4, 2.2, cloth.Lighter(.2), 0, line * .4)),
            Steps(6, 33, 8.6, x => Rect(x, -173 - line * 1.4, 2.2, 5, cloth.Lighter(.2), 0, line * .4)),
            Shape(flag, Bokashi(cloth.Darker(.15), cloth, cloth.Lighter(.12)), line, device + folds),
        ];
        return banner.Scaled(height / 170);
    }

    /// <summary>The split curtain of a shop, hanging from the origin rightward, a panel for each character.</summary>
    public static Drawing ShopCurtain(string characters, double width, double height, Pigment cloth)
    {
        // Needs at least one character, as none makes the panel infinitely wide. The line grows
        // with the root of the height: 1.7 at 100, 3.4 at 400.
        var (panel, line) = (width / characters.Length, Sqrt(height) * .17);
        return Times(characters.Length, i =>
        {
            // One swing moves both lower corners, so a panel shifts without changing its width,
            // and the gaps between neighbours vary.
            var swing = Spread(panel * .06);
            Outline hem =
            [
                (0, 0, true), (panel, 0, true), (panel * .99, height * .5), (panel * .97 + swing, height, true),
                (panel / 2, height * 1.01), (panel * .03 + swing, height * .99, true),
            ];
            var writing = Calligraphy.Column(characters[i..(i + 1)], Min(panel, height) * .66, Shell).At(panel / 2, height * .55);
            return Shape(hem, Bokashi(cloth.Darker(.4), cloth, cloth.Lighter(.15)), line, writing).At(i * panel, 0);
        }) + Line([(-panel * .1, 0), (width + panel * .1, 0)], line * 1.8, Wood);
    }

    /// <summary>A general's field curtain, hanging from the origin rightward in bays, each with a crest.</summary>
    public static Drawing CampCurtain(double width, double height, int bays, Pigment cloth, Pigment dye)
    {
        var (bay, line) = (width / bays, Sqrt(height) * .13);
        return Times(bays, i =>
        {
            var sag = height * Between(.04, .07);
            // The sag is nought at both ends, so bays with different sags still meet at their
            // edges.
            Outline Level(double y) =>
                [(0, y), (bay * .25, y + sag * .75), (bay * .5, y + sag), (bay * .75, y + sag * .75), (bay, y)];
            // Creases fan out from the top corner: one with a reach of .05 falls almost the whole
            // height, one of .5 only .21 of it.
            Outline Crease(double reach) =>
                [(0, 0), (bay * reach * .35, height * (.62 - reach) * .9), (bay * reach, height * (.62 - reach) * 1.75)];
            Drawing Fold(Outline crease) =>
                Ink(crease, line, Sumi.Thin(.4)) + Ink(crease, bay * .04, Night.Thin(.09)).At(-bay * .015, 0);
            // A function and not a value, so that the left side and the mirrored right side get
            // different folds.
            Drawing Folds() => Each([.05, .16, .34, .5], reach => Fold(Crease(reach + Spread(.03))));
            Outline hang =
            [
                (0, 0, true), .. Level(0).Skip(1).SkipLast(1), (bay, 0, true), (bay, height, true),
                (bay * .7, height + Spread(sag)), (bay * .35, height + Spread(sag * .6)), (0, height, true),
            ];
            Drawing dyed =
            [
                Each([.07, .86], y => Line(Level(height * y), height * .11, dye)),
                Motifs.Crest(Min(height * .23, bay * .3), dye).At(bay / 2, height * .46 + sag),
                Folds(),
                Folds().Mirrored().At(bay, 0),
            ];
            return (Shape(hang, Bokashi(cloth, cloth, cloth.Mix(Wood, .25)), line, dyed)
                + Line(Level(-line), line * 1.6, Bark) + Line(Level(0), line * 5, cloth, (line * 3, bay / 9))).At(i * bay, 0);
        });
    }

    /// <summary>The banner of one of the allied houses.</summary>
    public static Drawing Allied(double height)
    {
        // Cloth and dye are picked as a pair, so that a Shell dye never lands on Shell cloth.
        var (cloth, dye) = OneOf((Crimson, Shell), (Indigo, Shell), (Shell, Lacquer), (Pine, PaleGold), (Shell, Vermilion));
        var crest = OneOf(Motifs.Flower(11, dye, cloth), Dot(0, 0, 9, dye), Polygon("0,-2 -6,-6 0,-11 6,-6", dye, 0).Around(4));
        return Nobori("", cloth, dye, height, 1, crest).Turned(Spread(4));
    }
}
