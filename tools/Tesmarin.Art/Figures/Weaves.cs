/*
 * Builds repeating fills from small drawings on a tile. Loose motifs go through Scattered, which
 * sets two of them on the tile's diagonal; the others call Pattern directly, with a tile of their
 * own size. Where nothing is drawn the ground colour shows, except in Cards, which brings its own
 * dark ground.
 */
namespace Tesmarin.Art.Figures;

/// <summary>Patterns for garments, each to be laid over a ground colour.</summary>
internal static class Weaves
{
    public static Fill Chrysanthemums(Pigment petal, Pigment heart) =>
        Scattered(Motifs.Flower(11, petal, heart, 10), Motifs.Flower(7, heart, petal), 60);

    /// <summary>Kasuri: the blurred crosses of a peasant's ikat.</summary>
    public static Fill Ikat(Pigment thread) =>
        Scattered(Line("-4,-1.5 4,-1.5|-4,1.5 4,1.5|-1.5,-4 -1.5,4|1.5,-4 1.5,4", .9, thread), Line("-2,0 2,0", 1.2, thread), 30,
            8);

    public static Fill Homespun(Pigment thread) =>
        Scattered(Line("-4,0 4,0|-1,3 3,3", .8, thread), Line("0,-4 0,4", .8, thread), 17, 4);

    /// <summary>Komon: the fine dots of formal dress.</summary>
    public static Fill Hail(Pigment thread) => Scattered(Dot(0, 0, 1.2, thread), Dot(0, 0, .8, thread), 9, 0);

    /// <summary>
    /// For a pitch of 10 the wide stripe covers 0 to 2 and the thin one 3.6 to 4.4, and the rest
    /// stays bare. Both fill the tile's height, so they run on unbroken.
    /// </summary>
    public static Fill Pinstripes(Pigment thread, double pitch) =>
        Pattern(pitch, 10, Rect(0, 0, pitch * .2, 10, thread) + Rect(pitch * .36, 0, pitch * .08, 10, thread));

    /// <summary>
    /// The two bands overlap in a 13 by 13 square, which comes out stronger when the thread is
    /// translucent.
    /// </summary>
    public static Fill Plaid(Pigment thread) =>
        Pattern(30, 30, Rect(0, 0, 13, 30, thread) + Rect(0, 0, 30, 13, thread), angle: 6);

    public static Fill Lozenges(Pigment thread)
    {
        var lozenge = Each((Outline)"-5,0 5,0 0,-3.6 0,3.6", middle => Polygon("-4,0 0,-2.8 4,0 0,2.8", thread, 0).At(middle));
        return Scattered(lozenge, lozenge, 42, 0);
    }

    public static Fill Wheels(Pigment thread)
    {
        // The spokes run from 3 to 14 and so stick out past the rim at 10.
        Drawing wheel = [Dot(0, 0, 10, Clear, 2.6, thread), Line("0,3 0,14", 1.7, thread).Around(8), Dot(0, 0, 3.6, thread)];
        return Scattered(wheel, wheel.Scaled(.6), 66);
    }

    public static Fill Clouds(Pigment thread)
    {
        var cloud = Ink("-4,1 0,-3 -3,-8 -10,-7 -13,0 -8,7 2,7 12,3 24,6|7,-2 11,-5 8,-10 2,-11 -1,-8", 3, thread)
            + Ink("-12,-4 -18,-3 -19,3 -13,5|0,11 10,9 18,11", 3, thread);
        // The negative width flips the second cloud, so the two differ in more than size.
        return Scattered(cloud.At(-2, 0).Scaled(.78), cloud.Scaled(-.6, .6), 70, -8);
    }

    /// <summary>Tatewaku: rising steam, with a blossom in each swell. Only the highest ranks may wear it.</summary>
    public static Fill Steam(Pigment thread) => Pattern(40, 60,
        (Line("5,-30 15,0 5,30 15,60 5,90", 1.8, thread).Paired() + Motifs.Flower(6, thread, Clear).At(20, 30).Paired()).At(20, 0)
        + Motifs.Flower(7, thread, Clear).At(20, 0) + Motifs.Flower(7, thread, Clear).At(20, 60), .8);

    public static Fill Fans(Pigment paper, Pigment ribs, Pigment sun)
    {
        var leaf = Flat("-17,-2! -10,-9 0,-12 10,-9 17,-2! 7,5! 0,2 -7,5!", paper) + Dot(0, -5, 3.6, sun);
        // The ribs go under the leaf, which leaves only their lower ends in sight.
        var fan = Line("-7,5! 0,11! 7,5!|-2.6,2! 0,11! 2.6,2!", 1.2, ribs) + leaf;
        return Scattered(fan.Turned(24), Motifs.Flower(8, ribs, paper, 8) + Motifs.Flower(4, ribs, paper).At(11, -10), 72, -12);
    }

    /// <summary>
    /// The ground must match the colour that the pattern is laid over, as eyes, nose and teeth are
    /// painted with it and not cut out.
    /// </summary>
    public static Fill Skulls(Pigment bone, Pigment ground)
    {
        // Only the right half of the face is given; the half nose ends on x = 0, where its mirror
        // image meets it.
        var skull = Flat("-6,13! -7,7! -12,2 -11,-8 0,-13 11,-8 12,2 7,7! 6,13!", bone)
            + (Flat("2,-1! 8,-3 8,3 3,3", ground) + Line("2,9 2,13", .9, ground) + Flat("0,3! 1.8,7! 0,7!", ground)).Paired();
        return Scattered(skull, Ink("-6,14 -6,0 -14,-10|-3,14 0,-2 6,-14|0,14 6,4 15,0", 1.8, bone), 74, -14);
    }

    /// <summary>
    /// The ring stops about 1 short of the tile's edges; the four strokes cross that gap and meet
    /// those of the next tile.
    /// </summary>
    public static Fill Mail(Pigment wire) =>
        Pattern(7, 7, Dot(3.5, 3.5, 2.4, Clear, 1, wire) + Line("0,3.5 1,3.5|6,3.5 7,3.5|3.5,0 3.5,1|3.5,6 3.5,7", 1, wire), .8,
            45);

    /// <summary>Kikko: six-sided plates, like a tortoise's shell.</summary>
    public static Fill Tortoiseshell(Pigment iron, Pigment rim, double scale)
    {
        // Corners at 30, 90 and so on to 330 degrees stand the plate on a point, 16.6 wide and
        // 19.2 high. Angular keeps its sides straight.
        Outline sides = Outline.Through([.. Enumerable.Range(0, 6).Select(i => Point.Polar(9.6, 30 + i * 60))]).Angular;
        Drawing plate = [Flat(sides, Bokashi(iron.Lighter(.2), iron.Darker(.4))), Rim(sides, 1.3, rim), Dot(0, 0, 1.6, rim)];
        // Plates centred on the tile's corners are completed by the neighbouring tiles. Rows lie
        // 17 apart and are shifted by 10, so centres are 20 or about 19.7 apart and the gaps
        // nearly even.
        return Pattern(20, 34, Each((Outline)"0,0 20,0 10,17 0,34 20,34", plate.At), scale);
    }

    /// <summary>Karuta: card-sized plates joined by mail.</summary>
    public static Fill Cards(Pigment iron, Pigment wire) =>
        Sumi + Mail(wire)
            + Pattern(20, 26,
                Rect(2.5, 2.5, 15, 21, Bokashi(iron.Lighter(.22), iron, iron.Darker(.3)), 2, 1.2) + Dot(10, 13, 1.4, wire));

    /// <summary>
    /// For a pitch of 60 the motifs sit at 15,15 and 45,45, so rows of the two alternate. A motif
    /// that reaches less than a quarter of the pitch from its middle stays inside the tile.
    /// </summary>
    private static Fill Scattered(Drawing first, Drawing second, double pitch, double angle = 18) =>
        Pattern(pitch, pitch, first.At(pitch / 4, pitch / 4) + second.At(pitch * .75, pitch * .75), angle: angle);
}
