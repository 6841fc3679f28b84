/*
 * Draws three kinds of cloth hanging, each with random sway or sag, so two calls seldom look
 * alike. Dye, writing and folds are passed into the shape of the cloth, while poles and rods are
 * drawn as lines of their own. Nobori is drawn at a fixed size and scaled at the end, whereas the
 * two curtains work out their panels and line widths from the size they are given.
 */
namespace Tesmarin.Art.Scenery;

internal static class Banners
{
    /// <summary>A tall banner on a pole that stands on the origin, with characters or, given none, crests.</summary>
    public static Drawing Nobori(string characters, Pigment cloth, Pigment? dye = null, double height = 170, double line = 1.2)
    {
        var (mark, sway) = (dye ?? Shell, Between(2, 7));
        Outline flag = [(4, -170, true), (35, -170, true), (35 + sway * .5, -138), (34, -106), (36 + sway, -72), (37 + sway, -42, true), (20, -44), (4, -41, true)];
        // Characters shrink once the column would outgrow the flag: four stay at 24, six come down
        // to 18.
        var device = characters == ""
            ? Times(2, i => Motifs.Crest(11, mark).At(19.5, -136 + i * 29)) + Rect(0, -164, 50, 5, mark) + Rect(0, -156, 50, 2, mark)
            : Calligraphy.Column(characters, Min(24, 108.0 / characters.Length), mark).At(20, -150);
        var folds = Flat("36,-168! 26,-120 30,-84 20,-42! 30,-42! 35,-90", Sumi.Thin(.13)) + Ink("5,-96 16,-84 24,-62|5,-68 12,-60 16,-46", line * .7, Sumi.Thin(.5));
        // The pole is stroked twice, dark and then in wood. With a line of 1.2 the widths are 2.96
        // and 1.64, which leaves a thin outline.
        Drawing banner =
        [
            Line("0,0 0,-178|-3,-173 38,-173", 2 + line * .8) + Line("0,0 0,-178|-3,-173 38,-173", 2 - line * .3, Wood),
            Steps(-165, -45, 15, y => Rect(-1.8, y, 7, 3, cloth.Lighter(.5), 0, line * .4)),
            Steps(8, 32, 11, x => Rect(x, -175, 3, 6, cloth.Lighter(.5), 0, line * .4)),
            Shape(flag, Bokashi(cloth.Darker(.15), cloth, cloth.Lighter(.12)), line, device + folds),
        ];
        // The 170 is the height of the flag's top edge, and the pole stands 8 higher, so it ends a
        // little above the height asked for.
        return banner.Scaled(height / 170);
    }

    /// <summary>The split curtain of a shop, hanging from the origin rightward, a panel for each character.</summary>
    public static Drawing ShopCurtain(string characters, double width, double height, Pigment cloth)
    {
        // At least one character is needed, since their number divides the width. The shop's 140
        // with four characters gives panels of 35.
        var (panel, line) = (width / characters.Length, Sqrt(height) * .17);
        return Times(characters.Length, i =>
        {
            var swing = Spread(panel * .06);
            // Both lower corners move by the same swing, so the panel sways as a whole. The foot
            // is 94% of the panel's width, which opens the slit between neighbours.
            Outline hem = [(0, 0, true), (panel, 0, true), (panel * .99, height * .5), (panel * .97 + swing, height, true), (panel / 2, height * 1.01), (panel * .03 + swing, height * .99, true)];
            var writing = Calligraphy.Column(characters[i..(i + 1)], Min(panel, height) * .66, Shell).At(panel / 2, height * .55);
            return Shape(hem, Bokashi(cloth.Darker(.4), cloth, cloth.Lighter(.15)), line, writing).At(i * panel, 0);
        }) + Line([(-panel * .1, 0), (width + panel * .1, 0)], line * 1.8, Wood);
    }

    /// <summary>A general's field curtain, hanging from the origin rightward in bays, each with a crest.</summary>
    public static Drawing CampCurtain(double width, double height, int bays, Pigment cloth, Pigment dye)
    {
        // Line width follows the root of the height, so large curtains don't get clumsy outlines.
        // The theatre's 1040 by 66 in five bays gives bays of 208 and a line of about 1.06.
        var (bay, line) = (width / bays, Sqrt(height) * .13);
        return Times(bays, i =>
        {
            var sag = height * Between(.04, .07);
            // A shallow curve fixed at both ends of the bay, three quarters of the sag at the
            // quarter points and all of it in the middle. The top edge and the dyed bands share
            // it, so they hang alike.
            Outline Level(double y) => [(0, y), (bay * .25, y + sag * .75), (bay * .5, y + sag), (bay * .75, y + sag * .75), (bay, y)];
            // Folds fan out from the upper corner. A small reach falls steeply, .05 almost to the
            // hem, and .5 ends at about a fifth of the height. A reach must stay below .62 or the
            // fold would rise.
            Drawing Fold(double reach) =>
                Ink([(0, 0), (bay * reach * .35, height * (.62 - reach) * .9), (bay * reach, height * (.62 - reach) * 1.75)], line, Sumi.Thin(.4))
                + Ink([(0, 0), (bay * reach * .35, height * (.62 - reach) * .9), (bay * reach, height * (.62 - reach) * 1.75)], bay * .04, Night.Thin(.09)).At(-bay * .015, 0);
            // This is a function and not a value, so the left fan and the mirrored right one get
            // their own random shifts.
            Drawing Folds() => Each([.05, .16, .34, .5], reach => Fold(reach + Spread(.03)));
            // The two ends of Level are dropped and set again as corners, so neighbouring bays
            // meet at exact points.
            Outline hang = [(0, 0, true), .. Level(0).Skip(1).SkipLast(1), (bay, 0, true), (bay, height, true), (bay * .7, height + Spread(sag)), (bay * .35, height + Spread(sag * .6)), (0, height, true)];
            Drawing dyed = [Each([.07, .86], y => Line(Level(height * y), height * .11, dye)), Motifs.Crest(Min(height * .23, bay * .3), dye).At(bay / 2, height * .46 + sag), Folds(), Folds().Mirrored().At(bay, 0)];
            // The cloth-coloured dashes along the top, three lines long and a ninth of a bay
            // apart, make the loops.
            return (Shape(hang, Bokashi(cloth, cloth, cloth.Darker(.12)), line, dyed) + Line(Level(-line), line * 1.6, Bark) + Line(Level(0), line * 5, cloth, (line * 3, bay / 9))).At(i * bay, 0);
        });
    }
}
