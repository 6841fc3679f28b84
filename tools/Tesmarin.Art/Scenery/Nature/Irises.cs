/*
 * Draws irises at two scales: Clump builds leaves and flowers with veins, while Bed scatters grass
 * tufts with flat blossoms for the distance. In a clump the tall leaves come first, then stems
 * with their flowers, then short leaves in front that cover the feet of the stems.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Water irises, rooted at the origin.</summary>
internal static class Irises
{
    private static readonly Pigment Violet = "#54408f", Blue = "#3d55a0", Mauve = "#a583bd", Sword = "#3f7a58";

    /// <summary>A clump near enough for every vein to show.</summary>
    public static Drawing Clump(double height, int flowers = 2)
    {
        Drawing Leaves(int count, double tall) => Times(count, _ =>
            SwordLeaf(height * tall * Between(.6, 1), Spread(.24), Sword.Mix(OneOf(Pine, Leaf), Between(0, .6))).At(Spread(height * .1), 0));
        return Leaves(7, .92) + Times(flowers, i =>
        {
            // The first flower stands near the middle at full height. Later ones alternate right
            // and left and lose .21 of the height apiece, so the third stands at .58; a sixth
            // would fall below the root.
            Point head = (height * (i == 0 ? Spread(.04) : (i % 2 * 2 - 1) * Between(.1, .2)), -height * (1 - i * .21));
            Outline stem = [(head.X * .3, 0), (head.X * .55, head.Y * .55), head];
            return Line(stem, height / 75 + 2.4) + Line(stem, height / 75, Moss.Mix(Leaf, .4))
                + Flower(OneOf(Violet, Violet, Blue, Mauve)).Scaled(Pow(height / 560, .7) * Between(.9, 1.1)).Turned(Spread(12)).At(head);
        }) + Leaves(4, .55);
    }

    /// <summary>A bed in the distance, so far to either side of the origin.</summary>
    public static Drawing Bed(double reach, double height) => Each(Scatter.About(reach, height * .22, (int)(reach / height * 16)), root =>
        (Grasses.Tuft(height, Sword.Mix(Leaf, Between(0, .6))) + (Sometimes(.7)
            ? Flat("0,0! -5,-1 -10,5! -3,4! 0,9! 3,4! 10,5! 5,-1 1,-1! 3,-5 0,-9! -3,-5", OneOf(Violet, Blue, Mauve, Violet, Shell)).Scaled(height / 46).At(Spread(5), -height * Between(.8, 1.15))
            : [])).At(root));

    private static Drawing SwordLeaf(double height, double lean, Pigment green)
    {
        Outline rib = [(0, 0), (height * lean * .35, -height * .55), (height * lean * 1.2, -height)];
        // The blade stays broad and narrows late: at height 300 it is about 17 wide at the root
        // and 15 halfway up. The 1.001 keeps the base of Pow above zero at the tip.
        double Width(double t) => (7 + height / 30) * Pow(1.001 - Pow(t, 3), .9);
        return Ribbon(rib, t => Width(t) + 3, Sumi) + Ribbon(rib, Width, Bokashi(green.Lighter(.15), green, green.Darker(.4))) + Ink(rib, 1.4, green.Darker(.5));
    }

    private static Drawing Flower(Pigment colour)
    {
        Drawing Petal(Outline outline, Drawing veins) =>
            Shape(Contours.Rough(outline, 1.3, 9), Bokashi(colour.Lighter(.5), colour, colour.Darker(.2)), 1.8, veins, colour.Darker(.7));
        // The veins fan out from one point: an x of 30 passes 21 halfway and ends at 25.5.
        Drawing Fall() => Petal("0,0! -14,12 -31,40 -28,68 0,88! 28,68 31,40 14,12 1,0!",
            Steps(-30, 30, 7.5, x => Ink([(0, 8), (x * .7, 40), (x * .85, 78)], 1, colour.Darker(.5))) + Ink("0,4 0,26 0,54", 13, Shell) + Ink("0,4 0,22 0,44", 7, Gold));
        Drawing Standard() => Petal("0,0! -11,-20 -12,-42 0,-62! 12,-42 11,-20 1,0!", Ink("0,0 0,-50|0,0 -6,-42|0,0 6,-42", .9, colour.Darker(.4)));
        // Side is called twice, so the left and right petals take their own random angles and do
        // not mirror exactly.
        Drawing Side() => Fall().Scaled(.8, 1).Skewed(0, .45).Turned(Between(58, 72)) + Standard().Turned(-Between(22, 36));
        // The upright petal goes first and the front fall last, over the joints of the side
        // petals.
        return Standard().Scaled(1.1) + Side() + Side().Mirrored() + Fall().Scaled(1.05, .9).Turned(Spread(8));
    }
}
